/*
 * Turns one finger's press, drag and release into the stretch of a bone and, past a limit, into a
 * feather in free flight. Settle records the rest pose first, since the drag is measured from it.
 * OnPointerDown claims the page's shared pointerId, OnDrag moves the bone and reports to the page,
 * and the hold ends in LetGo or Pluck, which both give pointerId back. Pluck then hands the node
 * to its physics body and starts one routine that turns it and one that retires it off screen.
 */
namespace Plinkaroo.Levels.PluckingTurkeyFeathers;

/// <summary>
/// A pluckable feather: its bone follows the finger like a stretched spring, within a cone about its rest direction, and it pops
/// out once pulled far enough, flying off along its path.
/// </summary>
sealed class PluckingTurkeyFeathersArrowController : Controller<PluckingTurkeyFeathersPage>
{
    /// <summary>World units of finger travel from which the pull is proportional.</summary>
    const float SoftPull = 14;

    /// <summary>The pluck comes at this many world units of bone travel, times <see cref="forceScale"/>.</summary>
    const float PluckDistance = 9;

    /// <summary>How far the feather turns with the pull angle.</summary>
    const float Tilt = 0.73f;

    /// <summary>Screen pixels beyond the left, right and bottom edges at which a flying feather is gone.</summary>
    const float OffScreen = 600;

    Body rb2d = null!;
    Node targetBone = null!;
    Vector2 staticPos;
    Vector2 initialBonePos;
    Vector2 initialBoneLocalPos;
    Quaternion initialRotation = Quaternion.Identity;
    Vector2 initialPointerPos;
    public Vector2 angleLimit = (-70, 70);
    float theAngle;
    public float forceScale = 0.6f;
    public bool isOut;
    bool canPlaySfx;
    int heldBy = PluckingTurkeyFeathersPage.Free;

    public bool IsHeld => !isOut && heldBy != PluckingTurkeyFeathersPage.Free && page.pointerId == heldBy;

    protected override void OnCreate() => rb2d = Node.Get<Body>();

    protected override void OnStart() => StartRoutine(Settle());

    /// <summary>
    /// Until this has run targetBone is null and OnPointerDown turns presses away, so no drag works
    /// from an unset rest pose. The bone's home is kept in world space for LetGo and in local space
    /// for Pluck.
    /// </summary>
    IEnumerator Settle()
    {
        yield return Wait.EndOfFrame;
        targetBone = Node.Parent!;
        staticPos = targetBone["staticPoint"].Position.XY;
        initialBonePos = targetBone.Position.XY;
        initialBoneLocalPos = targetBone.LocalPosition.XY;
        initialRotation = Node.Rotation;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        // One pointerId serves the whole page, so a second finger cannot take another feather
        // while the first still holds one.
        if (page.pointerId != PluckingTurkeyFeathersPage.Free || isOut || targetBone is null)
            return;
        canPlaySfx = true;
        page.pointerId = heldBy = e.Id;
        initialPointerPos = e.World.XY;
        page.rotateBone.KillTweens();
        page.StopFirstStateAnim();
    }

    public override void OnDrag(PointerEvent e)
    {
        if (page.pointerId != e.Id || isOut)
            return;
        var delta = e.World.XY - initialPointerPos;
        // Short pulls are damped: at 7 units k is 0.5 and the bone moves 7 * 0.5 * 0.6 = 2.1,
        // while from 14 units on it moves 0.6 of the finger's travel.
        float k = Maths.Clamp01(delta.Length / SoftPull);
        var offset = delta * k * forceScale;
        var candidate = initialBonePos + offset;
        var from = (initialBonePos - staticPos).Normalized;
        var to = (candidate - staticPos).Normalized;
        float currentAngle = Maths.Clamp(Vector2.SignedAngle(from, to), angleLimit.x, angleLimit.y);
        Vector2 target, lean;
        // Clamp returns the limit itself when it cuts in, so the exact comparison holds. The bone
        // then sits on the cone's edge, as far from staticPos as the pull reaches along the rest
        // direction, with a backward pull counting as zero.
        if (currentAngle == angleLimit.x || currentAngle == angleLimit.y)
        {
            float d = MathF.Max(0, Vector2.Dot(from, offset));
            target = staticPos + from.Rotated(currentAngle) * d;
            lean = delta.Normalized * d;
        }
        else
        {
            (target, lean) = (candidate, offset);
        }
        Node.Rotation = Quaternion.Slerp(Node.Rotation, initialRotation * Quaternion.AboutZ(Tilt * currentAngle), 0.95f);
        theAngle = currentAngle;
        targetBone.Position = target;
        float distance = Vector2.Distance(targetBone.Position.XY, initialBonePos);
        if (!isOut)
        {
            // Inside the cone forceScale stands on both sides and cancels out, so delta.Length * k
            // must pass 9. That takes about 11.3 units of finger travel (11.3 * 11.3 / 14 = 9.1).
            if (distance > PluckDistance * forceScale)
                Pluck(delta);
            if (distance > 1 && canPlaySfx)
            {
                canPlaySfx = false;
                _CheckSFX("zizizi", 1, 1);
                _PlaySFX($"huoji0{page.turkeyFeverSfxIndex % 2 + 2}");
                page.turkeyFeverSfxIndex++;
                Vibrate();
            }
            if (!isOut)
                page.Fever(e.Delta, delta.Length);
        }
        page.HandleHandRotate(currentAngle, lean);
    }

    void Pluck(Vector2 delta)
    {
        _StopSFX("zizizi");
        _PlaySFX($"bo0{Rand.Int(1, 4)}");
        Vibrate(20);
        page.pointerId = heldBy = PluckingTurkeyFeathersPage.Free;
        isOut = true;
        targetBone.KillTweens();
        targetBone.LocalMoveTo(initialBoneLocalPos, 0.1f);
        rb2d.Type = BodyType.Dynamic;
        // The feather leaves its bone for the page, or the bone's trip home would drag it along.
        Node.SetParent(page.Node);
        rb2d.AddImpulse(delta.Normalized * Rand.Float(200, 300));
        Node.ToFront();
        StartRoutine(ControllerArrowRotate());
        page.BackHand();
        page.ArrowOut(delta.Normalized);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (page.pointerId != e.Id || isOut)
            return;
        LetGo();
    }

    /// <summary>The feather springs back into its place and the face goes back to idle.</summary>
    public void LetGo()
    {
        _StopSFX("zizizi");
        page.pointerId = heldBy = PluckingTurkeyFeathersPage.Free;
        page.StartFirstStateAnim();
        targetBone.KillTweens();
        targetBone.MoveTo(initialBonePos, 0.15f);
        page.BackHand();
        Node.TurnTo(initialRotation, 0.1f);
    }

    IEnumerator ControllerArrowRotate()
    {
        StartRoutine(ControllerArrowActive());
        while (true)
        {
            yield return Wait.FixedStep;
            if (rb2d.Velocity.Length > 1e-4f)
            {
                // The feather's up axis is turned against its flight: falling straight down gives
                // 0 degrees, flying right gives 90. Each physics step closes 40% of the gap that
                // is left.
                float angle = Vector2.SignedAngle((0, 1), -rb2d.Velocity.Normalized);
                rb2d.MoveRotation(Maths.LerpAngle(rb2d.Angle, angle, 0.4f));
            }
        }
    }

    IEnumerator ControllerArrowActive()
    {
        while (true)
        {
            var at = Camera.Main.WorldToScreen(Node.Position);
            if (at.x < -OffScreen || at.y < -OffScreen || at.x > Screen.Width + OffScreen)
            {
                // This also ends the turning loop, which has no exit of its own.
                StopAllRoutines();
                Node.Active = false;
                yield break;
            }
            yield return null;
        }
    }
}
