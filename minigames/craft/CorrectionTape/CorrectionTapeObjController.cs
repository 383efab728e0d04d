namespace Plinkaroo.Levels.CorrectionTape;

/// <summary>
/// One mistake: the paper over a strip of tape, which the roller's head wipes away. Past the share it is done: the rest of it
/// fades, its mark turns from a cross to a tick, and the right answer is written on the tape.
/// </summary>
sealed class CorrectionTapeObjController : TextureErase<CorrectionTapePage>
{
    /// <summary>The share of the mistake that must be under tape.</summary>
    public const float CoveredShare = 0.8f;

    public bool isok;

    /// <summary>The tick's size against the cross that it replaces.</summary>
    const float TickForCross = 1.1f;

    public CorrectionTapeObjController() => (okPrecent, fadeSeconds) = (CoveredShare, 0);

    /// <summary>Lays tape at a place on the screen, joined to nothing, and judges the mistake.</summary>
    public void TapeAt(Vector2 screenPos)
    {
        Stamp(screenPos, brush.Scaled(brushScale));
        CheckOk();
    }

    protected override void OnOk()
    {
        isBrushed = false;
        isok = true;
        page.rects.Remove(Node["rect"]);
        rawImage.FadeTo(0, 0.1f).Link(Node).OnComplete(() =>
        {
            FlipMark();
            page.CheckWin();
        });
    }

    void FlipMark()
    {
        var mark = Node["mark"];
        mark.ScaleTo(1.1f, 0.15f).Link(Node).OnComplete(() =>
        {
            // The tick grows to the size that the cross had, like the ticks of the sums that were right.
            var tick = mark[1];
            float size = mark[0].Scale.x * TickForCross;
            tick.Scale = (0, 0, 1);
            tick.Show();
            mark[0].ScaleTo(0, 0.1f);
            tick.ScaleTo(size, 0.1f);
            mark.ScaleTo(1, 0.15f);
            Node["answer"].FadeTo(1, 0.3f);
        });
    }
}
