/*
 * Gives a plate shard its feedback: sound and vibration on press, vibration on release, sound once
 * placed.
 */
namespace Plinkaroo.Levels.UIPlate;

sealed class Chip_PlateController : NormalPuzzlePieceControllerTemplate
{
    protected override void OnDown()
    {
        _PlaySFX("panzinaqi");
        Vibrate();
    }

    protected override void OnUp(bool isEnterArea) => Vibrate();

    protected override void OnOk() => _PlaySFX("panzifangxia");
}
