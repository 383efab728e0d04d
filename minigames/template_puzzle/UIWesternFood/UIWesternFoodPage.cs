namespace Plinkaroo.Levels.UIWesternFood;

/// <summary>Lay the table for dinner. Won when everything is in its place.</summary>
sealed class UIWesternFoodPage : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin() => WinIfAllOk(Node["chipNode"]);
}

sealed class TableclothController : NormalPuzzlePieceControllerTemplate
{
    (string? donwSFX, string? upSFX) Clips => Node.Name switch
    {
        "tablecloth" => ("bunaqi", "bufangxia"),
        "food" => ("panzinaqi", null),
        "fork" or "knife" => ("chazinaqi", "chazifangxia"),
        _ => (null, null),
    };

    protected override void OnDown() => Play(Clips.donwSFX);

    protected override void OnUp(bool isEnterArea) => Play(Clips.upSFX);

    protected override void OnOk()
    {
        _PlaySFX("ding");
        Vibrate();
    }

    void Play(string? clip)
    {
        if (clip is not null)
            _PlaySFX(clip);
    }
}
