namespace Plinkaroo.LevelPlay;

/// <summary>Makes the object's mesh wobble like jelly when it is moved: the top swings, the base stays.</summary>
public sealed class SoftBody : Component
{
    public float Intensity = 1;
    public float Mass = 1;
    public float stiffness = 1;

    /// <summary>The share of its speed that a vertex keeps at each step.</summary>
    public float damping = 0.75f;

    FlatMesh meshRenderer = null!;
    Vector3[] originalMesh = [];
    JellyVertex[] jv = [];

    protected override void OnStart()
    {
        meshRenderer = Node.Get<FlatMesh>();
        originalMesh = meshRenderer.Vertices;
        meshRenderer.Vertices = [.. originalMesh];
        jv = [.. originalMesh.Select(vertex => new JellyVertex { Position = Node.ToWorld(vertex) })];
    }

    protected override void OnFixedStep()
    {
        var bounds = meshRenderer.Bounds;
        for (int i = 0; i < jv.Length; i++)
        {
            var target = Node.ToWorld(originalMesh[i]);
            jv[i].Shake(target, Mass, stiffness, damping);
            float weight = Maths.Clamp01(Intensity * (1 - Maths.SafeDivide(bounds.Max.y - target.y, bounds.Size.y)));
            meshRenderer.Vertices[i] = originalMesh[i] + Node.VectorToLocal(jv[i].Position - target) * weight;
        }
    }

    /// <summary>A world point on a spring.</summary>
    struct JellyVertex
    {
        public Vector3 Position;

        Vector3 velocity;

        public void Shake(Vector3 target, float m, float s, float d)
        {
            var force = (target - Position) * s;
            velocity = (velocity + force / m) * d;
            Position += velocity;
            if ((velocity + force + force / m).Length < 0.001f)
                Position = target;
        }
    }
}
