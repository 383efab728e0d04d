/*
 * Moves a rival up its lane at a cruising speed plus a short burst from each stroke. A Swim call
 * first eases moveSpeed towards a target set by the player's lead, then moves the node, and last
 * may begin a stroke, whose burst is spent by the calls that follow. Init restarts the rhythm for
 * a new race.
 */
namespace Plinkaroo.Levels.SwimmingRacing;

/// <summary>A rival, who cruises in the lead and strokes harder the further the player is ahead.</summary>
sealed class SwimmingRacingNPCController : SwimmingRacingBaseCharacterController
{
    const float stepBoostDecay = 5;
    const float minChaseReachDuration = 0.08f;
    const float minChaseGlideDuration = 0.15f;

    /// <summary>The player's lead, in world units, at which the chase is at its hardest.</summary>
    const float FullChaseLag = 5;

    public float baseSpeed = 1.5f;
    public float maxChaseSpeed = 6;
    public float stepBoostMax = 2;

    float stepBoost, stepTimer, personalStepOffset;

    float Lag => page.playerCol.Node.Y - Node.Y;

    public override void Init()
    {
        base.Init();
        stepTimer = 0;
        NPCInit();
    }

    protected override void Swim()
    {
        UpdateSpeed();
        NPCMove();
        UpdateIdleCheck();
        UpdateStepRhythm();
    }

    /// <summary>Gives the swimmer a rhythm and a sweep of the arms of its own.</summary>
    void NPCInit()
    {
        personalStepOffset = Rand.Float(-0.02f, 0.02f);
        float style = Rand.Float(-10, 10);
        step01AngleZ[0] += style;
        step01AngleZ[1] -= style;
        step02AngleZ[0] -= style / 2;
        step02AngleZ[1] += style / 2;
    }

    void UpdateSpeed()
    {
        // With a base of 1.5 and a maximum of 6, a lead of 2.5 gives 3.75 and one of 5 or more
        // gives 6. The clamp turns a negative lag into 0, so a rival in front aims for baseSpeed.
        float target = Maths.Lerp(baseSpeed, maxChaseSpeed, Maths.Clamp01(Lag / FullChaseLag));
        moveSpeed = Maths.Lerp(moveSpeed, target, Time.Delta * acceleration);
    }

    void NPCMove()
    {
        Node.Y += (moveSpeed + stepBoost) * Time.Delta;
        // The burst fades in a straight line: one of 2 is gone after 0.4 seconds unless a new
        // stroke sets it again.
        stepBoost = Maths.MoveTowards(stepBoost, 0, stepBoostDecay * Time.Delta);
    }

    void UpdateStepRhythm()
    {
        stepTimer += Time.Delta;
        float speedRatio = Maths.InverseLerp(baseSpeed, maxChaseSpeed, moveSpeed);
        if (stepTimer < Maths.Lerp(0.2f, 0.08f, speedRatio) + personalStepOffset)
            return;
        // Zeroed before the stroke is tried, so a refused one waits a full interval for its next
        // chance.
        stepTimer = 0;
        var (reach, glide) = Durations(speedRatio);
        // Both constants act as upper limits: while the player leads, the reach lasts at most 0.08
        // seconds and the glide at most 0.15.
        if (Lag > 0)
            (reach, glide) = (MathF.Min(reach, minChaseReachDuration), MathF.Min(glide, minChaseGlideDuration));
        TriggerStepAnim(reach, glide, speedRatio);
    }

    void TriggerStepAnim(float reachDuration, float glideDuration, float speedRatio)
    {
        if (!BeginStroke())
            return;
        stepBoost = Maths.Lerp(0.3f, stepBoostMax, speedRatio);
        TurnLimbs(step01AngleZ, reachDuration, Ease.OutQuad).OnComplete(() =>
        {
            PlaySpeedLineEffect();
            TurnLimbs(step02AngleZ, glideDuration, Ease.OutQuad).OnComplete(() => canAnim = true);
        });
    }
}
