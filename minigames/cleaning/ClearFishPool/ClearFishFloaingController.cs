/*
 * Drifts one piece of muck about until something else takes it over. Each frame it steps towards a
 * random place close by, adds a slight sway and is clamped to dirtyLimitRange. TriggerChange and
 * TriggerChangeBack hand its position over to a caller and back, while Collect stops the drift and
 * takes its body out of the physics.
 */
namespace Plinkaroo.Levels.ClearFishPool;

/// <summary>A piece of muck adrift in the tank.</summary>
sealed class ClearFishFloaingController : Component
{
    /// <summary>World units a second, and world units to the next place that it makes for.</summary>
    const float moveSpeed = 0.1f, localMoveRange = 0.3f;

    const float floatStrength = 0.01f, floatSpeed = 0.05f, driftStrength = 0.01f, rotationStrength = 120;

    const float fallGravityScale = 0.02f, floatGravityScale = 0, riseGravityScale = -0.02f;

    /// <summary>The corners, in the world, of the water that it makes for.</summary>
    static readonly Vector2 globalBoundaryMin = (-7, -11), globalBoundaryMax = (7, 5.5f);

    public Node dirtyLimitRange = null!;
    public bool isCollected;

    Vector2 targetPosition;
    float offset;
    bool isAttracted;

    Body rb => Node.Get<Body>();

    public void TriggerChange() => SetAttracted(true);

    public void TriggerChangeBack() => SetAttracted(false);

    public void Collect() => (isCollected, rb.Simulated) = (true, false);

    protected override void OnStart()
    {
        // All pieces read the same clock; a phase of their own keeps them from swaying and turning
        // in step.
        offset = Rand.Float(0, MathF.Tau);
        SetNewTargetPosition();
        CallRepeating(0, Rand.Float(1, 2.5f), ApplyRandomGravity);
    }

    protected override void OnFrame()
    {
        if (isCollected || isAttracted)
            return;
        float time = Time.Now * floatSpeed;
        var sway = new Vector2(driftStrength * (2 * Noise.Perlin(time, offset) - 1), floatStrength * MathF.Sin(time + offset)) / 100;
        var place = Vector2.MoveTowards(Node.Position, targetPosition, moveSpeed * Time.Delta) + sway;
        Node.Position = place.ClampToTargetRect(dirtyLimitRange, Node);
        if (Vector2.Distance(Node.Position, targetPosition) < 0.05f)
            SetNewTargetPosition();
        Node.Angle = MathF.Sin(offset + time * 6) * rotationStrength;
    }

    void SetAttracted(bool attracted)
    {
        isAttracted = attracted;
        // Drops leftover speed, so that the body does not carry the piece off while its position
        // is set from outside.
        rb.Stop();
        rb.IsKinematic = attracted;
    }

    void ApplyRandomGravity()
    {
        rb.GravityScale = Rand.Pick(fallGravityScale, floatGravityScale, riseGravityScale);
        rb.Stop();
    }

    void SetNewTargetPosition()
    {
        // The box reaches 0.3 each way from the piece. At x = 6.9 the pick may be 7.1, which the
        // clamp brings back to 7.
        var nearby = Rect.Around(Node.Position, Vector2.One * (2 * localMoveRange));
        targetPosition = Vector2.Clamp(Rand.In(nearby), globalBoundaryMin, globalBoundaryMax);
    }
}
