namespace Plinkaroo.Levels.CabinetStorage;

/// <summary>Put the pantry's things back on their shelves; the four jam jars fit any jar's place. Won with the last thing.</summary>
sealed class CabinetStoragePage : NormalStoragePage
{
    public override void CheckWin()
    {
        if (!AllOk)
            return;
        Win();
        Node.After(0.3f, () => Settle(Node["bg"], seconds: 0.5f));
    }
}

sealed class CabinetStorageController : StorageItem
{
    protected override int[][] Groups => [[1, 2, 3, 4]];

    protected override string DownSfx => Clips.Down;

    protected override string UpSfx => Clips.Up;

    protected override string BackSfx => "fanhuikacao";

    (string Down, string Up) Clips => Number switch
    {
        <= 4 => ("bolideng2", "bolideng"),
        5 => ("zhongwunaqi", "zhongwufangxia2"),
        6 => ("shuitongkong", "chuiziluodi02"),
        7 or 9 => ("caicaodi02", "fangxia"),
        8 or 13 => ("binggannaqi", "bingganfangxia"),
        _ => ("mutoudong", "suliaoping"),
    };

    protected override void OnOK()
    {
        _PlaySFX("ding");
        if (currentClosest is not null)
            Vibrate();
    }
}
