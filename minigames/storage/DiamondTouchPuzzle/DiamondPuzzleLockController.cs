/*
 * Closes the lock once its puzzle is solved, and a tenth of a second later opens the safe's door.
 */
namespace Plinkaroo.Levels.DiamondTouchPuzzle;

sealed class DiamondPuzzleLockController : ClickingLockController<DiamondTouchPuzzlePage>
{
    protected override void OnStart() => InitializeSlots(1, 0, 8);

    protected override void OnPuzzleSolved()
    {
        _PlaySFX("kaisuo1");
        Close();
        page.Node.After(0.1f, page.OpenBoxDoor);
    }
}
