namespace Plinkaroo.Levels.DrawPencilVerovs;

sealed class DrawPencilVerovsWalkthrough : Walkthrough<DrawPencilVerovsPage>
{
    /// <summary>The half-width of the medal's rubbing on the screen, and the gap between the rows of a to-and-fro pass over it.</summary>
    const float Reach = 232, Row = 44;

    protected override void Play()
    {
        // Take the pencil by its barrel and scribble its tip to and fro across the medal, row by row from the top, each pass
        // between the rows of the one before, until the whole bunny shows; then lift it.
        var pencil = One<DrawVerovsPencilController>();
        Spot medal = page.coin;
        Press(pencil.grip);
        int pass = 0;
        Repeat(() => Trace(Zigzag(medal, pass++ % 2 * Row / 2), tip: pencil.pencilHand, speed: 2200), () => pencil.IsRubbedEnough);
        Release();
    }

    /// <summary>Sideways strokes across the medal from its top to its bottom, each as long as the medal is wide there.</summary>
    static IEnumerable<Spot> Zigzag(Spot medal, float shift)
    {
        bool right = true;
        for (float y = Reach - shift; y > -Reach; y -= Row)
        {
            float half = MathF.Sqrt(Reach * Reach - y * y);
            yield return medal.Offset((right ? -half : half, y));
            yield return medal.Offset((right ? half : -half, y));
            right = !right;
        }
    }
}
