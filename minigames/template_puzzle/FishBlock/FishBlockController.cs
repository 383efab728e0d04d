namespace Plinkaroo.Levels.FishBlock;

sealed class FishBlockController : NormalPuzzlePieceControllerTemplate
{
    protected override void OnCreate()
    {
        base.OnCreate();
        SetMoveLimitOffset(0, 0, 0, -192);
    }

    protected override void OnDown()
    {
        _PlaySFX("suliao1");
        Vibrate();
    }

    protected override void OnUp(bool isEnterArea)
    {
        _PlaySFX("suliaoka");
        Vibrate();
    }

    protected override void OnOk()
    {
        _PlaySFX("suliaokala");
        Vibrate();
    }
}
