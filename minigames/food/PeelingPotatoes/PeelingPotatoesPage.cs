namespace Plinkaroo.Levels.PeelingPotatoes;

/// <summary>
/// A potato in its skin lies on the board, with a dark spot where a little bug hides. Only a downward stroke of the peeler
/// scrapes: the skin under its blade comes away, shavings fly and the potato wobbles. Five passes over the spot shrink it until
/// the bug pops out and looks about; touch it with the peeler and it is flung away. Won once enough skin is off (judged after
/// each stroke) and the bug is gone, in either order.
/// </summary>
sealed class PeelingPotatoesPage : UILevel
{
    /// <summary>How far one pass of the blade shrinks the spot, and how far it must shrink before the bug comes out.</summary>
    public const float PassShrink = 0.15f, BugComesOut = 0.7f;

    public Node parObj = null!;
    public PeelingPotatoObjController skin01 = null!, skin02 = null!;

    /// <summary>How far the spot has been scraped.</summary>
    public float ratio;

    [Transient] PeelBits? bits;

    protected override void OnStart() => bits = new PeelBits(this, parObj, outSeconds: 0);

    /// <summary>One shaving from the blade: of the skin (the first five pictures), or of the spot (the last three).</summary>
    public void BornParticle(Vector2 pos, bool isPar2) => bits?.Born(pos, isPar2 ? (5, 8) : (0, 5), (-2, 2));

    public static bool IsOutOfScreen(Vector3 position) => PeelBits.IsOutOfScreen(position);

    /// <summary>Won once the skin is off and the bug has gone; the peeler drops away.</summary>
    public void CheckWin()
    {
        if (!skin01.isok || !skin02.isok)
            return;
        Win();
        if (Node.InChildren<PeelingScraperController>() is { } peeler)
        {
            peeler.Lock();
            peeler.Enabled = false;
            peeler.Node.LeavesTheScreen();
            peeler.rb.Type = BodyType.Dynamic;
            peeler.StopCor();
        }
    }
}

/// <summary>A skin of the potato, which only a blade moving down it scrapes.</summary>
sealed class PeelingPotatoObjController : PeelSkin<PeelingPotatoesPage>
{
    /// <summary>Bare points of the outer skin's grid of every third pixel that make it done.</summary>
    public const int PeeledSamples = 77000;

    /// <summary>The last point of the stroke, in the skin's pixels; (0, 0) is none yet.</summary>
    public Vector2 lastCenterPoint;

    protected override int BareSamples => PeeledSamples;

    /// <summary>One point of a stroke, on the screen: it scrapes only when it lies lower on the skin than the last.</summary>
    public void CheckPaint(Vector2 screenPos)
    {
        var pixel = PixelAt(screenPos);
        pixel = (MathF.Truncate(pixel.x), MathF.Truncate(pixel.y));
        if (pixel.y < lastCenterPoint.y)
            Sweep(lastCenterPoint == Vector2.Zero ? pixel : lastCenterPoint, pixel, brush);
        lastCenterPoint = pixel;
    }

    protected override void OnOk()
    {
        base.OnOk();
        if (Node.Name != "skin01")
            return;
        page.skin02.rawImage.FadeTo(0, 0.1f);
        page.skin02.Enabled = false;
        page.CheckWin();
    }
}
