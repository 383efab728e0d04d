namespace Plinkaroo.Levels.CorrectionTape;

/// <summary>
/// One mistake: the paper over a strip of tape, which the roller's head wipes away. Past the share it is done: the rest of it
/// fades, its mark turns from a cross to a tick, and what the scene keeps for the clean line (its "answer") fades in.
/// </summary>
sealed class CorrectionTapeObjController : TextureErase<CorrectionTapePage>
{
    /// <summary>The share of the mistake that must be under tape.</summary>
    public const float CoveredShare = 0.8f;

    public bool isok;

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
            mark[1].Scale = (0, 0, 1);
            mark[1].Show();
            mark[0].ScaleTo(0, 0.1f);
            mark[1].ScaleTo(1, 0.1f);
            mark.ScaleTo(1, 0.15f);
            Node["answer"].FadeTo(1, 0.3f);
        });
    }
}
