namespace Plinkaroo.Levels.LobsterPuzzle;

sealed class LobsterPuzzleController : NormalPuzzlePieceControllerTemplate
{
    protected override void OnDown()
    {
        _PlaySFX("suliaoka");
        Vibrate();
    }

    protected override void OnUp(bool isEnterArea)
    {
        _PlaySFX("suliaoda2");
        Vibrate();
    }

    protected override void OnOk()
    {
        _PlaySFX("ding");
        Vibrate();
    }
}
