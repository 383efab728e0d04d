using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Plinkaroo.Engine;

/// <summary>A 3D shape in its object's units. It belongs to the nearest <see cref="Body3D"/> at or above it, and is static without one.</summary>
public abstract class Collider3D : Component
{
    [Transient] Hull[]? pieces;
    [Transient] Hull[] placed = [];
    [Transient] Bounds[] placedBounds = [];
    [Transient] Bounds bounds;
    [Transient] int placedPose = -1;

    /// <summary>A trigger reports overlaps and stops nothing.</summary>
    public bool IsTrigger { get; set; }

    public Body3D? Body => Node.InParentsOrNull<Body3D>();

    /// <summary>The box round the shape in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            Place();
            return bounds;
        }
    }

    internal Hull[] Pieces => pieces ??= BuildPieces();

    /// <summary>Where a world ray enters the shape.</summary>
    public RayHit3D? Raycast(Ray ray)
    {
        Place();
        RayHit3D? nearest = null;
        ray = ray with { Direction = ray.Direction.Normalized };
        foreach (var piece in placed)
        {
            bool hit = NarrowPhase.RayCast(piece, ray.Origin.ToJitter(), ray.Direction.ToJitter(), out float distance, out JVector normal);
            if (hit && distance > 0 && distance < (nearest?.Distance ?? float.PositiveInfinity))
                nearest = new RayHit3D(this, ray.At(distance), normal.ToEngine(), distance);
        }
        return nearest;
    }

    /// <summary>Whether two shapes overlap now, or lie within a gap of each other.</summary>
    public bool Touches(Collider3D other, float gap = 0)
    {
        var margin = Vector3.One * (2 * gap);
        var reach = other.Bounds with { Size = other.Bounds.Size + margin };
        if (!Bounds.Intersects(reach))
            return false;
        for (int i = 0; i < placed.Length; i++)
        {
            var near = placedBounds[i] with { Size = placedBounds[i].Size + margin };
            for (int j = 0; j < other.placed.Length; j++)
            {
                if (near.Intersects(other.placedBounds[j]) && placed[i].IsNear(other.placed[j], gap))
                    return true;
            }
        }
        return false;
    }

    protected override void OnEnable() => Game.Current.Service<World3D>().Add(this);

    private protected abstract Hull[] BuildPieces();

    private protected void Reshape<T>(ref T field, T value)
    {
        field = value;
        pieces = null;
        placedPose = -1;
    }

    void Place()
    {
        if (placedPose == Node.PoseVersion)
            return;
        placedPose = Node.PoseVersion;
        Array.Resize(ref placed, Pieces.Length);
        Array.Resize(ref placedBounds, Pieces.Length);
        for (int i = 0; i < placed.Length; i++)
        {
            placed[i] = Pieces[i] with { Placement = Node.ToWorldMatrix };
            var box = placedBounds[i] = placed[i].Bounds;
            bounds = i == 0 ? box : bounds.Including(box.Min).Including(box.Max);
        }
    }
}
