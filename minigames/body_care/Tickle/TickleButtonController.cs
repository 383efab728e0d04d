/*
 * Turns fast presses into scratching. A press on the spot held in the hand's currentRedRash lowers
 * its pressure and stops the page's wriggling; the spot itself checks in its fixed step whether it
 * is cleared. Letting go over a spot starts ReleaseTimer, and the next press on a spot cancels it.
 */
namespace Plinkaroo.Levels.Tickle;

/// <summary>The scratch button: each press scratches the spot under the hand a little and keeps her still.</summary>
sealed class TickleButtonController : Controller<TicklePage>
{
    public Sprite normalHand = null!, clickHand = null!;
    public TickleHandController handCol = null!;

    protected override void OnCreate() => handCol = page.Node["hand"].Get<TickleHandController>();

    public override void OnPointerDown(PointerEvent e)
    {
        if (IsPausedOrWon)
            return;
        HandleButtonAnim();
        if (handCol.currentRedRash is { } rash)
        {
            _PlayRandomSFX("ca", "ca2", "ca3");
            Vibrate(15);
            // A press takes 0.18 off a pressure that regrows by 0.6 a second, so five presses a
            // second gain 0.3 and three lose ground.
            rash.DecreasePressure();
            page.HandlePeopleShakeInClick();
            StopRoutine(nameof(ReleaseTimer));
            page.StopAllRoutines();
        }
        handCol.ChangeHandSprite(clickHand);
        CallAfter(0.1f, () => handCol.ChangeHandSprite(normalHand));
    }

    public override void OnDrag(PointerEvent e)
    {
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (IsPausedOrWon)
            return;
        // Started by name, so that OnPointerDown can stop it by name.
        if (handCol.currentRedRash is not null)
            StartRoutine(nameof(ReleaseTimer));
    }

    public void HandleButtonAnim()
    {
        Node.KillTweens();
        Node.ScaleTo(0.95f, 0.1f).Then(Node.ScaleTo(1, 0.1f));
    }

    /// <summary>Left alone a moment, she relaxes and starts wriggling again.</summary>
    IEnumerator ReleaseTimer()
    {
        yield return 1.5f;
        Log.Info("scratching paused");
        page.MoveMiddle();
        page.ResetAutoMoveTimer();
    }
}
