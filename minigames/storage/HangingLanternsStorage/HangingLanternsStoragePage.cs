namespace Plinkaroo.Levels.HangingLanternsStorage;

/// <summary>Hang every lantern on its own cord. Won with the last.</summary>
sealed class HangingLanternsStoragePage : NormalStoragePage
{
    public override void CheckWin()
    {
        if (!AllOk)
            return;
        _PlaySFX("zhongguofeng01");
        Win();
    }
}

sealed class HangingLanternsStorageController : StorageItem
{
    protected override bool LiesFlat => true;

    protected override string DownSfx => Rand.Pick("zhinaqi", "zhifangxia2");

    protected override string BackSfx => Rand.Pick("zhi03", "zhi02", "zhifangxia");

    protected override void OnUp() { }

    protected override void AdsorptionAnim()
    {
        targetTrans!["line"].FadeTo(0, 0.2f);
        SwingOntoTarget();
    }
}
