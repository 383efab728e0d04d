namespace Plinkaroo.Levels.crystallightbulb;

sealed class crystallightbulbController : NormalPuzzlePieceControllerTemplate
{
    protected override void OnCreate()
    {
        base.OnCreate();
        SetMoveLimitOffset(0, 0, 0, -192);
    }

    protected override void OnDown()
    {
        _PlaySFX("bolidingling");
        Vibrate();
    }

    protected override void OnUp(bool isEnterArea) => Vibrate();

    protected override void OnOk()
    {
        _PlaySFX("ding");
        Vibrate();
    }
}
