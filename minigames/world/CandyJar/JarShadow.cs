namespace Plinkaroo.Levels.CandyJar;

/// <summary>The jar's shadow on the counter: it follows the jar sideways and fades as the jar is lifted.</summary>
sealed class JarShadow : Component
{
    const float CounterY = -7.05f;

    public Node jar = null!;

    protected override void OnLateFrame()
    {
        float lift = Maths.Clamp01((jar.Position.y + 7) / 12);
        Node.Position = new Vector3(jar.Position.x, CounterY, 1);
        Node.Alpha = 1 - 0.7f * lift;
    }
}
