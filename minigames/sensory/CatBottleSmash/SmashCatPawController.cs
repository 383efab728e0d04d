/*
 * Follows one finger at a time: a press claims the pointer id, drags with that id set the leg's
 * length and angle, and release, lost focus or the page's win check end in LetGo, which frees the
 * id and eases the leg back to its starting size.
 */
namespace Plinkaroo.Levels.CatBottleSmash;

/// <summary>The cat's paw: it stretches after the finger, as far as the table, and turns to point at it.</summary>
sealed class SmashCatPawController : Controller<CatBottleSmashPage>
{
    const int NoFinger = -1000;

    int eventPointerId = NoFinger;
    Vector2 originSizeDelta;
    bool canSFX = true;

    protected override void OnCreate() => originSizeDelta = Node.Size;

    public override void OnPointerDown(PointerEvent e)
    {
        if (eventPointerId != NoFinger || IsPausedOrWon)
            return;
        eventPointerId = e.Id;
        Node.KillTweens();
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != eventPointerId)
            return;
        if (canSFX)
        {
            _CheckSFX("maojiao2", 1, 1);
            Vibrate(15);
            canSFX = false;
        }
        Vector2 paw = Node.ScreenPosition;
        float reach = Vector2.Distance(e.Position, paw);
        float longest = MathF.Abs(Node.ToLocal(page.Node["table/pos"].Position).y);
        // The inner Max keeps the upper bound from dropping below the resting length, since the
        // measured y shrinks as the leg turns sideways.
        Node.Size = (Node.Width, Maths.Clamp(reach, originSizeDelta.y, MathF.Max(originSizeDelta.y, longest)));
        // The leg hangs down at angle 0: a finger straight below gives -90 + 90 = 0, one level to
        // the right gives 90.
        Node.Angle = MathF.Atan2(e.Position.y - paw.y, e.Position.x - paw.x) * Maths.Rad2Deg + 90;
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != eventPointerId)
            return;
        LetGo();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused && eventPointerId != NoFinger)
            LetGo();
    }

    /// <summary>The paw draws back to the cat.</summary>
    public void LetGo()
    {
        eventPointerId = NoFinger;
        canSFX = true;
        Node.KillTweens();
        Node.SizeTo(originSizeDelta, 0.3f);
        Node.LocalTurnTo(0, 0.3f);
    }
}
