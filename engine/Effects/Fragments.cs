namespace Plinkaroo.Engine;

/// <summary>The shards of a sprite, flying apart and falling. They touch nothing.</summary>
public sealed class Fragments : Renderer
{
    readonly List<Shard> shards = [];

    /// <summary>Breaks a sprite into about that many shards, thrown outwards from its middle at up to a speed in canvas units a second.</summary>
    public Fragments(Sprite sprite, int count, float speed)
    {
        int side = Math.Max(2, Maths.RoundToInt(MathF.Sqrt(count)));
        var area = sprite.Rect;
        Vector2[] seeds = [.. Layout.Grid(side, side, area.Size / side, area.Center).Select(cell => cell + Rand.InUnitCircle * area.Size / side * 0.45f)];
        foreach (var seed in seeds)
        {
            var (piece, home) = sprite.Cut(CellOf(seed, seeds, area), inkWidth: 5);
            var velocity = ((seed - area.Center).Normalized + Vector2.Up / 2) * (speed * Rand.Float(0.4f, 0.8f));
            shards.Add(new Shard(piece, home, velocity, Rand.Float(-240, 240)));
        }
    }

    public float GravityScale { get; set; } = 3;

    float Age { get; set; }

    protected override void OnFrame() => Age += Time.Delta;

    protected internal override void Draw(Painter painter)
    {
        float unit = ArtStyle.ArtUnit(Node);
        Vector2 fall = Node.VectorToLocal(Physics.Gravity * (GravityScale * Age * Age / 2));
        foreach (var (sprite, home, velocity, spin) in shards)
            painter.DrawSprite(sprite, (home + velocity * Age) * unit + fall, sprite.Size * unit, spin * Age, Color);
    }

    /// <summary>The part of the area that is nearer to one seed than to any other.</summary>
    static List<Vector2> CellOf(Vector2 seed, Vector2[] seeds, Rect area)
    {
        List<Vector2> cell = [area.Min, (area.xMax, area.yMin), area.Max, (area.xMin, area.yMax)];
        foreach (var other in seeds.Where(other => other != seed))
            cell = [.. Behind(cell, (seed + other) / 2, other - seed)];
        return cell;
    }

    static IEnumerable<Vector2> Behind(List<Vector2> polygon, Vector2 point, Vector2 normal)
    {
        for (int i = 0; i < polygon.Count; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            var (a, b) = (Vector2.Dot(from - point, normal), Vector2.Dot(to - point, normal));
            if (a <= 0)
                yield return from;
            if (a * b < 0)
                yield return Vector2.Lerp(from, to, a / (a - b));
        }
    }

    sealed record Shard(Sprite Sprite, Vector2 Home, Vector2 Velocity, float Spin);
}
