namespace Plinkaroo.Engine;

public sealed partial class Node
{
    Vector2 anchored;
    float localZ;
    Vector3 scale = Vector3.One;
    Quaternion localRotation = Quaternion.Identity;

    // Kept beside the quaternion so that an angle reads back exactly as it was written.
    Vector3 localEuler;

    WorldPose world;
    Matrix toLocal;
    bool worldStale = true;
    bool toLocalStale = true;
    int poseVersion;

    /// <summary>The pivot's place in the parent's units, measured from the parent's pivot.</summary>
    public Vector3 LocalPosition
    {
        get => (anchored + AnchorPoint).WithZ(localZ);
        set
        {
            localZ = value.z;
            Anchored = value.XY - AnchorPoint;
        }
    }

    /// <summary>The pivot's place in world units.</summary>
    public Vector3 Position
    {
        get => World.Matrix.Origin;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The local scale. Negative mirrors; 0 is allowed.</summary>
    public Vector3 Scale
    {
        get => scale;
        set
        {
            scale = value;
            Invalidate();
        }
    }

    public Vector3 WorldScale => new Vector3(World.Matrix.X.Length, World.Matrix.Y.Length, World.Matrix.Z.Length) * World.Signs;

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value.Normalized;
            localEuler = localRotation.EulerAngles;
            Invalidate();
        }
    }

    public Quaternion Rotation
    {
        get => World.Rotation;
        set => LocalRotation = Parent is null ? value : Mirror(Parent.Rotation.Inverse * value, Parent.World.Signs);
    }

    /// <summary>Local Euler angles; each reads back in [0, 360).</summary>
    public Vector3 LocalEuler
    {
        get => localEuler;
        set
        {
            localEuler = Maths.Wrap360(value);
            localRotation = Quaternion.Euler(localEuler);
            Invalidate();
        }
    }

    public Vector3 Euler
    {
        get => ParentIsFlat && (IsFlat || ParentAngle == 0) ? localEuler.WithZ(World.FlatAngle) : Rotation.EulerAngles;
        set
        {
            if (ParentIsFlat && ((value.x == 0 && value.y == 0) || ParentAngle == 0))
                LocalEuler = value.WithZ((value.z - ParentAngle) * ParentTurn);
            else
                Rotation = Quaternion.Euler(value);
        }
    }

    /// <summary>The local turn about z: degrees counter-clockwise, read back in [0, 360).</summary>
    public float LocalAngle
    {
        get => localEuler.z;
        set => LocalEuler = localEuler.WithZ(value);
    }

    /// <summary>The world turn about z.</summary>
    public float Angle
    {
        get => Euler.z;
        set => Euler = Euler.WithZ(value);
    }

    /// <summary>The object's x axis in the world; setting it turns the object.</summary>
    public Vector3 Right
    {
        get => Rotation * Vector3.Right;
        set => Rotation = Quaternion.FromTo(Vector3.Right, value);
    }

    public Vector3 Up
    {
        get => Rotation * Vector3.Up;
        set => Rotation = Quaternion.FromTo(Vector3.Up, value);
    }

    public Vector3 Forward => Rotation * Vector3.Forward;

    public ref readonly Matrix ToWorldMatrix => ref World.Matrix;

    public ref readonly Matrix ToLocalMatrix
    {
        get
        {
            if (worldStale || toLocalStale)
            {
                _ = World;
                var own = Matrix.InverseFrom(LocalPosition, localRotation, scale);
                toLocal = Parent is null ? own : own * Parent.ToLocalMatrix;
                toLocalStale = false;
            }
            return ref toLocal;
        }
    }

    /// <summary>Changes whenever this object, or one above it, has been moved, turned, scaled or re-parented.</summary>
    public int PoseVersion
    {
        get
        {
            _ = World;
            return poseVersion;
        }
    }

    ref readonly WorldPose World
    {
        get
        {
            if (worldStale)
                RefreshWorld();
            return ref world;
        }
    }

    bool IsFlat => localEuler.x == 0 && localEuler.y == 0;
    bool ParentIsFlat => Parent?.World.IsFlat ?? true;
    float ParentAngle => Parent?.World.FlatAngle ?? 0;

    /// <summary>-1 under a mirrored parent, where a local turn goes the other way round in the world.</summary>
    float ParentTurn => Parent is null ? 1 : Parent.World.Signs.x * Parent.World.Signs.y;

    public Vector3 ToWorld(Vector3 localPoint) => World.Matrix.Point(localPoint);

    public Vector3 ToLocal(Vector3 worldPoint) => ToLocalMatrix.Point(worldPoint);

    /// <summary>Converts an offset: turned and scaled, but not moved.</summary>
    public Vector3 VectorToWorld(Vector3 localVector) => World.Matrix.Vector(localVector);

    public Vector3 VectorToLocal(Vector3 worldVector) => ToLocalMatrix.Vector(worldVector);

    /// <summary>Turns the object about a world point, by default in the plane.</summary>
    public void RotateAround(Vector3 point, float degrees, Vector3? axis = null)
    {
        var turn = Quaternion.AngleAxis(degrees, axis ?? Vector3.Forward);
        Position = point + turn * (Position - point);
        Rotation = turn * Rotation;
    }

    static Quaternion Mirror(Quaternion q, Vector3 signs) =>
        new(q.x * signs.y * signs.z, q.y * signs.x * signs.z, q.z * signs.x * signs.y, q.w);

    void Invalidate()
    {
        if (worldStale)
            return;
        worldStale = true;
        foreach (var child in children)
            child.Invalidate();
    }

    void RefreshWorld()
    {
        world.Matrix = Matrix.From(LocalPosition, localRotation, scale);
        world.Signs = new Vector3(Maths.Sign(scale.x), Maths.Sign(scale.y), Maths.Sign(scale.z));
        world.Rotation = localRotation;
        world.IsFlat = IsFlat && ParentIsFlat;
        world.FlatAngle = Maths.Wrap360(ParentAngle + ParentTurn * localEuler.z);
        if (Parent is not null)
        {
            ref readonly var above = ref Parent.World;
            world.Matrix = above.Matrix * world.Matrix;
            world.Signs *= above.Signs;
            world.Rotation = above.Rotation * Mirror(localRotation, above.Signs);
        }
        worldStale = false;
        toLocalStale = true;
        poseVersion++;
    }

    KeptPose CapturePose() => new(Position, Euler, Parent?.WorldScale ?? Vector3.One, size);

    void RestorePose(KeptPose pose)
    {
        // An axis that either parent has flattened to 0 says nothing about size, so it keeps its local scale.
        var ratio = Maths.SafeDivide(pose.ParentScale, Parent?.WorldScale ?? Vector3.One);
        Scale *= new Vector3(Settle(ratio.x), Settle(ratio.y), Settle(ratio.z));
        Size = pose.Size;
        Euler = pose.Euler;
        Position = pose.Position;

        static float Settle(float factor) => factor == 0 || MathF.Abs(factor - 1) < 1e-6f ? 1 : factor;
    }

    readonly record struct KeptPose(Vector3 Position, Vector3 Euler, Vector3 ParentScale, Vector2 Size);

    struct WorldPose
    {
        public Matrix Matrix;
        public Quaternion Rotation;
        public Vector3 Signs;
        public float FlatAngle;
        public bool IsFlat;
    }
}
