namespace Plinkaroo.Engine;

/// <summary>A sprite that bends with bones: ordinary objects that code, tweens, clips or physics move, turn and scale.</summary>
public sealed class BentSprite : Renderer, ISpriteHolder
{
    /// <summary>A bone's pull falls off as a bell of this width, in bone spacings. It makes a chain stretch almost evenly.</summary>
    const float Reach = 0.42f;

    const int MaxCells = 20;

    Node[] bones = [];

    /// <summary>For each bone, from the sprite's units to the bone's, as they stood when bound.</summary>
    Matrix[] toBone = [];

    Vector2[] restPoints = [];
    Matrix[] poses = [];
    [Transient] Vector2[] uvs = [];
    [Transient] float[] weights = [];
    [Transient] int columns;
    [Transient] Rect area;

    public Sprite? Sprite { get; set; }

    public IReadOnlyList<Node> Bones => bones;

    /// <summary>Takes the present pose of these bones as the one in which the picture is not bent. They may be anywhere in the tree.</summary>
    public void Bind(params IEnumerable<Node> newBones)
    {
        bones = [.. newBones];
        toBone = [.. bones.Select(bone => bone.ToLocalMatrix * Node.ToWorldMatrix)];
        restPoints = [.. bones.Select(bone => Node.ToLocal(bone.Position).XY)];
        poses = [.. bones.Select(_ => Matrix.Identity)];
        area = default;
    }

    /// <summary>Where a point of the unbent picture is now, both in the object's units.</summary>
    public Vector2 Bend(Vector2 point)
    {
        Span<float> pulls = stackalloc float[bones.Length];
        Weigh(point, Spacing(), pulls);
        ReadPoses();
        return Bend(point, pulls);
    }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;
        float unit = ArtStyle.ArtUnit(Node);
        Cover(new Rect(Sprite.Rect.Min * unit, Sprite.Size * unit));
        ReadPoses();
        var batch = MeshBatch.Shared;
        for (int i = 0; i < uvs.Length; i++)
            batch.Add(Bend(area.PointAt(uvs[i]), weights.AsSpan(i * bones.Length, bones.Length)), uvs[i], Color);
        batch.Grid(0, columns);
        batch.Flush(painter, Sprite);
    }

    /// <summary>A destroyed bone keeps its last pose.</summary>
    void ReadPoses()
    {
        for (int i = 0; i < bones.Length; i++)
        {
            if (bones[i].IsAlive())
                poses[i] = Node.ToLocalMatrix * bones[i].ToWorldMatrix * toBone[i];
        }
    }

    Vector2 Bend(Vector2 point, ReadOnlySpan<float> pulls)
    {
        var bent = point;
        for (int i = 0; i < pulls.Length; i++)
        {
            if (pulls[i] > 1e-4f)
                bent += (poses[i].Point(point).XY - point) * pulls[i];
        }
        return bent;
    }

    void Cover(Rect wanted)
    {
        if (area == wanted)
            return;
        area = wanted;
        float spacing = Spacing();
        int Lines(float side) => Maths.Clamp(Maths.CeilToInt(4 * side / spacing), 1, MaxCells) + 1;
        columns = Lines(area.width);
        uvs = FlatMesh.GridUvs(columns, Lines(area.height));
        weights = new float[uvs.Length * bones.Length];
        for (int i = 0; i < uvs.Length; i++)
            Weigh(area.PointAt(uvs[i]), spacing, weights.AsSpan(i * bones.Length, bones.Length));
    }

    /// <summary>The mean distance from a bone to its nearest neighbour.</summary>
    float Spacing() => restPoints
        .Select(point => restPoints.Select(other => Vector2.Distance(point, other)).Where(gap => gap > 1e-4f).DefaultIfEmpty(1e6f).Min())
        .DefaultIfEmpty(1e6f).Average();

    void Weigh(Vector2 point, float spacing, Span<float> pulls)
    {
        float nearest = float.PositiveInfinity;
        for (int i = 0; i < pulls.Length; i++)
            nearest = MathF.Min(nearest, pulls[i] = (point - restPoints[i]).SqrLength);
        float total = 0;
        foreach (ref float pull in pulls)
            total += pull = MathF.Exp((nearest - pull) / (2 * Reach * Reach * spacing * spacing));
        foreach (ref float pull in pulls)
            pull /= total;
    }
}
