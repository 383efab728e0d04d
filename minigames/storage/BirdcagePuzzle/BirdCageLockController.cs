/*
 * Gives the lock its five slot values and, once they are dialled, raises the padlock's handler,
 * pulses the padlock, closes the dial and starts the page's WinAnim.
 */
namespace Plinkaroo.Levels.BirdcagePuzzle;

sealed class BirdCageLockController : ClickingLockController<BirdcagePuzzlePage>
{
    protected override void OnStart() => InitializeSlots(4, 5, 3, 3, 1);

    protected override void OnPuzzleSolved()
    {
        _StopSFX("suliaokala");
        _CheckSFX("kaisuo");
        var padlock = Node["Lock"];
        padlock["handler"].AnchorYTo(750, 0.2f);
        // Two overlapping rolls both report the code; the cage opens once.
        padlock.KillTweens();
        padlock.After(0.1f, () => padlock.Pulse(1.1f, 0.15f).OnComplete(() =>
        {
            Close();
            page.WinAnim();
        }));
    }
}
