namespace Plinkaroo.Levels.UIWesternFood;

/// <summary>Lay the table for dinner. Won when everything is in its place.</summary>
sealed class UIWesternFoodPage : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin()
    {
        if (!AllOk(Node["chipNode"]))
            return;
        // Dinner is served: the monster beams, the empty tray goes, and the table comes forward.
        Node["monster/calm"].Hide();
        Node["monster/joy"].Show().Squash(1.08f, 0.12f, 0.18f);
        Node["tray"].SlideOut(by: (0, -1000), seconds: 0.3f);
        this.Present([Node["monster"]], (0, 700), 1.12f, from: (0, 800), twinkle: false);
        this.Present([Node["table"], Node["chipNode"], Node["slots"]], (0, -240), 1.04f, from: (0, 0));
        Win();
    }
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
