namespace Plinkaroo.Workbench;

/// <summary>
/// Looks at the screen as a player sees it and names what is badly placed: a thing to touch, or the level's largest picture,
/// that the screen's edge cuts or that reaches into the band kept for the back button, and a thing to touch smaller than a fingertip.
/// These are warnings: a level that has them still plays. What is marked as reaching in from the edge
/// (<see cref="EdgeReach.ReachesInFromEdge"/>) is not called cut, but is still judged for the top band and its size, unless it is
/// art that takes no presses and crosses the top edge (an arm from above must cross the band). With <see cref="Arrivals"/>, a
/// thing that the rules drop in from above the screen is not judged for the top while it is still coming down.
/// </summary>
public static class LayoutAudit
{
    /// <summary>The top of the screen kept clear of play, for the back button: canvas y above 987.</summary>
    public const float TopBand = 293;

    /// <summary>The smallest thing a fingertip can hit, in canvas units.</summary>
    public const float SmallestTarget = 160;

    /// <summary>What a drawn shape may overreach, for its traced outline is a little coarse.</summary>
    const float Slack = 8;

    /// <summary>A picture that spans this much of the screen both ways is a backdrop, not a subject.</summary>
    const float BackdropShare = 0.9f;

    const PointerHooks Presses = PointerHooks.PointerDown | PointerHooks.Click | PointerHooks.BeginDrag | PointerHooks.Drag | PointerHooks.PotentialDrag;

    /// <summary>
    /// What is wrong on the screen now, a line per object and fault, naming the object by its path in the page.
    /// Things in a scrolling tray are cut by it on purpose, so only their size is judged, and that only with <paramref name="trays"/>:
    /// later in a level, what a tray holds may be finished work rather than something to touch.
    /// </summary>
    public static List<string> Now(bool trays = true, Arrivals? arrivals = null)
    {
        if (Services.Levels.CurrentPage is not { } open || Camera.Main is not { } camera)
            return [];
        var page = open.Node;
        var items = new List<DrawItem>();
        DrawOrder.Collect(camera, items);
        // For each thing to touch: where it takes presses, where its art shows (and where its art that may not bleed shows), and
        // whether a tray holds it.
        var targets = new Dictionary<Node, (Rect Hit, Rect? Seen, Rect? Bounded, bool Clipped)>();
        (Node Node, Rect Rect, float Area)? largest = null;
        var screenArea = Screen.Width * Screen.Height;
        var backdrop = page.Find("bg");
        foreach (var item in items)
        {
            if (item.Renderer is not Graphic graphic || item.Alpha < 0.05f || !graphic.Node.IsUnder(page) || graphic.Node == page)
                continue;
            // On its way out by the rules: leaving, not badly placed.
            if (graphic.Node.IsLeavingTheScreen())
                continue;
            var rect = OnScreen(camera, graphic);
            Rect? seen = graphic is Image { Sprite: { } sprite } image ? Seen(camera, image, sprite) : null;
            // A texture wiped clean shows nothing and is no longer there to aim at.
            if (graphic is RawImage raw && seen is null && raw.WrittenTexture is not null)
                continue;
            // Under a mask only what lies inside it shows, and takes presses.
            for (var clipper = item.Clipper; clipper is not null; clipper = DrawOrder.ClipperAbove(clipper.Node))
            {
                if (ClipArea(camera, clipper) is not { } clip)
                    continue;
                rect = Intersect(rect, clip.Hits) ?? default;
                seen = seen is { } shown ? Intersect(shown, clip.Shows) : null;
            }
            if (rect.width <= 0 && seen is null)
                continue;
            bool reaches = graphic.Node.ReachesInFromAnEdge();
            if (item.TakesHits && graphic.HitTarget && Input.HandlerOf(graphic.Node, Presses) is { } handler && handler.IsUnder(page) && handler != page && CanStillBePressed(handler))
            {
                var bounded = reaches ? null : seen;
                targets[handler] = targets.TryGetValue(handler, out var known)
                    ? (Union(known.Hit, rect), Union(known.Seen, seen), Union(known.Bounded, bounded), known.Clipped)
                    : (rect, seen, bounded, item.Clipper is not null || handler.InParentsOrNull<ScrollView>() is not null);
            }
            // Backdrops, floors and boards run from edge to edge on purpose.
            bool spans = rect.width >= Screen.Width * BackdropShare || rect.height >= Screen.Height * BackdropShare;
            // Props at the backdrop's edges and faint glows are not the subject.
            bool isProp = backdrop is not null && graphic.Node.IsUnder(backdrop);
            if (!spans && !isProp && item.Alpha >= 0.5f && seen is { } art && item.Clipper is null && art.width * art.height < screenArea && (largest is null || art.width * art.height > largest.Value.Area))
                largest = (graphic.Node, art, art.width * art.height);
        }

        var found = new List<string>();
        var looked = new Dictionary<Node, (float Top, bool Entering, float Fell)>();
        foreach (var (node, (rect, seen, bounded, clipped)) in targets)
        {
            // A touch area that spans the screen is the level's own, not a thing to aim at.
            if (rect.width >= Screen.Width * BackdropShare || (clipped && !trays))
                continue;
            string name = Name(page, node);
            bool entering = arrivals?.Entering(node, (seen ?? rect).yMax, looked) ?? false;
            if (bounded is { } art && Cut(art) is { } edge && !clipped && !(entering && edge.StartsWith("top", StringComparison.Ordinal)))
                found.Add($"{name}: cut by the screen's {edge}");
            if (seen is { } shown && InTopBand(shown) && !clipped && !entering)
                found.Add($"{name}: in the top band kept for the back button (y above {Screen.Height / 2 - TopBand:0})");
            if (MathF.Min(rect.width, rect.height) < SmallestTarget - 0.5f)
                found.Add($"{name}: a touch target of {rect.width:0} x {rect.height:0}, smaller than {SmallestTarget:0}");
        }
        if (largest is { } subject && !targets.ContainsKey(subject.Node))
        {
            string name = Name(page, subject.Node);
            if (!subject.Node.ReachesInFromAnEdge() && Cut(subject.Rect) is { } edge)
                found.Add($"{name} (the largest picture): cut by the screen's {edge}");
            // Art that reaches down from above the screen on purpose (an arm, a hanging lamp) cannot help crossing the band.
            bool fromAbove = subject.Node.ReachesInFromAnEdge() && subject.Rect.yMax > Screen.Height + Slack;
            bool entering = arrivals?.Entering(subject.Node, subject.Rect.yMax, looked) ?? false;
            if (InTopBand(subject.Rect) && !fromAbove && !entering)
                found.Add($"{name} (the largest picture): in the top band kept for the back button");
        }
        arrivals?.Keep(looked);
        return found;
    }

    /// <summary>
    /// What one look saw of each thing's top, so that the next can tell a thing coming down from above the screen (a coin that
    /// drops in) from one that rests in the top band. A thing counts as entering from its first sighting with its top above the
    /// screen, or falling as a body, until it rises or has not come down for <see cref="Still"/> seconds (a body falling from rest moves in fits at
    /// first, between physics steps); one that rests there, or first shows on the screen, is judged as usual.
    /// </summary>
    public sealed class Arrivals
    {
        const float Still = 0.3f;

        Dictionary<Node, (float Top, bool Entering, float Fell)> last = [];

        internal bool Entering(Node node, float top, Dictionary<Node, (float Top, bool Entering, float Fell)> looked)
        {
            float now = Time.RealNow;
            var seen = last.TryGetValue(node, out var before)
                ? (top, before.Entering && top <= before.Top + 0.5f && (top < before.Top - 0.5f || now - before.Fell < Still), top < before.Top - 0.5f ? now : before.Fell)
                : (top, top > Screen.Height + Slack || Falls(node), now);
            looked[node] = seen;
            return seen.Item2;
        }

        /// <summary>Whether the thing is a body dropping in: looks may be far apart, so that one is first seen on its way down.</summary>
        static bool Falls(Node node) => node.InParentsOrNull<Body>() is { Type: BodyType.Dynamic, Velocity.y: < -1 };

        internal void Keep(Dictionary<Node, (float Top, bool Entering, float Fell)> looked) => last = looked;
    }

    /// <summary>
    /// Whether a thing to touch can still take a press: finished things (caught, placed, locked, switched off) and bars that only
    /// show a value are no longer things to aim at, wherever they end up.
    /// </summary>
    public static bool CanStillBePressed(Node handler)
    {
        var colliders = handler.Components.OfType<Collider>().ToList();
        if (colliders.Count > 0 && colliders.TrueForAll(collider => !collider.Enabled))
            return false;
        return !handler.Components.Any(part => part switch
        {
            Slider slider => !slider.Interactable,
            IGrab grab => grab.IsLocked,
            NormalStorageController item => item.needLock && item.isOk,
            NormalPuzzlePieceControllerTemplate piece => piece.isOk && !piece.canDragFromOk,
            _ => false,
        });
    }

    /// <summary>Which edge cuts a rectangle that is partly on the screen, and by how much, or null.</summary>
    public static string? Cut(Rect rect)
    {
        if (!rect.Overlaps(Screen.Rect))
            return null;
        (string Edge, float By)[] beyond = [("left", -rect.x), ("right", rect.xMax - Screen.Width), ("bottom", -rect.y), ("top", rect.yMax - Screen.Height)];
        var worst = beyond.MaxBy(side => side.By);
        return worst.By > Slack ? $"{worst.Edge} edge by {worst.By:0}" : null;
    }

    public static bool InTopBand(Rect rect) => rect.Overlaps(Screen.Rect) && rect.yMax > Screen.Height - TopBand + Slack;

    static Rect OnScreen(Camera camera, Graphic graphic) => ScreenRect(camera, graphic.Node, graphic.Node.Rect.Grown(graphic.HitMargin));

    /// <summary>
    /// The screen rectangle round a sprite's drawn shape, without the empty margin of its view box. A texture that code writes
    /// (dirt being wiped) is measured by the pixels it still shows, and shows nothing once they are all clear.
    /// </summary>
    static Rect? Seen(Camera camera, Image image, Sprite sprite)
    {
        var node = image.Node;
        var local = node.Rect;
        if (image is RawImage { WrittenTexture: { } texture } raw)
        {
            if (ShownPixels(texture) is not { } pixels)
                return null;
            // A window that repeats or slides over the texture is measured by its rectangle, as long as anything shows.
            if (raw.UvRect != new Rect(0, 0, 1, 1))
                return ScreenRect(camera, node, local);
            var uv = Rect.Between(pixels.Min / texture.Size, pixels.Max / texture.Size);
            return ScreenRect(camera, node, Rect.Between(local.PointAt(uv.Min), local.PointAt(uv.Max)));
        }
        var outline = sprite.Outline();
        if (outline.Count == 0)
            return null;
        var points = outline.SelectMany(loop => loop).Select(point => camera.WorldToScreen(node.ToWorld(local.PointAt(sprite.Rect.UvOf(point)).WithZ(0))).XY).ToList();
        return Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    /// <summary>The alpha at or below which a written pixel counts as wiped, as faint as a picture the audit passes over.</summary>
    const byte ClearAlpha = 13;

    /// <summary>The pixels of a texture that still show, as a rectangle in pixel units, or null if none does.</summary>
    static Rect? ShownPixels(Texture texture)
    {
        var pixels = texture.Pixels;
        int width = texture.Width;
        int minX = width, minY = texture.Height, maxX = -1, maxY = -1;
        for (int y = 0; y < texture.Height; y++)
        {
            var row = pixels.Slice(y * width, width);
            for (int x = 0; x < width; x++)
            {
                if (row[x].a <= ClearAlpha)
                    continue;
                (minX, maxX) = (Math.Min(minX, x), Math.Max(maxX, x));
                (minY, maxY) = (Math.Min(minY, y), Math.Max(maxY, y));
            }
        }
        return maxX < 0 ? null : Rect.Between((minX, minY), (maxX + 1, maxY + 1));
    }

    /// <summary>
    /// What a clipper lets through, on screen: where its pictures show and where it lets presses in. An inverted mask, which
    /// shows all but its picture, is not counted.
    /// </summary>
    static (Rect Shows, Rect Hits)? ClipArea(Camera camera, IClipper clipper)
    {
        var node = clipper.Node;
        switch (clipper)
        {
            case RectMask rectMask:
                var area = ScreenRect(camera, node, node.Rect.Grown(-rectMask.Padding));
                return (area, area);
            case Mask { Inverted: false }:
                var whole = ScreenRect(camera, node, node.Rect);
                var shape = node.GetOrNull<Image>() is { Sprite: { } sprite } image && Seen(camera, image, sprite) is { } drawn ? drawn : whole;
                return (shape, whole);
            default:
                return null;
        }
    }

    static Rect ScreenRect(Camera camera, Node node, Rect local)
    {
        Vector2[] corners = [local.Min, local.Max, (local.xMin, local.yMax), (local.xMax, local.yMin)];
        var points = corners.Select(corner => camera.WorldToScreen(node.ToWorld(corner.WithZ(0))).XY).ToArray();
        return Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    static Rect? Intersect(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        var max = Vector2.Min(a.Max, b.Max);
        return max.x > min.x && max.y > min.y ? Rect.Between(min, max) : null;
    }

    static Rect Union(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    static Rect? Union(Rect? a, Rect? b) => a is { } one && b is { } other ? Union(one, other) : a ?? b;

    static string Name(Node page, Node node) => node == page ? node.Name : node.Path[(page.Path.Length + 1)..];
}
