namespace Plinkaroo.LevelPlay;

/// <summary>
/// Says that a strip scrolls: at each end that has more to show, a small round chevron hard by the edge that nudges
/// outwards now and then, and goes when that end is reached. It lies over the strip and takes no presses.
/// </summary>
/// <remarks>
/// The chevron covers about the outer hundred units of the strip. A strip of cells should lay them with
/// <see cref="CutGap"/>, so that at rest its edge cuts a cell in half and the chevron lies over that half only: the cut
/// cell and the chevron together say "more this way", and no whole cell is hidden.
/// </remarks>
public sealed class ScrollCue : Component
{
    /// <summary>Hidden content, in the strip's units, below which an end counts as reached.</summary>
    const float Reached = 24;

    /// <summary>Seconds between two nudges, and how far a nudge goes.</summary>
    const float Every = 2.4f, Nudge = 8;

    const float FadeSpeed = 4;

    /// <summary>How far, in the strip's units, <see cref="RestNear"/> may move from the asked position.</summary>
    const float Leeway = 200;

    ScrollView view = null!;
    Node left = null!, right = null!;

    /// <summary>How far in from the strip's ends the chevrons' middles sit.</summary>
    public float inset = 52;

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
