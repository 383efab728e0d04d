namespace Plinkaroo.Levels.SwimmingRacing;

/// <summary>The player's swimmer. A stroke is a reach, a boost and a glide, and takes no tap until it is over.</summary>
sealed class SwimmingRacingPlayerController : SwimmingRacingBaseCharacterController
{
    const float maxSpeed = 10;
    const float deceleration = 5;
    const float minBoostSpeed = 1.2f;

    /// <summary>Below this speed the water slows the swimmer half as much.</summary>
    const float glideSlowRange = 1.5f;

    /// <summary>The share of the acceleration that a stroke gives at rest (x) and at full speed (y).</summary>
    static readonly Vector2 boostMultiplierRange = (0.8f, 1.5f);

    public void TriggerBoostWithAnim()
    {
        if (!BeginStroke())
            return;
        var (reach, glide) = Durations(Maths.InverseLerp(0, maxSpeed, moveSpeed));
        Anim_ReachPhase(reach, () =>
        {
            PlaySpeedLineEffect();
            ApplyBoost();
            Anim_GlidePhase(glide, () => canAnim = true);
        });
    }

    protected override void Swim()
    {
        PlayerMove();
        UpdateIdleCheck();
    }

    void Anim_ReachPhase(float duration, Action callback)
    {
        Node.ScaleTo(1.05f, 1 / 1.05f, duration).Ease(Ease.InOutSine);
        TurnLimbs(step01AngleZ, duration, Ease.InOutSine).OnComplete(callback);
    }

    void Anim_GlidePhase(float duration, Action callback)
    {
        Node.ScaleTo(1, duration).Ease(Ease.InOutSine);
        TurnLimbs(step02AngleZ, duration, Ease.InOutSine, lag: 0.1f * duration).OnComplete(callback);
    }

    void PlayerMove()
    {
        moveSpeed = moveSpeed > glideSlowRange
            ? Maths.MoveTowards(moveSpeed, glideSlowRange, deceleration * Time.Delta)
            : Maths.MoveTowards(moveSpeed, 0, deceleration / 2 * Time.Delta);
        Node.Y += moveSpeed * Time.Delta;
    }

    void ApplyBoost()
    {
        moveSpeed = MathF.Max(moveSpeed, minBoostSpeed);
        moveSpeed = MathF.Min(moveSpeed + acceleration * Maths.Lerp(boostMultiplierRange.x, boostMultiplierRange.y, moveSpeed / maxSpeed), maxSpeed);
    }
}
