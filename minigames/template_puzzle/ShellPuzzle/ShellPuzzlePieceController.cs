/*
 * Answers pick-up, release and completion of a chamber with a sound and a vibration of 17, 13 and
 * 20.
 */
namespace Plinkaroo.Levels.ShellPuzzle;

sealed class ShellPuzzlePieceController : NormalPuzzlePieceControllerTemplate
{
    protected override void OnCreate()
    {
        base.OnCreate();
        SetMoveLimitOffset(0, 0, 0, -100);
    }

    protected override void OnDown()
    {
        _PlayRandomSFX("beikedala", "beikezi");
        Vibrate(17);
    }

    /// <summary>
    /// Pays no heed to isEnterArea, so a release feels the same on its place or off it.
    /// </summary>
    protected override void OnUp(bool isEnterArea)
    {
        _CheckSFX("suliaoka");
        Vibrate(13);
    }

    protected override void OnOk()
    {
        _CheckSFX("ding");
        Vibrate(20);
    }
}
