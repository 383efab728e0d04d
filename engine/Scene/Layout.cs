namespace Plinkaroo.Engine;

/// <summary>The short, chainable calls that templates lay objects out with.</summary>
public static class Layout
{
    /// <summary>Adds an empty child.</summary>
    public static Node Child(this Node parent, string name) => new(name, parent);

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    public static Node Tagged(this Node node, string tag)
    {
        node.Tag = tag;
        return node;
    }

    public static Node OnLayer(this Node node, string layer)
    {
        node.Layer = layer;
        return node;
    }

    /// <summary>Sets the anchored position.</summary>
    public static Node At(this Node node, Vector2 position)
    {
        node.Anchored = position;
        return node;
    }

    public static Node At(this Node node, float x, float y) => node.At(new Vector2(x, y));

    public static Node At(this Node node, float x, float y, float z)
    {
        node.LocalPosition = new Vector3(x, y, z);
        return node;
    }

    public static Node Sized(this Node node, Vector2 size)
    {
        node.Size = size;
        return node;
    }

    public static Node Sized(this Node node, float width, float height) => node.Sized(new Vector2(width, height));

    public static Node Scaled(this Node node, float x, float y, float z = 1)
    {
        node.Scale = new Vector3(x, y, z);
        return node;
    }

    public static Node Scaled(this Node node, float scale) => node.Scaled(scale, scale, scale);

    /// <summary>Flips the object left to right.</summary>
    public static Node Mirrored(this Node node) => node.Scaled(-node.Scale.x, node.Scale.y, node.Scale.z);

    /// <summary>Sets the local angle, in degrees counter-clockwise.</summary>
    public static Node Turned(this Node node, float degrees)
    {
        node.LocalAngle = degrees;
        return node;
    }

    /// <summary>Sets the pivot, which <c>At</c> then places: (0.5, 0) stands the object on its position.</summary>
    public static Node Pivoted(this Node node, float x, float y)
    {
        node.Pivot = new Vector2(x, y);
        return node;
    }

    /// <summary>Anchors the object to one point of its parent: (0, 1) is the top left corner.</summary>
    public static Node AnchoredTo(this Node node, float x, float y)
    {
        node.AnchorMin = node.AnchorMax = new Vector2(x, y);
        return node;
    }

    /// <summary>Makes the object fill its parent, less a margin on every side.</summary>
    public static Node Stretch(this Node node, float margin = 0)
    {
        node.AnchorMin = Vector2.Zero;
        node.AnchorMax = Vector2.One;
        node.OffsetMin = Vector2.One * margin;
        node.OffsetMax = Vector2.One * -margin;
        return node;
    }

    /// <summary>The centres of a grid's cells, row by row from the top left.</summary>
    public static List<Vector2> Grid(int columns, int rows, Vector2 step, Vector2 center = default) =>
    [
        .. Enumerable.Range(0, columns * rows)
            .Select(i => center + new Vector2(i % columns - (columns - 1) / 2f, (rows - 1) / 2f - i / columns) * step),
    ];

    /// <summary>Evenly spaced points from one end to the other.</summary>
    public static List<Vector2> Row(int count, Vector2 from, Vector2 to) =>
        [.. Enumerable.Range(0, count).Select(i => Vector2.Lerp(from, to, count == 1 ? 0.5f : i / (count - 1f)))];

    /// <summary>Points round a circle, counter-clockwise from the given angle.</summary>
    public static List<Vector2> Ring(int count, float radius, Vector2 center = default, float firstAngle = 90) =>
        [.. Enumerable.Range(0, count).Select(i => center + Vector2.FromAngle(firstAngle + 360f * i / count, radius))];
}
