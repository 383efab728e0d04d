namespace Plinkaroo.LevelPlay;

/// <summary>
/// Says that a strip scrolls: at each end that has more to show, the strip's own colour deepens toward the edge, as if
/// it ran on out of sight, and a bold chevron on that shade nudges outwards now and then. Both go when that end is
/// reached. They lie over the strip and take no presses.
/// </summary>
/// <remarks>
/// The shade spans about the outer <see cref="fade"/> units and the chevron the outer hundred or so. A strip of cells
/// should lay them with <see cref="CutGap"/>, so that at rest its edge cuts a cell in half: that half sinks into the
/// shade, and reads as the strip going on rather than as a broken tile, and no whole cell is hidden.
/// </remarks>
public sealed class ScrollCue : Component
{
    /// <summary>Hidden content, in the strip's units, below which an end counts as reached.</summary>
    const float Reached = 24;

    /// <summary>Seconds between two nudges, and how far a nudge goes.</summary>
    const float Every = 2.4f, Nudge = 10;

    const float FadeSpeed = 4;

    /// <summary>How far, in the strip's units, <see cref="RestNear"/> may move from the asked position.</summary>
    const float Leeway = 200;

    ScrollView view = null!;
    Node left = null!, right = null!, leftShade = null!, rightShade = null!;

    /// <summary>How far in from the strip's ends the chevrons' middles sit.</summary>
    public float inset = 56;

    /// <summary>How far a chevron sits from the strip's middle line.</summary>
    public float height;

    /// <summary>How far in from each end the shade reaches, and its colour: that of the tray under the strip.</summary>
    public float fade = 240;

    public Color shade = Color.Hex("#e2a565");

    protected override void OnStart()
    {
        view = Node.Get<ScrollView>();
        leftShade = Node.Image("kitScrollFade").Named("cueLeftShade").Mirrored().NoHit().Depth(69);
        rightShade = Node.Image("kitScrollFade").Named("cueRightShade").NoHit().Depth(69);
        left = Node.Image("kitScrollCue").Named("cueLeft").Mirrored().NoHit().Depth(70);
        right = Node.Image("kitScrollCue").Named("cueRight").NoHit().Depth(70);
        foreach (var side in (Node[])[leftShade, rightShade])
            side.Sized(fade, Node.Height).Get<Image>().Color = shade;
        foreach (var cue in (Node[])[left, right, leftShade, rightShade])
            cue.Get<Image>().Alpha = 0;
        OnFrame();
    }

    /// <summary>
    /// The gap between cells <paramref name="cell"/> wide, after a margin of <paramref name="edge"/>, that leaves the
    /// screen's end cutting the first cell that does not fit in half. With the same margin at the far end, the strip at
    /// its far end shows the same cut, mirrored.
    /// </summary>
    public static float CutGap(float cell, float edge, float width = Screen.Width)
    {
        float room = width - edge - cell / 2;
        return room / MathF.Max(1, MathF.Floor(room / cell)) - cell;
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

    /// <summary>
    /// The position near <paramref name="position"/> (0 shows the left end, 1 the right) at which the chevrons cover least of
    /// the cells that show at least half, with <paramref name="keep"/>, if given, whole and clear of them. For a strip that
    /// scrolls itself to a cell; the ends stay ends.
    /// </summary>
    public float RestNear(float position, Node? keep = null)
    {
        position = Maths.Clamp01(position);
        var (hiddenLeft, hiddenRight) = Hidden();
        float range = hiddenLeft + hiddenRight;
        if (range <= Reached || position is 0 or 1)
            return position;
        var content = view.Content;
        var port = view.Viewport.Rect;
        float scale = content.Scale.x, origin = content.LocalPosition.x + hiddenLeft, room = inset + right.Width / 2;
        var best = (Cost: float.MaxValue, At: position);
        for (float by = -Leeway; by <= Leeway; by += 4)
        {
            float at = Maths.Clamp01(position + by / range), cost = MathF.Abs(by) / 100;
            bool leftShown = at * range > Reached, rightShown = (1 - at) * range > Reached;
            foreach (var cell in content.Children)
            {
                if (!cell.Active)
                    continue;
                float xMin = origin - at * range + (cell.LocalPosition.x + cell.Rect.xMin * cell.Scale.x) * scale;
                float xMax = xMin + cell.Rect.width * cell.Scale.x * scale;
                float shown = Overlap(port.xMin, port.xMax) / (xMax - xMin);
                float covered = (leftShown ? Overlap(port.xMin, port.xMin + room) : 0) + (rightShown ? Overlap(port.xMax - room, port.xMax) : 0);
                if (cell == keep)
                    cost += shown < 0.999f || covered > 0 ? 1e6f : 0;
                else if (shown >= 0.5f)
                    cost += covered;

                float Overlap(float from, float to) => MathF.Max(0, MathF.Min(to, xMax) - MathF.Max(from, xMin));
            }
            if (cost < best.Cost)
                best = (cost, at);
        }
        return best.At;
    }

    protected override void OnFrame()
    {
        var (hiddenLeft, hiddenRight) = Hidden();
        float half = Node.Width / 2 - inset;
        float beat = Time.Now % Every / Every;
        float push = beat < 0.25f ? MathF.Sin(beat / 0.25f * MathF.PI) * Nudge : 0;
        float edge = Node.Width / 2 - fade / 2;
        Place(left, hiddenLeft > Reached, -half - push, height);
        Place(right, hiddenRight > Reached, half + push, height);
        Place(leftShade, hiddenLeft > Reached, -edge, 0);
        Place(rightShade, hiddenRight > Reached, edge, 0);

        void Place(Node cue, bool shown, float x, float y)
        {
            cue.At(x, y);
            var image = cue.Get<Image>();
            image.Alpha = Maths.MoveTowards(image.Alpha, shown ? 1 : 0, FadeSpeed * Time.Delta);
        }
    }
}
