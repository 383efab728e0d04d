namespace Plinkaroo.LevelPlay;

/// <summary>Where a walkthrough points: an object, which is followed as it moves, a canvas point (two numbers) or a world point (three).</summary>
public readonly struct Spot
{
    /// <summary>Sample points across a rectangle, from its middle outwards.</summary>
    static readonly Vector2[] Samples = [.. Layout.Grid(11, 11, (0.088f, 0.088f)).OrderBy(uv => uv.SqrLength).Select(uv => uv + new Vector2(0.5f, 0.5f))];

    readonly Func<Vector2> locate;

    Spot(Func<Vector2> locate, Node? node = null) => (this.locate, Node) = (locate, node);

    public Node? Node { get; }

    /// <summary>The place now, in screen pixels: for an object, its pivot.</summary>
    public Vector2 OnScreen => locate();

    public static implicit operator Spot(Node node) => new(() => node.ScreenPosition, node);

    public static implicit operator Spot(Component component) => component.Node;

    public static implicit operator Spot(Vector2 canvasPoint) => new(() => Screen.Center + canvasPoint);

    public static implicit operator Spot((float X, float Y) canvasPoint) => new Vector2(canvasPoint.X, canvasPoint.Y);

    public static implicit operator Spot(Vector3 worldPoint) => new(() => Camera.Main.WorldToScreen(worldPoint));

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
        var onGraphics = node.InChildrenAll<Graphic>().Where(graphic => graphic.HitTarget)
            .SelectMany(graphic => Samples.Select(uv => graphic.Node.ToWorld(graphic.Node.Rect.PointAt(uv))))
            .Select(ToScreen).Where(point => Screen.Rect.Contains(point) && Input.HitAt(point)?.IsUnder(node) == true);
        var onColliders = node.GetAll<Collider>()
            .SelectMany(collider => Samples.Select(Rect.Between(collider.Bounds.Min, collider.Bounds.Max).PointAt).Where(collider.Contains))
            .Select(point => ToScreen(point.WithZ(node.Position.z))).Where(Screen.Rect.Contains);
        return onGraphics.Concat(onColliders).Append(ToScreen(node.ToWorld(node.Rect.Center))).First();

        static Vector2 ToScreen(Vector3 world) => Camera.Main.WorldToScreen(world);
    }
}
