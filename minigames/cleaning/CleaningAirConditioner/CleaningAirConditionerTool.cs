/*
 * Gives the tools their shared life: jump in, be grabbed, follow the finger, drop, jump out. The
 * body is dynamic only while the tool is free; during jumps and while held it is static, so
 * gravity doesn't pull against the tween or the finger. The page waits on the tweens that
 * `EnterScene` and `ExitScene` return.
 */
namespace Plinkaroo.Levels.CleaningAirConditioner;

/// <summary>A tool that jumps in from the right for its stage, and drops to the floor whenever it is let go.</summary>
abstract class CleaningAirConditionerTool(string grabSound) : DragController<CleaningAirConditionerPage>
{
    const float JumpPower = 500;

    protected override bool KeepsOffset => false;

    public virtual Tween EnterScene()
    {
        _PlaySFX("so");
        Lock();
        // The place given when the scene was built is where the jump ends, so it is read before
        // the tool is moved outside the right edge.
        var home = Node.LocalPosition;
        Node.LocalPosition = home.WithX(MainCanvas.Width / 2 + Node.Width / 2);
        Node.Show();
        return Jump(home).OnComplete(() =>
        {
            // Only after landing can it be grabbed and fall.
            UnLock();
            SetFalling(true);
        });
    }

    public virtual Tween ExitScene()
    {
        Lock();
        return Jump(Node.LocalPosition.WithX(-MainCanvas.Width / 2 - Node.Width)).OnComplete(() => Node.Hide());
    }

    protected override void OnGrab(PointerEvent e)
    {
        Node.KillTweens();
        Node.ScaleTo(1.1f, 0.1f).Ease(Ease.InOutSine);
        if (!KeepsOffset)
            GlideToFinger();
        SetFalling(false);
        _PlaySFX(grabSound);
        Vibrate();
    }

    protected override void OnMove(PointerEvent e) => ClampPos();

    protected override void OnRelease()
    {
        Node.KillTweens();
        Node.ScaleTo(1, 0.1f).Ease(Ease.InOutSine);
        SetFalling(true);
    }

    void GlideToFinger()
    {
        var from = Node.Position.XY;
        Tween.Value(0, 1, 0.1f, share =>
        {
            // The finger may lift within the 0.1 s glide; without this check the tool would be
            // pulled on while it falls.
            if (!IsHeld)
                return;
            Node.Position = Vector2.Lerp(from, Finger, share);
            ClampPos();
        }).Ease(Ease.InOutSine).Link(Node);
    }

    Tween Jump(Vector3 to)
    {
        SetFalling(false);
        Node.KillTweens();
        return Node.LocalJumpTo(to, JumpPower, 1, 0.5f).Linear();
    }

    /// <summary>
    /// Keeps the whole tool on the canvas and above the floor, so it can't be dragged into the
    /// floor's collider.
    /// </summary>
    void ClampPos() => Node.Anchored = Node.ClampRectToCanvas(page.Node, bottomOffset: page.BottomOffset);

    void SetFalling(bool falls) => Node.Get<Body>().Type = falls ? BodyType.Dynamic : BodyType.Static;
}
