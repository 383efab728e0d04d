namespace Plinkaroo.Levels.WindowToysStorage;

/// <summary>Stand the twenty-five toys on the shelves in the window. Won with the last.</summary>
sealed class WindowToysStoragePage : NormalStoragePage
{
    public override void CheckWin()
    {
        if (AllOk)
            Win();
    }
}

sealed class windowToysStorageController : StorageItem
{
    protected override bool LiesFlat => true;

    protected override string DownSfx => Number switch
    {
        1 or 2 => "taocida",
        >= 21 => "bolipingnaqi",
        5 or 7 or 8 or 10 => "qizinaqi",
        19 => "qichedidi",
        16 or 18 => "mubanda",
        13 or 15 or 20 => "suliaonaqi",
        3 or 12 => "wanjujiao",
        4 or 11 => "suliaokala",
        14 => "boliguanda",
        _ => "bunaqi",
    };

    protected override string UpSfx => "bolideng";

    protected override string BackSfx => "fanhuikacao";

    protected override void OnOK()
    {
        base.OnOK();
        // The place's rim is wider than the toy: it would ring it on the shelf.
        targetTrans!.FadeTo(0, 0.1f);
    }
}
