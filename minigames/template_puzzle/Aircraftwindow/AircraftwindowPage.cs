namespace Plinkaroo.Levels.Aircraftwindow;

/// <summary>Piece together the view from the aircraft's window. Won with the last pane.</summary>
sealed class AircraftwindowPage : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin() => WinIfAllOk(Node);
}

sealed class AircraftwindoController : NormalPuzzlePieceControllerTemplate
{
    protected override void OnCreate()
    {
        base.OnCreate();
        SetMoveLimitOffset(0, 0, 0, -192);
    }

    protected override void OnDown() => Sound("huapingyidong1");

    protected override void OnUp(bool isEnterArea) => Sound("bolideng");

    protected override void OnOk() => Sound("ding");

    void Sound(string clip)
    {
        _PlaySFX(clip);
        Vibrate();
    }
}
