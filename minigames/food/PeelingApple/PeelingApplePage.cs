namespace Plinkaroo.Levels.PeelingApple;

/// <summary>
/// An apple turns on its stand, and a peeler lies on the worktop below it. Pick the peeler up and scrape it over the apple: the
/// red peel comes away under its blade, bits of peel fly and the apple shivers. Let go, the peeler drops and tips over. After each
/// stroke the peeled part is judged; once enough is off, the rest of the peel fades, the apple bounces and the peeler falls away:
/// won.
/// </summary>
sealed class PeelingApplePage : UILevel
{
    /// <summary>Seconds that a bit of peel waits, once it has left the screen, before it goes back to the pool.</summary>
    const float BitOutSeconds = 0.3f;

    public Node parPrefab = null!;
    public RawImage skin01 = null!, skin02 = null!;

    /// <summary>How fast the peel turns round the apple, in widths of its picture a second.</summary>
    public float scrollSpeed = 0.4f;

    [Transient] PeelBits? bits;

    public float GetUVScrollSpeed() => scrollSpeed;

    protected override void OnStart()
    {
        bits = new PeelBits(this, parPrefab, BitOutSeconds);
        StartRoutine(nameof(ScrollUV));
    }

    /// <summary>One bit of peel from the blade; any picture of the bit but its last.</summary>
    public void BornParticle(Vector2 pos, bool isPar2) => bits?.Born(pos, (0, parPrefab.ChildCount - 1), (-1, 1));

    /// <summary>The peel is done: the apple bounces, the peeler falls away, won.</summary>
    public void CheckWin()
    {
        var apple = Node["apple"];
        apple.KillTweens();
        apple.ScaleTo(new Vector3(1.2f, 0.8333333f, 1), 0.15f).Link(Node)
            .Then(apple.ScaleTo(new Vector3(0.8333333f, 1.2f, 1), 0.15f).Link(Node))
            .Then(apple.ScaleTo(1, 0.15f).Link(Node));
        if (Node.InChildren<PeelingAppleScraperController>() is { } peeler)
        {
            peeler.Node.Get<Collider>().Enabled = false;
            peeler.Lock();
            peeler.Enabled = false;
            peeler.Node.LeavesTheScreen();
            peeler.Node.MoveOutWithPhysics((0, 0), 0, 1);
        }
        Win();
    }

    IEnumerator ScrollUV()
    {
        while (true)
        {
            float step = Time.Delta * GetUVScrollSpeed();
            foreach (var skin in (RawImage[])[skin01, skin02])
            {
                var uv = skin.UvRect;
                skin.UvRect = new Rect(uv.x + step, uv.y, uv.width, uv.height);
            }
            yield return null;
        }
    }
}

/// <summary>
/// The apple's peel, a picture that wraps round the apple and scrolls as it turns: a point on the screen is found on the peel
/// through the window that shows now, across the seam where it meets itself.
/// </summary>
sealed class PeelingAppleObjController : PeelSkin<PeelingApplePage>
{
    /// <summary>Bare points of the peel's grid of every third pixel that make it done.</summary>
    public const int PeeledSamples = 136000;

    Vector2 lastUV01;
    bool hasLastUV01;

    protected override int BareSamples => PeeledSamples;

    /// <summary>One point of a stroke, on the screen, joined to the last across the seam if need be.</summary>
    public void CheckPaintWithMoveUV(Vector2 screenPos)
    {
        var uv = PixelAt(screenPos) / ActiveTexture.Size;
        var here = new Vector2(Maths.Repeat(uv.x, 1), Maths.Clamp01(uv.y));
        var size = ActiveTexture.Size;
        var to = here * size;
        bool brushed;
        if (hasLastUV01)
        {
            // The shorter way round: a stroke across the seam does not cross the whole peel.
            var d = here - lastUV01;
            d.x -= MathF.Round(d.x, MidpointRounding.ToEven);
            var from = lastUV01 * size;
            to = from + d * size;
            brushed = SweepAround(from, to);
        }
        else
            brushed = SweepAround(to, to);
        isBrushed = brushed;
        (lastUV01, hasLastUV01) = (here, true);
    }

    /// <summary>A sweep that reaches over the seam goes on on the other side of the peel.</summary>
    bool SweepAround(Vector2 from, Vector2 to)
    {
        float width = ActiveTexture.Width, reach = brushRadius;
        bool brushed = Sweep(from, to, brush);
        if (MathF.Min(from.x, to.x) < reach)
            brushed |= Sweep(from + (width, 0), to + (width, 0), brush);
        if (MathF.Max(from.x, to.x) > width - reach)
            brushed |= Sweep(from - (width, 0), to - (width, 0), brush);
        return brushed;
    }

    /// <summary>Forgets the last point, so that the next stroke starts afresh.</summary>
    public void ResetBrushState() => (lastUV01, hasLastUV01) = (Vector2.Zero, false);

    protected override void OnOk()
    {
        base.OnOk();
        page.CheckWin();
    }
}
