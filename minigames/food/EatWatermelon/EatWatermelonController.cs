namespace Plinkaroo.Levels.EatWatermelon;

/// <summary>The slice's red flesh. Bites clear round holes in its picture and throw the seeds in reach.</summary>
sealed class EatWatermelonController : Controller<EatWatermelonPage>
{
    /// <summary>The share of the flesh that must be eaten, beyond which the rest goes at once.</summary>
    public float okPrecent = 0.93f;

    /// <summary>The flesh pixels that the share is measured against; the scene counts them.</summary>
    public int tmpTexPointCount;

    RawImage _rawImage = null!;
    public List<Node> _seedList = [];

    public bool IsOk { get; private set; }
    public int CurCleanPixelCount { get; private set; }
    public int TotelDirtyPixelCount => tmpTexPointCount;
    public Texture ActiveTexture => _rawImage.Texture;

    protected override void OnStart()
    {
        _rawImage = Node.Get<RawImage>();
        _seedList = [.. Node.Children];
    }

    /// <summary>Bites a circle round a screen point; true when any flesh went.</summary>
    public bool Paint(Vector2 screenPoint, int radius)
    {
        if (IsOk)
            return false;
        var centre = GetCenterPoint(screenPoint);
        ThrowSeed(centre, radius);
        return InternalPaintCircle(centre, radius);
    }

    /// <summary>The pixel of the flesh texture under a screen point.</summary>
    public (int x, int y) GetCenterPoint(Vector2 screenPoint)
    {
        var local = Node.ScreenToLocal(screenPoint);
        var tex = ActiveTexture;
        return ((int)(tex.Width / Node.Width * (local.x + Node.Width / 2)), (int)(tex.Height / Node.Height * (local.y + Node.Height / 2)));
    }

    bool InternalPaintCircle((int x, int y) centre, int radius)
    {
        var tex = ActiveTexture;
        int before = CurCleanPixelCount;
        for (int i = centre.x - radius; i < centre.x + radius; i++)
            for (int j = centre.y - radius; j < centre.y + radius; j++)
            {
                if (i < 0 || j < 0 || i >= tex.Width || j >= tex.Height || (i - centre.x) * (i - centre.x) + (j - centre.y) * (j - centre.y) > radius * radius)
                    continue;
                var pixel = tex[i, j];
                if (pixel.a == 0)
                    continue;
                CurCleanPixelCount++;
                tex[i, j] = pixel with { a = 0 };
            }
        if (!IsOk && CurCleanPixelCount > okPrecent * tmpTexPointCount)
        {
            IsOk = true;
            _rawImage.Enabled = false;
            ThrowSeed((0, 0), 100000);
        }
        return CurCleanPixelCount > before;
    }

    /// <summary>The flesh pixels within a radius of a screen point.</summary>
    public int GetPixelCount(Vector2 screenPoint, int radius) => GetCirclePointCount(GetCenterPoint(screenPoint), radius);

    public int GetCirclePointCount((int x, int y) centre, int radius)
    {
        var tex = ActiveTexture;
        int count = 0;
        for (int i = centre.x - radius; i < centre.x + radius; i++)
            for (int j = centre.y - radius; j < centre.y + radius; j++)
                if (i >= 0 && j >= 0 && i < tex.Width && j < tex.Height
                    && (i - centre.x) * (i - centre.x) + (j - centre.y) * (j - centre.y) <= radius * radius && tex[i, j].a > 2)
                    count++;
        return count;
    }

    void ThrowSeed((int x, int y) centre, int radius)
    {
        foreach (var seed in _seedList.ToList())
        {
            var (x, y) = GetCenterPoint(Camera.Main.WorldToScreen(seed.Position));
            if (MathF.Sqrt((x - centre.x) * (x - centre.x) + (y - centre.y) * (y - centre.y)) < radius)
            {
                _seedList.Remove(seed);
                page.ThrowSeed(seed);
            }
        }
    }
}
