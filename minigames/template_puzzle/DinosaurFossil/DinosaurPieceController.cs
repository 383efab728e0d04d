namespace Plinkaroo.Levels.DinosaurFossil;

sealed class DinosaurPieceController : NormalPuzzlePieceControllerTemplate
{
    protected override void OnCreate()
    {
        base.OnCreate();
        SetMoveLimitOffset(0, 0, 192, -192);
    }

    protected override void OnDown()
    {
        _PlaySFX("hualagua");
        Vibrate();
    }

    protected override void OnUp(bool isEnterArea)
    {
        _PlaySFX("kongxingutou");
        Vibrate();
    }

    protected override void OnOk()
    {
        _PlaySFX("ding");
        Vibrate();
    }
}
