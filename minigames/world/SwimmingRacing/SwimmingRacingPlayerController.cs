namespace Plinkaroo.Levels.SwimmingRacing;

/// <summary>The player's swimmer. A stroke is a reach, a boost and a glide, and takes no tap until it is over.</summary>
sealed class SwimmingRacingPlayerController : SwimmingRacingBaseCharacterController
{
    const float maxSpeed = 10;
    const float deceleration = 5;
    const float minBoostSpeed = 1.2f;

    /// <summary>Below this speed the water slows the swimmer half as much.</summary>
    const float glideSlowRange = 1.5f;

    public void TriggerBoostWithAnim()
    {
        if (!BeginStroke())
            return;
        var (reach, glide) = Durations(Maths.InverseLerp(0, maxSpeed, moveSpeed));
        Node.ScaleTo(1.05f, 1 / 1.05f, reach).Ease(Ease.InOutSine);
        TurnLimbs(step01AngleZ, reach, Ease.InOutSine).OnComplete(() =>
        {
            PlaySpeedLineEffect();
            ApplyBoost();
            Node.ScaleTo(1, glide).Ease(Ease.InOutSine);
            TurnLimbs(step02AngleZ, glide, Ease.InOutSine, lag: 0.1f * glide).OnComplete(() => canAnim = true);
        });
    }

    protected override void Swim()
    {
        moveSpeed = moveSpeed > glideSlowRange
            ? Maths.MoveTowards(moveSpeed, glideSlowRange, deceleration * Time.Delta)
            : Maths.MoveTowards(moveSpeed, 0, deceleration / 2 * Time.Delta);
        Node.Y += moveSpeed * Time.Delta;
        UpdateIdleCheck();
    }

    void ApplyBoost()
    {
        moveSpeed = MathF.Max(moveSpeed, minBoostSpeed);
        moveSpeed = MathF.Min(moveSpeed + acceleration * Maths.Lerp(0.8f, 1.5f, moveSpeed / maxSpeed), maxSpeed);
    }
}
