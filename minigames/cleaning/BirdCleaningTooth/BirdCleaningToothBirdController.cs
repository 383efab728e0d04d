/*
 * Carries the bird under the finger and makes it peck. A grab starts an endless swing of the body,
 * each loop of which hands the beak's position to the page, while the crocodile's eyes follow the
 * bird. Release and StopAnim both go through Settle, which ends the swing, and then FlyHome.
 */
namespace Plinkaroo.Levels.BirdCleaningTooth;

/// <summary>The bird pecks for as long as it is held, and flies back to its seat when it is let go.</summary>
sealed class BirdCleaningToothBirdController : GrabController<BirdCleaningToothPage>
{
    /// <summary>The point of the bird that sits under the finger.</summary>
    static readonly Vector2 _pointerDownLocalPos = (0, 50);

    public Node _rtBridBody = null!;
    public Node _rtMouthTip = null!;
    public Node _rtEye1 = null!;
    public Node _rtEye2 = null!;

    Vector3 _birdOriginLocalPosOnCrocodile;

    /// <summary>Sends the bird home for good.</summary>
    public void StopAnim()
    {
        Lock();
        Settle(0.2f);
        FlyHome(0.3f).Ease(Ease.InOutSine);
    }

    /// <summary>
    /// Kept in the crocodile's space, so FlyHome still finds the seat if the crocodile has moved or
    /// changed size since the start.
    /// </summary>
    protected override void OnStart() => _birdOriginLocalPosOnCrocodile = page.Crocodile.ToLocal(Node.Position);

    protected override void OnLateFrame()
    {
        if (IsHeld)
            page.EyeController.LookAt(Node.Position);
    }

    protected override void OnGrab(PointerEvent e)
    {
        // Also runs during the lift, so the bird comes to a finger that has not moved yet.
        Node.Lift(1.1f, 0.1f).OnUpdate(UpdatePosition);
        ClickAnim();
        Squint(true);
        _PlaySFX("jiujiu");
        Vibrate();
    }

    protected override void OnMove(PointerEvent e)
    {
        UpdatePosition();
        page.EyeController.LookAt(Node.Position);
    }

    protected override void OnRelease()
    {
        Settle(0.1f);
        FlyHome(0.1f);
    }

    void UpdatePosition() => Node.Position = Finger - Node.VectorToWorld(_pointerDownLocalPos).XY;

    void ClickAnim()
    {
        _rtBridBody.KillTweens();
        // The peck reads the beak's position afresh on each loop, as the beak swings with the
        // body.
        _rtBridBody.Turned(0).LocalTurnTo(15, 0.07f).Ease(Ease.InOutQuad).Yoyo(-1).OnLoop(() => page.ClickToothDirty(_rtMouthTip.Position));
    }

    void Settle(float seconds)
    {
        Node.Lift(1, seconds);
        // The swing repeats without end, so killing it is what stops the pecking.
        _rtBridBody.KillTweens();
        _rtBridBody.LocalTurnTo(0, seconds);
        page.EyeController.UnLookAt();
        Squint(false);
    }

    Tween FlyHome(float seconds) => Node.MoveTo(page.Crocodile.ToWorld(_birdOriginLocalPosOnCrocodile), seconds);

    void Squint(bool squints)
    {
        _rtEye1.Show(!squints);
        _rtEye2.Show(squints);
    }
}
