namespace Plinkaroo.Levels.TextileMachine;

/// <summary>The spool. It shows the winding's progress: the ball of thread narrows, then flattens, then is gone and the last
/// strands round the stand go one by one; the reel's thread thickens all the while. At 100 the level is won.</summary>
sealed class TextileMachineLineController : Controller<TextileMachinePage>
{
    /// <summary>Where the bands of the spool's look change, as shares of the whole.</summary>
    const float Narrowed = 0.6f;
    const float Flattened = 0.9f;

    /// <summary>The ball's width at the end of the first band and of the second, and its height at the end of the second.</summary>
    const float NarrowWidth = 160;
    const float LastWidth = 105;
    const float LastHeight = 12.3f;

    /// <summary>How far the spool's drum has turned by the end of a band.</summary>
    const float DrumTurn = 3000;

    /// <summary>The reel's thread width, in world units, empty and full.</summary>
    const float WoundThin = 0.15f;
    const float WoundFull = 0.7f;

    public UIChildLoopTool tool = null!;
    public Line lr = null!;
    public Node lineBall = null!;
    public Node rect = null!;
    public Vector2 originLineBallRect;
    public Node[] lines = [];
    public bool isok;
    public bool[] lineStates = [true, true, true, true, true, true];
    public float ratio;

    protected override void OnCreate()
    {
        rect = Node["rect"];
        tool = rect.Get<UIChildLoopTool>();
        lr = page.Node["machine/lr"].Get<Line>();
        lineBall = Node["lineBall"];
        originLineBallRect = lineBall.Size;
        lines = [.. Node["base"].Children.Take(6)];
    }

    protected override void OnFrame()
    {
        if (isok)
            return;
        SetProgress(ratio / 100);
        if (ratio < 100)
            return;
        isok = true;
        page.WinAnim();
    }

    public void SetProgress(float p)
    {
        lineBall.Active = true;
        var (w0, h0) = (originLineBallRect.x, originLineBallRect.y);
        if (p <= 0)
        {
            lineBall.Size = (w0, h0);
            rect.Width = w0 + 100;
            tool.LoopValue = 0;
            ShowStrands(0);
            return;
        }
        if (p < Narrowed)
        {
            lineBall.Size = (Maths.Lerp(w0, NarrowWidth, p / Narrowed), h0);
            tool.LoopValue = Maths.Lerp(0, DrumTurn, p / Narrowed);
            ShowStrands(0);
        }
        else if (p < Flattened)
        {
            float c = Maths.Clamp01((p - Narrowed) / 0.29999995f);
            lineBall.Size = (Maths.Lerp(NarrowWidth, LastWidth, c), Maths.Lerp(h0, LastHeight, c));
            tool.LoopValue = Maths.Lerp(0, DrumTurn, p / Flattened);
            ShowStrands(0);
        }
        else
        {
            float c = Maths.Clamp01((p - Flattened) / 0.100000024f);
            ShowStrands(Maths.FloorToInt(c * 6));
            lineBall.Active = false;
            tool.LoopValue = DrumTurn;
        }
        rect.Width = (lineBall.Active ? lineBall.Width : LastWidth) + 100;
        lr.WorldWidth = 1;
        float width = Maths.Lerp(WoundThin, WoundFull, p);
        lr.WidthCurve = new Curve((0, width), (0.5f, width), (1, width));
    }

    /// <summary>Shows the strands from <paramref name="gone"/> on; each of the first five snaps audibly as it goes.</summary>
    void ShowStrands(int gone)
    {
        for (int i = 0; i < lines.Length; i++)
        {
            bool shown = i >= gone;
            lines[i].Active = shown;
            if (shown || !lineStates[i])
                continue;
            lineStates[i] = false;
            if (i <= 4)
                _PlaySFX(string.Format("sizhika{0}", i + 1));
        }
    }
}
