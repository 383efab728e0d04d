namespace Plinkaroo.LevelPlay;

/// <summary>
/// Says that a strip scrolls: at each end that has more to show, a chevron that nudges outwards now and then, and goes
/// when that end is reached. It lies over the strip and takes no presses.
/// </summary>
public sealed class ScrollCue : Component
{
    /// <summary>Hidden content, in the strip's units, below which an end counts as reached.</summary>
    const float Reached = 24;

    /// <summary>Seconds between two nudges, and how far a nudge goes.</summary>
    const float Every = 2.4f, Nudge = 14;

    const float FadeSpeed = 4;

    ScrollView view = null!;
    Node left = null!, right = null!;

    /// <summary>How far in from the strip's ends the chevrons sit.</summary>
    public float inset = 60;

    /// <summary>How far a chevron sits from the strip's middle line.</summary>
    public float height;

    protected override void OnStart()
    {
        view = Node.Get<ScrollView>();
        left = Node.Image("kitScrollCue").Named("cueLeft").Mirrored().NoHit().Depth(70);
        right = Node.Image("kitScrollCue").Named("cueRight").NoHit().Depth(70);
        foreach (var cue in (Node[])[left, right])
            cue.Get<Image>().Alpha = 0;
        OnFrame();
    }

    /// <summary>What the content hides beyond the viewport's left and right ends.</summary>
    public (float Left, float Right) Hidden()
    {
        var content = view.Content;
        var (at, scale) = (content.LocalPosition.x, content.Scale.x);
        float xMin = at + content.Rect.xMin * scale, xMax = at + content.Rect.xMax * scale;
        var port = view.Viewport.Rect;
        return (port.xMin - xMin, xMax - port.xMax);
    }

    protected override void OnFrame()
    {
        var (hiddenLeft, hiddenRight) = Hidden();
        float half = Node.Width / 2 - inset;
        float beat = Time.Now % Every / Every;
        float push = beat < 0.25f ? MathF.Sin(beat / 0.25f * MathF.PI) * Nudge : 0;
        Place(left, hiddenLeft > Reached, -half - push);
        Place(right, hiddenRight > Reached, half + push);

        void Place(Node cue, bool shown, float x)
        {
            cue.At(x, height);
            var image = cue.Get<Image>();
            image.Alpha = Maths.MoveTowards(image.Alpha, shown ? 1 : 0, FadeSpeed * Time.Delta);
        }
    }
}
