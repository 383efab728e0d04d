namespace Plinkaroo.Engine;

/// <summary>
/// Draws all the solids at and below its object so that they hide each other properly: buttons on a turning box, a ball on a wide floor,
/// sweets in a jar. Solids on their own are sorted like sprites, by the distance of their pivots.
/// </summary>
public sealed class SolidGroup : Renderer
{
    [Transient] readonly List<Part> parts = [];
    [Transient] readonly List<Vector3> points = [];

    /// <summary>For each ordered pair of parts, whether the first has to be drawn before the second.</summary>
    [Transient] bool[] precedes = [];

    [Transient] int[] waitingFor = [];

    protected internal override void Draw(Painter painter)
    {
        parts.Clear();
        points.Clear();
        Collect(Node, painter.Camera);
        Relate(painter.Camera);
        var brush = Game.Current.Service<SolidBrush>();
        for (int drawn = 0; drawn < parts.Count; drawn++)
        {
            int next = Next();
            brush.Paint(painter, parts[next].Renderer, parts[next].Inner);
            for (int other = 0; other < parts.Count; other++)
                waitingFor[other] -= precedes[next * parts.Count + other] ? 1 : 0;
            waitingFor[next] = int.MaxValue;
        }
    }

    static bool Holds(in Part cup, in Part thing) =>
        cup.Renderer.Solid.IsHollow && cup.Renderer.Solid.Bounds.Contains(cup.Renderer.Node.ToLocal(thing.WorldCenter));

    void Collect(Node node, Camera camera)
    {
        if (!node.ActiveInTree || (node != Node && node.GetOrNull<SolidGroup>() is { IsLive: true }))
            return;
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is SolidRenderer { IsLive: true } renderer && camera.Layers.Contains(node.Layer))
                Add(renderer, camera);
        }
        for (int i = 0; i < node.ChildCount; i++)
            Collect(node[i], camera);
    }

    void Add(SolidRenderer renderer, Camera camera)
    {
        var toView = SolidBrush.ToView(renderer.Node, camera);
        var (min, max) = (Vector2.One * float.MaxValue, Vector2.One * float.MinValue);
        int first = points.Count;
        foreach (var point in renderer.Solid.Points)
        {
            points.Add(toView.Point(point));
            var pixel = points[^1].XY * camera.PixelsPerUnit(points[^1].z);
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }
        var part = new Part(renderer, toView, first, Rect.Between(min, max).Grown(renderer.Ink), Inner: false);
        if (renderer.Solid.IsHollow)
            parts.Add(part with { Inner = true });
        parts.Add(part);
    }

    void Relate(Camera camera)
    {
        int count = parts.Count;
        if (waitingFor.Length < count)
            (waitingFor, precedes) = (new int[count], new bool[count * count]);
        Array.Clear(waitingFor);
        Array.Clear(precedes);
        for (int a = 0; a < count; a++)
        {
            for (int b = a + 1; b < count; b++)
            {
                if (!parts[a].Area.Overlaps(parts[b].Area))
                    continue;
                var (behind, front) = IsBehind(parts[a], parts[b], camera) ? (a, b) : (b, a);
                precedes[behind * count + front] = true;
                waitingFor[front]++;
            }
        }
    }

    /// <summary>The farthest of the parts that wait for the fewest others: for none, unless they overlap in a ring.</summary>
    int Next()
    {
        int best = 0;
        for (int i = 1; i < parts.Count; i++)
        {
            bool drawn = waitingFor[i] > parts.Count;
            if (!drawn && (waitingFor[i] < waitingFor[best] || (waitingFor[i] == waitingFor[best] && parts[i].Center.z > parts[best].Center.z)))
                best = i;
        }
        return best;
    }

    /// <summary>Finds the plane that best parts two solids; the one on the camera's side of it is in front.</summary>
    bool IsBehind(in Part a, in Part b, Camera camera)
    {
        if (a.Renderer == b.Renderer || Holds(a, b))
            return a.Inner;
        if (Holds(b, a))
            return !b.Inner;
        var offset = b.Center - a.Center;
        var (widest, behind) = (float.NegativeInfinity, true);
        foreach (var direction in (ReadOnlySpan<Vector3>)[a.ToView.X, a.ToView.Y, a.ToView.Z, b.ToView.X, b.ToView.Y, b.ToView.Z, offset])
        {
            var axis = direction.Normalized * Maths.Sign(Vector3.Dot(direction, offset));
            var (end, start) = (Reach(a, axis), -Reach(b, -axis));
            if (axis != Vector3.Zero && start - end > widest + 1e-4f)
                (widest, behind) = (start - end, camera.Perspective ? start + end < 0 : axis.z < 1e-4f);
        }
        return behind;
    }

    float Reach(in Part part, Vector3 axis)
    {
        float reach = float.NegativeInfinity;
        for (int i = 0; i < part.Renderer.Solid.Points.Length; i++)
            reach = MathF.Max(reach, Vector3.Dot(points[part.FirstPoint + i], axis));
        return reach;
    }

    /// <summary>A solid, or the inside of a cup, as the camera sees it.</summary>
    readonly record struct Part(SolidRenderer Renderer, Matrix ToView, int FirstPoint, Rect Area, bool Inner)
    {
        public Vector3 Center => ToView.Point(Renderer.Solid.Bounds.Center);
        public Vector3 WorldCenter => Renderer.Node.ToWorld(Renderer.Solid.Bounds.Center);
    }
}
