/*
 * Gives a sardine its sounds, vibration and a shadow that shows only around a press. Feedback sits
 * in the press and release handlers, so OnDown and OnUp are empty.
 */
namespace Plinkaroo.Levels.SardineCannedPuzzle;

sealed class SardineCannedPuzzleController : NormalPuzzlePieceControllerTemplate<SardineCannedPuzzlePage>
{
    public string upAudioClipName = "yu01";

    /// <summary>The wait before the shadow of a released sardine goes.</summary>
    Tween? sardingShadown;

    protected override void OnStart()
    {
        base.OnStart();
        shadowRT.Hide();
        SetMoveLimitOffset(0, 0, 0, -192);
    }

    protected override void OnPress()
    {
        if (page.isGamePause || !CanMove)
            return;
        // A sardine picked up again within 0.1 seconds would otherwise lose its shadow to the hide
        // still pending from the last release.
        sardingShadown?.Kill();
        shadowRT.Active = true;
        Vibrate();
        base.OnPress();
    }

    protected override void OnPressRelease()
    {
        // The shadow is hidden at start and shown by an accepted press, so a refused press gets no
        // release feedback.
        if (page.isGamePause || !shadowRT.Active)
            return;
        base.OnPressRelease();
        if (!isOk)
            _PlaySFX(upAudioClipName);
        Vibrate();
        sardingShadown = Tween.After(0.1f, () => shadowRT.Hide()).Link(Node);
    }

    protected override void OnDown()
    {
    }

    protected override void OnUp(bool isEnterArea)
    {
    }

    protected override void OnOk()
    {
        _PlaySFX("ding");
        Vibrate();
    }
}
