namespace Plinkaroo.Workbench;

/// <summary>
/// Looks at the screen as a player sees it and names what is badly placed: a thing to touch, or the level's largest picture,
/// that the screen's edge cuts or that reaches into the band kept for the back button, and a thing to touch smaller than a fingertip.
/// These are warnings: a level that has them still plays.
/// </summary>
public static class LayoutAudit
{
    /// <summary>The top of the screen kept clear of play, for the back button: canvas y above 987.</summary>
    public const float TopBand = 293;

    /// <summary>The smallest thing a fingertip can hit, in canvas units.</summary>
    public const float SmallestTarget = 160;

    /// <summary>Sprites keep their art 14 units inside their view box, so a rectangle may overreach by that much.</summary>
    const float Slack = 16;

    /// <summary>A picture that spans this much of the screen both ways is a backdrop, not a subject.</summary>
    const float BackdropShare = 0.9f;

    const PointerHooks Presses = PointerHooks.PointerDown | PointerHooks.Click | PointerHooks.BeginDrag | PointerHooks.Drag | PointerHooks.PotentialDrag;

    /// <summary>
    /// What is wrong on the screen now, a line per object and fault, naming the object by its path in the page.
    /// Things in a scrolling tray are cut by it on purpose, so only their size is judged, and that only with <paramref name="trays"/>:
    /// later in a level, what a tray holds may be finished work rather than something to touch.
    /// </summary>
    public static List<string> Now(bool trays = true)
    {
        if (Services.Levels.CurrentPage is not { } open || Camera.Main is not { } camera)
            return [];
        var page = open.Node;
        var items = new List<DrawItem>();
        DrawOrder.Collect(camera, items);
        var targets = new Dictionary<Node, (Rect Rect, bool Clipped)>();
        (Node Node, Rect Rect, float Area)? largest = null;
        var screenArea = Screen.Width * Screen.Height;
        var backdrop = page.Find("bg");
        foreach (var item in items)
        {
            if (item.Renderer is not Graphic graphic || item.Alpha < 0.05f || !graphic.Node.IsUnder(page) || graphic.Node == page)
                continue;
            var rect = OnScreen(camera, graphic);
            if (item.TakesHits && graphic.HitTarget && Input.HandlerOf(graphic.Node, Presses) is { } handler && handler.IsUnder(page) && handler != page)
                targets[handler] = targets.TryGetValue(handler, out var known) ? (Union(known.Rect, rect), known.Clipped) : (rect, item.Clipper is not null || handler.InParentsOrNull<ScrollView>() is not null);
            // Backdrops, floors and boards run from edge to edge on purpose.
            bool spans = rect.width >= Screen.Width * BackdropShare || rect.height >= Screen.Height * BackdropShare;
            // Props at the backdrop's edges and faint glows are not the subject.
            bool isProp = backdrop is not null && graphic.Node.IsUnder(backdrop);
            if (!spans && !isProp && item.Alpha >= 0.5f && graphic is Image && item.Clipper is null && rect.width * rect.height < screenArea && (largest is null || rect.width * rect.height > largest.Value.Area))
                largest = (graphic.Node, rect, rect.width * rect.height);
        }

        var found = new List<string>();
        foreach (var (node, (rect, clipped)) in targets)
        {
            // A touch area that spans the screen is the level's own, not a thing to aim at.
            if (rect.width >= Screen.Width * BackdropShare || (clipped && !trays))
                continue;
            string name = Name(page, node);
            if (Cut(rect) is { } edge && !clipped)
                found.Add($"{name}: cut by the screen's {edge} edge");
            if (InTopBand(rect) && !clipped)
                found.Add($"{name}: in the top band kept for the back button (y above {Screen.Height / 2 - TopBand:0})");
            if (MathF.Min(rect.width, rect.height) < SmallestTarget - 0.5f)
                found.Add($"{name}: a touch target of {rect.width:0} x {rect.height:0}, smaller than {SmallestTarget:0}");
        }
        if (largest is { } subject && !targets.ContainsKey(subject.Node))
        {
            string name = Name(page, subject.Node);
            if (Cut(subject.Rect) is { } edge)
                found.Add($"{name} (the largest picture): cut by the screen's {edge} edge");
            if (InTopBand(subject.Rect))
                found.Add($"{name} (the largest picture): in the top band kept for the back button");
        }
        return found;
    }

    /// <summary>Which edge cuts a rectangle that is partly on the screen, or null.</summary>
    public static string? Cut(Rect rect)
    {
        if (!rect.Overlaps(Screen.Rect))
            return null;
        return rect.x < -Slack ? "left" : rect.xMax > Screen.Width + Slack ? "right" : rect.y < -Slack ? "bottom" : rect.yMax > Screen.Height + Slack ? "top" : null;
    }

    public static bool InTopBand(Rect rect) => rect.Overlaps(Screen.Rect) && rect.yMax > Screen.Height - TopBand + Slack;

    static Rect OnScreen(Camera camera, Graphic graphic)
    {
        var local = graphic.Node.Rect.Grown(graphic.HitMargin);
        Vector2[] corners = [local.Min, local.Max, (local.xMin, local.yMax), (local.xMax, local.yMin)];
        var points = corners.Select(corner => camera.WorldToScreen(graphic.Node.ToWorld(corner.WithZ(0))).XY).ToArray();
        return Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    static Rect Union(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    static string Name(Node page, Node node) => node == page ? node.Name : node.Path[(page.Path.Length + 1)..];
}
