namespace Plinkaroo.Levels.RazorShaving;

/// <summary>
/// The stubble on his cheeks and chin. It comes off under the razor only where foam has covered it first; the foam
/// cover is kept pixel by pixel alongside the picture.
/// </summary>
sealed class RazorShavingBeardController : DirtMask<RazorShavingPage>
{
    const int CheckRings = 4, PointsInARing = 5;

    /// <summary>Screen pixels round a stubble tuft in which foam lets the razor take it.</summary>
    const float ClearReach = 20;

    bool[,] coverArray = new bool[0, 0];

    public RazorShavingBeardController()
    {
        okPrecent = 0.93f;
        fadeSeconds = 0.15f;
    }

    protected override void OnStart()
    {
        base.OnStart();
        coverArray = new bool[ActiveTexture.Width, ActiveTexture.Height];
    }

    bool IsInside(int x, int y) => x >= 0 && y >= 0 && x < coverArray.GetLength(0) && y < coverArray.GetLength(1);

    public override bool CanFadePixel(int x, int y) => IsInside(x, y) && coverArray[x, y];

    /// <summary>
    /// One downward step of the razor: takes off a band as wide as the blade and as tall as the step, above its edge,
    /// joined to the step before unless the stroke was broken. True if any beard came off.
    /// </summary>
    public bool Paint(int height, int width, Vector2 edgeScreen)
    {
        if (IsOk || !rawImage.Node.ContainsScreenPoint(edgeScreen))
            return false;
        return Paint(edgeScreen + (0, height / 2), BrushShape.Box(width, height));
    }

    /// <summary>A blob that lands here sticks: there is beard showing, not yet foamed, at the point or round it.</summary>
    public bool CanCoverFoam(Vector3 world, float radius)
    {
        if (!rawImage.Node.ActiveInTree)
            return false;
        var centre = Camera.Main.WorldToScreen(world).XY;
        return CheckPoints(centre, radius).Any(screen =>
        {
            var (x, y) = Texel(screen);
            return IsInside(x, y) && ActiveTexture[x, y].a >= 1 && !coverArray[x, y];
        });
    }

    /// <summary>The middle and four rings of five points round it, the first of each ring straight up.</summary>
    static IEnumerable<Vector2> CheckPoints(Vector2 centre, float radius)
    {
        yield return centre;
        for (int ring = 1; ring <= CheckRings; ring++)
            for (int j = 0; j < PointsInARing; j++)
                yield return centre + Vector2.FromAngle(90 + 72 * j, radius * ring / CheckRings);
    }

    (int X, int Y) Texel(Vector2 screen)
    {
        var (x, y) = PixelAt(screen);
        return ((int)MathF.Floor(x), (int)MathF.Floor(y));
    }

    /// <summary>Foams a disc of the beard, in texture pixels, round a screen point.</summary>
    public void CoverFoam(Vector2 screen, float radius)
    {
        if (!rawImage.Node.ContainsScreenPoint(screen))
            return;
        var (cx, cy) = Texel(screen);
        int reach = (int)radius;
        for (int x = Math.Max(0, cx - reach); x < Math.Min(coverArray.GetLength(0), cx + reach); x++)
            for (int y = Math.Max(0, cy - reach); y < Math.Min(coverArray.GetLength(1), cy + reach); y++)
                if ((x - cx) * (x - cx) + (y - cy) * (y - cy) <= radius * radius)
                    coverArray[x, y] = true;
    }

    /// <summary>Foam lies at a stubble tuft or just round it, so the razor may scrape it off.</summary>
    public bool CanClear(Vector3 world)
    {
        var p = Camera.Main.WorldToScreen(world).XY;
        Vector2[] points = [p, p + (-ClearReach, -ClearReach), p + (ClearReach, ClearReach), p + (ClearReach, -ClearReach), p + (-ClearReach, ClearReach)];
        return points.Any(screen =>
        {
            if (!rawImage.Node.ContainsScreenPoint(screen))
                return false;
            var (x, y) = Texel(screen);
            return CanFadePixel(x, y);
        });
    }

    /// <summary>How much of the beard is foamed, for the tip.</summary>
    public bool IsFoamed(Vector3 world)
    {
        var (x, y) = Texel(Camera.Main.WorldToScreen(world).XY);
        return CanFadePixel(x, y);
    }
}
