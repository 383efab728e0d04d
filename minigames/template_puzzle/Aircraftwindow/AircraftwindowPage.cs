namespace Plinkaroo.Levels.Aircraftwindow;

/// <summary>Piece together the view from the aircraft's window. Won with the last pane.</summary>
sealed class AircraftwindowPage : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin()
    {
        if (!AllOk(Node))
            return;
        Win();
    }
}

sealed class AircraftwindoController : BuzzingPiece
{
    protected override string DownSfx => "huapingyidong1";

    protected override string UpSfx => "bolideng";

    protected override void OnCreate()
    {
        base.OnCreate();
        SetMoveLimitOffset(0, 0, 0, -192);
    }
}
