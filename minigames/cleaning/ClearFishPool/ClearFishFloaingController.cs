namespace Plinkaroo.Levels.ClearFishPool;

/// <summary>A piece of muck adrift in the tank.</summary>
sealed class ClearFishFloaingController : Component
{
    /// <summary>World units a second, and world units to the next place that it makes for.</summary>
    const float MoveSpeed = 0.1f, LocalMoveRange = 0.3f;

    const float FloatStrength = 0.01f, FloatSpeed = 0.05f, DriftStrength = 0.01f, RotationStrength = 120;

    /// <summary>Sinking, hanging and rising.</summary>
    static readonly float[] GravityScales = [0.02f, 0, -0.02f];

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
        offset = Rand.Float(0, MathF.Tau);
        SetNewTargetPosition();
        CallRepeating(0, Rand.Float(1, 2.5f), ApplyRandomGravity);
    }

    protected override void OnFrame()
    {
        if (isCollected || isAttracted)
            return;
        float time = Time.Now * FloatSpeed;
        var sway = new Vector2(DriftStrength * (2 * Noise.Perlin(time, offset) - 1), FloatStrength * MathF.Sin(time + offset)) / 100;
        var place = Vector2.MoveTowards(Node.Position, targetPosition, MoveSpeed * Time.Delta) + sway;
        Node.Position = place.ClampToTargetRect(dirtyLimitRange, Node);
        if (Vector2.Distance(Node.Position, targetPosition) < 0.05f)
            SetNewTargetPosition();
        Node.Angle = MathF.Sin(offset + time * 6) * RotationStrength;
    }

    void SetAttracted(bool attracted)
    {
        isAttracted = attracted;
        rb.Stop();
        rb.IsKinematic = attracted;
    }

    void ApplyRandomGravity()
    {
        rb.GravityScale = GravityScales[Rand.Int(0, 3)];
        rb.Stop();
    }

    void SetNewTargetPosition() =>
        targetPosition = Vector2.Clamp(Rand.In(Rect.Around(Node.Position, Vector2.One * (2 * LocalMoveRange))), (-7, -11), (7, 5.5f));
}
