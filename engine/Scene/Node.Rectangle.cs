namespace Plinkaroo.Engine;

public sealed partial class Node
{
    Vector2 anchorMin = new(0.5f, 0.5f);
    Vector2 anchorMax = new(0.5f, 0.5f);
    Vector2 pivot = new(0.5f, 0.5f);
    Vector2 sizeDelta;
    Vector2 size;

    /// <summary>The anchored position: the pivot's offset from the anchor. With centred anchors and parent, the local position.</summary>
    public Vector2 Anchored
    {
        get => anchored;
        set
        {
            anchored = value;
            Invalidate();
        }
    }

    public float X
    {
        get => anchored.x;
        set => Anchored = anchored.WithX(value);
    }

    public float Y
    {
        get => anchored.y;
        set => Anchored = anchored.WithY(value);
    }

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => SetLayout(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => SetLayout(ref anchorMax, value);
    }

    /// <summary>The point of the rectangle that the object turns and scales about: (0, 0) lower left, (1, 1) upper right.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => SetLayout(ref pivot, value);
    }

    /// <summary>The size beyond what the anchors span; with both anchors in one point, the size.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => SetLayout(ref sizeDelta, value);
    }

    public Vector2 Size
    {
        get => size;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => size.x;
        set => Size = size.WithX(value);
    }

    public float Height
    {
        get => size.y;
        set => Size = size.WithY(value);
    }

    /// <summary>The lower left corner's offset from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => anchored - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's offset from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => anchored + sizeDelta * (Vector2.One - pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the object's own units, the pivot at the origin.</summary>
    public Rect Rect => new(-size * pivot, size);

    /// <summary>The upright world rectangle around the four corners.</summary>
    public Rect WorldRect
    {
        get
        {
            var center = ToWorld(Rect.Center);
            var across = World.Matrix.X * size.x;
            var along = World.Matrix.Y * size.y;
            return Rect.Around(center, new Vector2(MathF.Abs(across.x) + MathF.Abs(along.x), MathF.Abs(across.y) + MathF.Abs(along.y)));
        }
    }

    Vector2 AnchorSpan => Parent is null ? Vector2.Zero : Parent.size * (anchorMax - anchorMin);

    Vector2 AnchorPoint => Parent is null ? Vector2.Zero : Parent.size * (anchorMin + (anchorMax - anchorMin) * pivot - Parent.pivot);

    /// <summary>Lower left, upper left, upper right, lower right.</summary>
    public Vector3[] WorldCorners() => [ToWorld(Rect.Min), ToWorld((Rect.xMin, Rect.yMax)), ToWorld(Rect.Max), ToWorld((Rect.xMax, Rect.yMin))];

    /// <summary>The same four corners, into a buffer made once, for a query run every frame.</summary>
    public void WorldCorners(Vector3[] into)
    {
        into[0] = ToWorld(Rect.Min);
        into[1] = ToWorld((Rect.xMin, Rect.yMax));
        into[2] = ToWorld(Rect.Max);
        into[3] = ToWorld((Rect.xMax, Rect.yMin));
    }

    void SetOffsets(Vector2 min, Vector2 max)
    {
        anchored = min + (max - min) * pivot;
        Invalidate();
        SizeDelta = max - min;
    }

    void SetLayout(ref Vector2 setting, Vector2 value)
    {
        if (setting.Equals(value))
            return;
        setting = value;
        RefreshRectangle();
    }

    void RefreshRectangle()
    {
        var before = size;
        size = sizeDelta + AnchorSpan;
        Invalidate();
        for (int i = 0; i < children.Count; i++)
            children[i].RefreshRectangle();
        if (before.Equals(size))
            return;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].IsLive)
                components[i].Call(Hook.Resized);
        }
    }
}
