namespace Plinkaroo.LevelPlay;

/// <summary>A marker, "pointer", that sweeps between "posL" and "posR", to be stopped over "greenArea".</summary>
public sealed class LevelUIReactionBarController : Component
{
    /// <summary>Canvas units that a randomly placed zone keeps from each end.</summary>
    const float ZoneMargin = 100;

    /// <summary>Canvas units a second.</summary>
    public float pointerSpeed = 2000;

    /// <summary>The marker comes from the left end.</summary>
    public bool isLeft;

    public bool isPaused;

    public Node pointerTrans => Node["pointer"];

    public Node greenArea => Node["greenArea"];

    float posL => Node["posL"].X;

    float posR => Node["posR"].X;

    /// <summary>Stops the marker; true when it is over the zone.</summary>
    public bool Click()
    {
        isPaused = true;
        return isSuccess();
    }

    public void StartMove() => isPaused = false;

    /// <summary>Stops the marker at a share of the way from left to right, and moves the zone.</summary>
    public void Reset(float ratio = 0)
    {
        isPaused = true;
        pointerTrans.X = Maths.Lerp(posL, posR, Maths.Clamp01(ratio));
        RandomizeGreenAreaPosition();
    }

    public bool isSuccess()
    {
        var corners = greenArea.WorldCorners();
        float x = pointerTrans.Position.x;
        return corners[0].x <= x && x <= corners[2].x;
    }

    /// <summary>0 with the marker at the zone's centre, 1 at the end of the bar that is farther from the zone.</summary>
    public float CalculateRatio()
    {
        float zone = greenArea.X;
        return MathF.Abs(pointerTrans.X - zone) / MathF.Max(MathF.Abs(zone - posL), MathF.Abs(zone - posR));
    }

    public void RandomizeGreenAreaPosition()
    {
        float inset = greenArea.Width / 2 + ZoneMargin;
        greenArea.X = Rand.Float(posL + inset, posR - inset);
    }

    protected override void OnCreate() => isLeft = pointerTrans.X < 0;

    protected override void OnFixedStep()
    {
        if (isPaused)
            return;
        float x = pointerTrans.X += (isLeft ? pointerSpeed : -pointerSpeed) * Time.FixedStep;
        isLeft = isLeft ? x < posR : x <= posL;
    }
}
