namespace Plinkaroo.LevelPlay;

/// <summary>Where a walkthrough points: an object, which is followed as it moves, a canvas point (two numbers) or a world point (three).</summary>
public readonly struct Spot
{
    /// <summary>Sample points across a rectangle, from its middle outwards.</summary>
    static readonly Vector2[] Samples = [.. Layout.Grid(11, 11, (0.088f, 0.088f)).OrderBy(uv => uv.SqrLength).Select(uv => uv + new Vector2(0.5f, 0.5f))];

    /// <summary>The same points, from a quarter of the way up the middle outwards.</summary>
    static readonly Vector2[] LowSamples = [.. Samples.OrderBy(uv => (uv - LowGrip).SqrLength)];

    /// <summary>Where a thing is held from below: the pointing hand hangs under its fingertip, so the thing stays in sight above it.</summary>
    static readonly Vector2 LowGrip = (0.5f, 0.25f);

    readonly Func<Vector2> locate;

    readonly bool low;

    Spot(Func<Vector2> locate, Node? node = null, bool low = false) => (this.locate, Node, this.low) = (locate, node, low);

    public Node? Node { get; }

    /// <summary>The place now, in screen pixels: for an object, its pivot.</summary>
    public Vector2 OnScreen => locate();

    public static implicit operator Spot(Node node) => new(() => node.ScreenPosition, node);

    public static implicit operator Spot(Component component) => component.Node;

    public static implicit operator Spot(Vector2 canvasPoint) => new(() => Screen.Center + canvasPoint);

    public static implicit operator Spot((float X, float Y) canvasPoint) => new Vector2(canvasPoint.X, canvasPoint.Y);

    public static implicit operator Spot(Vector3 worldPoint) => new(() => Camera.Main.WorldToScreen(worldPoint));

    /// <summary>The same object pressed low down on it, where it can be, rather than in its middle.</summary>
    public Spot Low => new(locate, Node, low: true);

    /// <summary>A spot this many canvas units away.</summary>
    public Spot Offset(Vector2 by)
    {
        var from = locate;
        return new Spot(() => from() + by);
    }

    /// <summary>Where a press would land on the object: its middle, or else the nearest part of it that is not covered.</summary>
    internal Vector2 PressPoint()
    {
        if (Node is not { } node)
            return OnScreen;
        var samples = low ? LowSamples : Samples;
        var onGraphics = node.InChildrenAll<Graphic>().Where(graphic => graphic.HitTarget)
            .SelectMany(graphic => samples.Select(uv => graphic.Node.ToWorld(graphic.Node.Rect.PointAt(uv))))
            .Select(ToScreen).Where(point => Screen.Rect.Contains(point) && Input.HitAt(point)?.IsUnder(node) == true);
        var onColliders = node.GetAll<Collider>()
            .SelectMany(collider => samples.Select(Rect.Between(collider.Bounds.Min, collider.Bounds.Max).PointAt).Where(collider.Contains))
            .Select(point => ToScreen(point.WithZ(node.Position.z))).Where(Screen.Rect.Contains);
        return onGraphics.Concat(onColliders).Concat(OnModels(node)).Append(ToScreen(node.ToWorld(node.Rect.Center))).First();
    }

    static Vector2 ToScreen(Vector3 world) => Camera.Main.WorldToScreen(world);

    /// <summary>
    /// For a model, the middle of what is seen of it: of the points across its projected box where a press would reach it, the one
    /// nearest their mean; with none in reach, the middle of that box. A model's pivot is often its foot, so it is no place to press.
    /// </summary>
    static IEnumerable<Vector2> OnModels(Node node)
    {
        var solids = node.InChildrenAll<SolidRenderer>();
        var corners = solids.Count > 0
            ? solids.SelectMany(renderer => Corners(renderer.Solid.Bounds).Select(renderer.Node.ToWorld))
            : node.InChildrenAll<Collider3D>().SelectMany(collider => Corners(collider.Bounds));
        var projected = corners.Select(Camera.Main.WorldToScreen).ToList();
        if (projected.Count == 0 || projected.Exists(point => point.z <= 0))
            yield break;
        var box = Polygons.Bounds([.. projected.Select(point => point.XY)]);
        var reached = Samples.Select(box.PointAt)
            .Where(point => Screen.Rect.Contains(point) && ColliderPresses.TargetAt(point)?.IsUnder(node) == true).ToList();
        if (reached.Count == 0)
        {
            if (Screen.Rect.Contains(box.Center))
                yield return box.Center;
            yield break;
        }
        var mean = reached.Aggregate(Vector2.Zero, (sum, point) => sum + point) / reached.Count;
        yield return reached.MinBy(point => Vector2.Distance(point, mean));
    }

    static IEnumerable<Vector3> Corners(Bounds bounds)
    {
        for (int corner = 0; corner < 8; corner++)
            yield return bounds.Center + bounds.Extents * new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
    }
}
