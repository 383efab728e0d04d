/*
 * Turns the drawn bar into zone shares and shows progress on it. RecalcRatios measures the fill
 * and the green area, and the drumstick reads the resulting shares while it fries.
 * SetProgressVisual stores progress as the fill's uncovered part, which OnFrame reads back to keep
 * the pointer in step, measuring again when the bar's size changes.
 */
namespace Plinkaroo.Levels.FiredChickenLeg;

/// <summary>The doneness bar: a pointer runs over the grow, done (green) and burn zones, whose widths are read from the art.</summary>
sealed class FiredChickenLegProgressBarController : Controller<FiredChickenLegPage>
{
    public Node pointerRT = null!;
    public Node moveFill = null!;
    public Node greenRT = null!;
    /// <summary>
    /// Zero until the first measurement; with zero widths, progress above the edge allowance would
    /// count as burnt.
    /// </summary>
    public float growRatio, okRatio, burnRatio;
    public float mLeftX, mRightX;

    Vector2 lastSize;

    protected override void OnCreate()
    {
        pointerRT = Node["pointer"];
        moveFill = Node["moveFill"];
        greenRT = Node["greenArea"];
    }

    protected override void OnStart() => Reset();

    protected override void OnFrame()
    {
        if (Node.Size != lastSize)
            RecalcRatios();
        SetProgressVisual(1 - moveFill.FillAmount);
    }

    public void Reset()
    {
        // Measured first, because the pointer is placed between mLeftX and mRightX.
        RecalcRatios();
        SetProgressVisual(0);
    }

    public void RecalcRatios()
    {
        lastSize = Node.Size;
        var (l, r) = Span(moveFill);
        (mLeftX, mRightX) = (l, r);
        float w = MathF.Max(0.0001f, r - l);
        var (gl, gr) = Span(greenRT);
        float grow = Maths.Clamp01(MathF.Max(0, gl - l) / w);
        float ok = Maths.Clamp01(Maths.Clamp(MathF.Max(0, gr - gl), 0, w) / w);
        float burn = Maths.Clamp01(MathF.Max(0, r - gr) / w);
        // Scaled to add up to 1 even if the green area overhangs the fill. With a fill from 0 to
        // 1000 and green from 900 to 1100, 0.9, 0.2 and 0 become about 0.818, 0.182 and 0.
        float sum = grow + ok + burn;
        if (sum > 0)
            (grow, ok, burn) = (grow / sum, ok / sum, burn / sum);
        (growRatio, okRatio, burnRatio) = (grow, ok, burn);
        Log.Info(string.Format("[FCL][比例] 生长={0:F3}, 完成={1:F3}, 损坏={2:F3}", grow, ok, burn));
    }

    public void SetProgressVisual(float progress01)
    {
        float p = Maths.Clamp01(progress01);
        moveFill.FillAmount = 1 - p;
        pointerRT.Anchored = (Maths.Lerp(mLeftX, mRightX, p), pointerRT.Y);
    }

    /// <summary>The left and right x of a child's rectangle in the bar's own units.</summary>
    (float left, float right) Span(Node child)
    {
        var corners = child.WorldCorners();
        return (Node.ToLocal(corners[0]).x, Node.ToLocal(corners[2]).x);
    }
}
