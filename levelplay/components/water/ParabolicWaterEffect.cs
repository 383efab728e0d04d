namespace Plinkaroo.LevelPlay;

/// <summary>Draws a jet's arc on a world-space line, to the right of its origin and down to the same height. World units.</summary>
public sealed class ParabolicWaterEffect : Component
{
    public Line? lineRenderer;
    public int segmentCount = 50;
    public float initialVelocity = 10;

    /// <summary>Degrees above the horizontal.</summary>
    public float angle = 45;

    public float gravity = 9.8f;
    public Node origin = null!;

    /// <summary>When set, the speed and the angle are worked out from it.</summary>
    public Node? target;

    protected override void OnStart()
    {
        if (lineRenderer is null)
            Log.Error("LineRenderer is not assigned!");
        DrawArc();
    }

    protected override void OnFrame() => DrawArc();

    void DrawArc()
    {
        if (lineRenderer is null)
            return;
        var start = origin.Position;
        if (target is not null)
            Aim(target.Position - start);
        var launch = Vector2.FromAngle(angle) * initialVelocity;
        float flight = 2 * launch.y / gravity;
        lineRenderer.Count = segmentCount + 1;
        for (int i = 0; i <= segmentCount; i++)
        {
            float t = flight * i / segmentCount;
            lineRenderer[i] = start + new Vector3(launch.x * t, launch.y * t - 0.5f * gravity * t * t, 0);
        }
    }

    void Aim(Vector3 way)
    {
        float reach = way.Length;
        float miss = way.y - reach * MathF.Tan(angle * Maths.Deg2Rad);
        // Aimed straight at the target, no speed would be enough: the jet keeps the one it has.
        if (MathF.Abs(miss) > 0.001f * reach)
            initialVelocity = MathF.Sqrt(MathF.Abs(reach * reach * gravity / (2 * miss)));
        angle = MathF.Atan2(way.y, reach) / Maths.Deg2Rad;
    }
}
