namespace Plinkaroo.Engine;

/// <summary>The chainable calls that templates add lines, trails, meshes, bent sprites and spline shapes with.</summary>
public static class EffectLayout
{
    /// <summary>Gives the object a plain line through points in its own units.</summary>
    public static Node Line(this Node node, Color color, float width, params IEnumerable<Vector2> points) =>
        node.With(new Line { Color = color, Width = width, Points = [.. points.Select(point => point.WithZ(0))] });

    /// <summary>Gives the object a line with an outline and a highlight, to match the art: a rope, a wire, a hose.</summary>
    public static Node Rope(this Node node, Color color, float width, params IEnumerable<Vector2> points) =>
        node.Line(color, width, points).Inked(MathF.Min(ArtStyle.InkWidth, 3 + width / 4)).Styled(line => line.Shine = width >= 14);

    /// <summary>Makes the object's line run through other objects from now on, curving if there are more than two.</summary>
    public static Node Through(this Node node, params IEnumerable<Node> knots) => node.Styled(line =>
    {
        line.Knots = [.. knots];
        line.Smooth = line.Knots.Count > 2;
    });

    /// <summary>Changes the object's line without breaking a layout line: <c>.Styled(line => line.WorldSpace = true)</c>.</summary>
    public static Node Styled(this Node node, Action<Line> change)
    {
        change(node.Get<Line>());
        return node;
    }

    /// <summary>Outlines the object's line, trail, spline shape or solid; 0 takes the outline off.</summary>
    public static Node Inked(this Node node, float width = ArtStyle.InkWidth)
    {
        node.Get<IInked>().Ink = width;
        return node;
    }

    /// <summary>Gives the object a trail that tapers to a point.</summary>
    public static Node Trail(this Node node, Color color, float width, float seconds = 0.3f) =>
        node.With(new Trail { Color = color, Width = width, Lifetime = seconds, WidthCurve = Curve.Linear(1, 0) });

    /// <summary>Gives the object a filled shape with corners at these points.</summary>
    public static Node Spline(this Node node, Color color, params IEnumerable<Vector2> points) =>
        node.With(new SplineShape { Color = color, Points = [.. points.Select(point => new SplinePoint(point))] });

    /// <summary>Rounds the given points of the object's spline shape, or all of them.</summary>
    public static Node Rounded(this Node node, params ReadOnlySpan<int> indices)
    {
        node.Get<SplineShape>().Round(indices);
        return node;
    }

    /// <summary>Adds a child, named after its sprite, that shows it on a grid of vertices; by default at the sprite's own size.</summary>
    public static Node Mesh(this Node parent, string sprite, int columns, int rows, Rect? area = null)
    {
        var mesh = parent.Child(sprite).Add(new FlatMesh { Sprite = parent.Art[sprite] });
        float unit = ArtStyle.ArtUnit(parent);
        mesh.SetGrid(columns, rows, area ?? new Rect(mesh.Sprite!.Rect.Min * unit, mesh.Sprite.Size * unit));
        return mesh;
    }

    /// <summary>Adds a child, named after its sprite, that bends with the bones given to it next.</summary>
    public static Node Bent(this Node parent, string sprite) => parent.Child(sprite).With(new BentSprite { Sprite = parent.Art[sprite] });

    /// <summary>Adds the children "bone_1", "bone_2"… at these points and binds the bent sprite to them. Rows, rings and grids all do.</summary>
    public static Node Bones(this Node node, params IEnumerable<Vector2> points) =>
        node.BoundTo([.. points.Select((point, i) => node.Child($"bone_{i + 1}").Sized(0, 0).At(point))]);

    /// <summary>The same, with each bone a child of the one before: "bone_1/bone_2/bone_3". The points are in the sprite's units.</summary>
    public static Node BoneChain(this Node node, params IEnumerable<Vector2> points)
    {
        var bones = node.Bones(points).Get<BentSprite>().Bones;
        for (int i = 1; i < bones.Count; i++)
            bones[i].SetParent(bones[i - 1]);
        return node;
    }

    /// <summary>Binds the bent sprite to objects of your own, as they stand now.</summary>
    public static Node BoundTo(this Node node, params IEnumerable<Node> bones)
    {
        node.Get<BentSprite>().Bind(bones);
        return node;
    }

    /// <summary>Hides the object's picture and throws its shards from a new sibling, which is destroyed after some seconds.</summary>
    public static Fragments Shatter(this Node node, int count = 16, float speed = 900, float gravityScale = 3, float seconds = 3)
    {
        var picture = node.Get<ISpriteHolder>();
        var renderer = (Renderer)picture;
        var debris = new Node($"{node.Name} fragments", node.Parent);
        (debris.LocalPosition, debris.LocalEuler, debris.Scale) = (node.LocalPosition, node.LocalEuler, node.Scale);
        debris.SiblingIndex = node.SiblingIndex + 1;
        debris.Destroy(seconds);
        var fragments = debris.Add(new Fragments(picture.Sprite ?? Sprite.White, count, speed) { Color = renderer.Color, GravityScale = gravityScale });
        (fragments.SortingLayer, fragments.SortingOrder) = (renderer.SortingLayer, renderer.SortingOrder);
        renderer.Enabled = false;
        return fragments;
    }
}
