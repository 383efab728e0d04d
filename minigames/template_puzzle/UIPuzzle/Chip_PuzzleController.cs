/*
 * Gives a jigsaw piece a sound on press and release, and a sound with vibration once placed.
 */
namespace Plinkaroo.Levels.UIPuzzle;

sealed class Chip_PuzzleController : NormalPuzzlePieceControllerTemplate
{
    protected override void OnDown() => _PlaySFX("suliao1");

    protected override void OnUp(bool isEnterArea) => _PlaySFX("suliaoka");

    protected override void OnOk()
    {
        _PlaySFX("suliaokala");
        Vibrate();
    }
}
