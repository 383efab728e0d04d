/*
 * Carries the monkey from release to its next hold with two routines started together: one
 * integrates velocity and position, the other checks each frame for a hold or for leaving the
 * screen. The check ends itself, but the motion runs on until TakeHold stops it, once the hands
 * have reached the point or the camera is back at the first stub. Both endings set curTargetPoint
 * and monkeyOriginWorldPos first, because TakeHold and the bounce read them.
 */
namespace Plinkaroo.Levels.MonkeyClimbingTheTree;

// A flight ends at a grip point, at the bananas, or off the screen.
sealed partial class MonkeyClimbingTheTreeMonkeyController
{
    /// <summary>World units a second squared.</summary>
    public const float Gravity = 60;

    [Transient] Routine? monkeyMoveCoro;
    bool monkeyFollowMoveOnMonkeyFire;

    static Vector2 GetMonkeyTargetPoint(Vector2 worldPos) => worldPos - (0, ArmLength);

    void StartMonkeyFire(Vector2 moveDir)
    {
        (isLocket, monkeyFollowMoveOnMonkeyFire) = (true, false);
        // Only the routine held in monkeyMoveCoro can be stopped, so an earlier one has to go
        // before the field is overwritten; two at once would both move the body.
        StopMonkeyFire();
        StartRoutine(CheckMonkeyStatus(moveDir));
        monkeyMoveCoro = StartRoutine(MonkeyFire(moveDir, LaunchSpeed(forceProgress)));
        Node.ScaleTo(1.4f, 1 / 1.4f, 0.2f).Ease(Ease.InSine).Then(Node.ScaleTo(1, 0.2f).Ease(Ease.OutSine));
    }

    void StopMonkeyFire()
    {
        if (monkeyMoveCoro is not null)
            StopRoutine(monkeyMoveCoro);
        monkeyMoveCoro = null;
    }

    IEnumerator MonkeyFire(Vector2 moveDir, float force)
    {
        var velocity = moveDir * force;
        while (true)
        {
            velocity.y -= Gravity * Time.Delta;
            Node.Position = Node.Position.XY + velocity * Time.Delta;
            // Off while CheckMonkeyStatus places the hands. BackToOriginPos turns it on as that
            // routine ends, so the hands keep trailing the lost monkey.
            if (monkeyFollowMoveOnMonkeyFire)
                handEndPoint.Position = Node.Position.XY - moveDir * 0.8f;
            float heading = Vector2.SignedAngle(Vector2.Up, velocity);
            Node.TurnTowards(heading, 10 * Time.Delta);
            handEndPoint.TurnTowards(heading, 10 * Time.Delta);
            yield return null;
        }
    }

    IEnumerator CheckMonkeyStatus(Vector2 moveDir)
    {
        SpreadHands(1.2f, 0.2f);
        // The stub just left can't be caught until the monkey has been 3.5 units beyond it along
        // the launch direction; after that a fall may end on it again.
        var ignored = curTargetPoint;
        bool canCheck = false;
        for (float time = Time.Delta; ; time += Time.Delta)
        {
            Vector2 monkey = Node.Position;
            float past = Vector2.Dot(moveDir, monkey - curTargetPoint.Position.XY);
            // Latched, so that checks stay on when gravity brings the monkey back. The value
            // starts negative, since the body is let go from behind the grip.
            canCheck |= past > 2;
            if (past > 3.5f)
                ignored = null;
            // The hands pass from 1.5 behind the body to 1 ahead of it in half a second; at 0.25 s
            // they are 0.25 behind.
            handEndPoint.Position = monkey - moveDir * Maths.Lerp(1.5f, -1, Maths.Clamp01(2 * time));
            if (canCheck && page.TryTouchTargetPoint(monkey, ignored) is { } point)
            {
                Grab(point);
                yield break;
            }
            if (OutOfScreen())
            {
                BackToOriginPos();
                yield break;
            }
            yield return null;
        }
    }

    bool OutOfScreen() => !Camera.Main.WorldRect.Contains(Node.Position);

    void SpreadHands(float apart, float seconds)
    {
        leftHandEndPoint.KillTweens();
        rightHandEndPoint.KillTweens();
        leftHandEndPoint.LocalMoveXTo(-apart, seconds).Ease(Ease.InSine);
        rightHandEndPoint.LocalMoveXTo(apart, seconds).Ease(Ease.InSine);
    }

    void Grab(Node point)
    {
        SpreadHands(0.5f, 0.1f);
        (curTargetPoint, monkeyOriginWorldPos) = (point, GetMonkeyTargetPoint(point.Position));
        // The body still flies during this 0.1 s, so the bounce direction is worked out on
        // arrival, from where the body is then.
        handEndPoint.MoveTo(point.Position, 0.1f).OnComplete(() =>
        {
            TakeHold();
            _PlaySFX("tanhuang01");
            Vibrate();
            if (point == page.theBananer)
                LandOnTop();
            else
                MonkeyBounceAnim((monkeyOriginWorldPos - Node.Position.XY).Normalized, forceProgress);
        });
    }

    void TakeHold()
    {
        // Frees the finger at a stub but keeps it locked out at the bananas.
        isLocket = curTargetPoint == page.theBananer;
        monkeyParticle.Play();
        StopMonkeyFire();
        Straighten(handEndPoint);
    }

    void MonkeyBounceAnim(Vector2 dir, float bounceScale)
    {
        // At full pull the first swing goes 0.4 * 3 = 1.2 units beyond rest, the next 0.8 to the
        // other side, and the last ends at rest.
        var swing = dir * (0.4f * bounceScale);
        Tween Swing(float reach, float seconds) => Node.MoveTo(monkeyOriginWorldPos + swing * reach, seconds).Ease(Ease.InOutSine);
        Swing(3, 0.2f).Then(Swing(-2, 0.17f)).Then(Swing(1.2f, 0.13f)).Then(Swing(-0.7f, 0.1f)).Then(Swing(0, 0.07f));
        Node.LocalTurnTo(0, 0.3f);
        Node.ScaleTo(1.2f, 0.1f).Delay(0.2f).Then(Node.ScaleTo(0.9f, 0.2f)).Then(Node.ScaleTo(1, 0.1f));
    }

    void BackToOriginPos()
    {
        (page.isControllerCamera, monkeyFollowMoveOnMonkeyFire) = (false, true);
        _PlaySFX("houzijiao02");
        Vibrate();
        curTargetPoint = page.GetTopPoint();
        monkeyOriginWorldPos = GetMonkeyTargetPoint(curTargetPoint.Position);
        // With isControllerCamera off, OnLateFrame doesn't pull the follower against this tween.
        page.CameraDoMoveY(curTargetPoint.Position.y, 0.3f).Ease(Ease.InOutSine).Delay(0.3f).OnComplete(() =>
        {
            SpreadHands(0.5f, 0);
            Node.Position = handEndPoint.Position = curTargetPoint.Position;
            TakeHold();
            MonkeyBounceAnim(Vector2.Down, 0.4f);
            page.isControllerCamera = true;
        });
    }

    void LandOnTop()
    {
        Straighten(Node);
        CastShadow(-1.5f, (2.2f, 1));
        Node.MoveTo(monkeyOriginWorldPos, 0.2f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            page.isControllerCamera = false;
            monkeyParticle.Play();
            // Hung on the hands, the bananas go up and down with each hop, as UpdateMonkeyEndPos
            // moves the hands with the body.
            page.theBananer.SetParent(handEndPoint, keepWorldPose: true);
            MonkeyJumpAnim(Node.Position);
            _PlaySFX("houzijiao01");
            page.Win();
        });
    }

    /// <summary>
    /// Starts itself again when the scaling ends, passing on the same endPos so that the hops don't
    /// drift.
    /// </summary>
    void MonkeyJumpAnim(Vector2 endPos)
    {
        Node.KillTweens();
        Node.ScaleTo(1.2f, 1 / 1.2f, 0.2f).OnComplete(() =>
        {
            // The shadow hangs on the body, so it drops by 2 while the body rises 2.5, which keeps
            // it near the landing spot.
            CastShadow(-3.5f, (4.4f, 2));
            Node.MoveYTo(endPos.y + 2.5f, 0.2f).OnUpdate(UpdateMonkeyEndPos).OnComplete(() =>
            {
                CastShadow(-1.5f, (2.2f, 1));
                Node.MoveYTo(endPos.y, 0.2f).OnUpdate(UpdateMonkeyEndPos);
            });
            Node.ScaleThrough(((1 / 1.2f, 1.2f), 0.2f), ((1, 1), 0.2f)).OnComplete(() => MonkeyJumpAnim(endPos));
        });
    }

    void UpdateMonkeyEndPos() => handEndPoint.Position = Node.Position.XY + (0, ArmLength);

    void CastShadow(float y, Vector2 scale)
    {
        shadow.LocalMoveYTo(y, 0.2f);
        shadow.ScaleTo(scale.x, scale.y, 0.2f);
    }
}
