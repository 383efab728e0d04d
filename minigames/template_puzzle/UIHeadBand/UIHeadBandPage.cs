namespace Plinkaroo.Levels.UIHeadBand;

/// <summary>Lay each bracelet in the hollow of its own shape. Won with the seventh.</summary>
sealed class UIHeadBandPage : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin()
    {
        if (IsWin || !AllOk(Node["chipNode"]))
            return;
        // The box is full: it plays its tune, and the little dancer springs up to turn.
        this.Present(Finished(Node["jewelBox"]), (0, 270));
        foreach (var note in new[] { Node["note0"], Node["note1"] })
            note.Show().PopIn();
        Win();
    }
}

sealed class HeadbandController : NormalPuzzlePieceControllerTemplate
{
    (string Down, string Up) Clips => Node.Name switch
    {
        "3" or "6" => ("Drop_N", "Drop_F"),
        "7" => ("BraceletOpen", "Jewelry"),
        _ => ("BraceletClose", "BraceletTakeOff"),
    };

    protected override void OnDown() => _PlaySFX(Clips.Down);

    protected override void OnUp(bool isEnterArea) => _PlaySFX(Clips.Up);

    protected override void OnOk() => _PlaySFX("Dings_01");
}
