namespace Plinkaroo.LevelPlay;

/// <summary>A balloon that rises and sways from side to side.</summary>
public sealed class BalloonController : Component
{
    public float upwardForce = 5;
    public float sideWaysForce = 2;

    /// <summary>Of the sway, in radians a second.</summary>
    public float frequency = 5;

    /// <summary>The balloon does not float until this is cleared.</summary>
    public bool isFirst = true;

    float timeCounter;

    protected override void OnFixedStep()
    {
        if (isFirst)
            return;
        Node.Get<Body>().AddForce((MathF.Sin(timeCounter * frequency) * sideWaysForce, upwardForce));
        timeCounter += Time.FixedStep;
    }
}
