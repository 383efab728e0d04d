namespace Plinkaroo.Levels.SugarPainting;

/// <summary>The pattern, which hides the sugar lines until growing stamps wipe it away. It has a pixel for each canvas unit.</summary>
sealed class SugarPaintingRawImageController : Controller
{
    /// <summary>The counted pixels that one ladleful covers.</summary>
    const int oneMaxPixels = 8000;

    /// <summary>The most pixels between two stamps of a stroke.</summary>
    const float Spacing = 4.8f;

    const float FirstScale = 0.2f;

    /// <summary>The growth of a stamp's scale in a second; it is fully grown at 1.</summary>
    const float expansionSpeed = 14;

    /// <summary>The share of the picture's width that a stamp of scale 1 has, as it starts and as it ends its growth.</summary>
    static readonly Vector2 expansionScaleRange = (0.16f, 0.11f);

    readonly List<BrushExpansionData> expansionQueue = [];
    readonly HashSet<Vector2> paintedPoints = [];
    Vector2? lastCenterPoint;
    int oneErasedPixels;

    public Texture Picture => Node.Get<RawImage>().Texture;

    /// <summary>Continues the stroke to a screen point.</summary>
    public void CheckPaint(Vector2 screenPos)
    {
        var point = Rounded(Node.ScreenToLocal(screenPos) + Node.Size / 2);
        var from = lastCenterPoint ?? point;
        int steps = Math.Max(1, Maths.CeilToInt(Vector2.Distance(from, point) / Spacing));
        for (int i = 0; i <= steps; i++)
            PaintPointWithExpansion(Rounded(Vector2.Lerp(from, point, (float)i / steps)));
        lastCenterPoint = point;
    }

    /// <summary>How much of the ladleful is used up, from 0 to 1.</summary>
    public float GetOneCountEraseCompletionRatio() => Maths.Clamp01((float)oneErasedPixels / oneMaxPixels);

    /// <summary>The share of all pixels whose alpha is below the threshold. It reads the whole picture.</summary>
    public float GetAccurateEraseRatioFromRT(float threshold) => 1 - (float)Picture.CountOpaque(threshold) / Picture.Pixels.Length;

    /// <summary>Ends the stroke.</summary>
    public void ResetCenterPointOnly() => lastCenterPoint = null;

    /// <summary>Ends the stroke and the ladleful.</summary>
    public void ResetCenterPos()
    {
        ResetCenterPointOnly();
        oneErasedPixels = 0;
    }

    protected override void OnLateFrame()
    {
        foreach (var stamp in expansionQueue)
        {
            stamp.currentScale = Maths.MoveTowards(stamp.currentScale, 1, Time.Delta * expansionSpeed);
            float growth = Maths.InverseLerp(FirstScale, 1, stamp.currentScale);
            float width = stamp.currentScale * Maths.Lerp(expansionScaleRange.x, expansionScaleRange.y, growth) * Picture.Width;
            Picture.Erase(stamp.point, stamp.point, width / 2);
            if (paintedPoints.Add(stamp.point))
                CountErasedPixels(stamp.point, width);
        }
        expansionQueue.RemoveAll(stamp => stamp.currentScale >= 0.99f);
    }

    static Vector2 Rounded(Vector2 point) => new(MathF.Round(point.x), MathF.Round(point.y));

    void PaintPointWithExpansion(Vector2 point)
    {
        if (!expansionQueue.Exists(stamp => stamp.point == point))
            expansionQueue.Add(new BrushExpansionData(point));
    }

    /// <summary>Only a small square in the middle of a stamp uses sugar, and only where there was none.</summary>
    void CountErasedPixels(Vector2 center, float width)
    {
        int side = 2 * Maths.CeilToInt(width * 0.05f) + 1;
        var bounds = new Rect(Vector2.Zero, Picture.Size);
        oneErasedPixels += Layout.Grid(side, side, Vector2.One, center).Where(bounds.Contains).Count(paintedPoints.Add);
    }

    sealed class BrushExpansionData(Vector2 point)
    {
        public readonly Vector2 point = point;
        public float currentScale = FirstScale;
    }
}
