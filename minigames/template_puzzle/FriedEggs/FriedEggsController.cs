namespace Plinkaroo.Levels.FriedEggs;

sealed class FriedEggsController : NormalPuzzlePieceControllerTemplate
{
    protected override void OnCreate()
    {
        base.OnCreate();
        SetMoveLimitOffset(0, 0, 0, -192);
    }

    protected override void OnDown()
    {
        _PlaySFX("yitanrou");
        Vibrate();
    }

    protected override void OnUp(bool isEnterArea)
    {
        _PlaySFX("kala");
        Vibrate();
    }

    protected override void OnOk() => Vibrate();
}
