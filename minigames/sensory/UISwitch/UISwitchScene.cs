namespace Plinkaroo.Levels.UISwitch;

[Template("UISwitchPage")]
sealed class UISwitchScene : LevelScene<UISwitchPage>
{
    /// <summary>The switches across and down the board, and the step between them.</summary>
    const int Columns = 3, Rows = 4;
    const float Step = 360;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The room stays dim until its lights are on; a string of bulbs across the wall, one for each switch.
        page.Image("shade").Named("dim").Tinted(Hue.Ink).Faded(0.3f).NoHit();
        page.Image("wire").At(0, 880).NoHit().ReachesInFromEdge();
        var bulbs = page.Child("bulbs").At(0, 0).NoHit();
        string[] hues = ["R", "Y", "G", "B"];
        for (int i = 0; i < Columns * Rows; i++)
        {
            float x = -605 + i * 110, t = x / 720;
            var bulb = bulbs.Child("bulb" + i).At(x, 900 - 110 * (1 - t * t) - 70).Sized(120, 170);
            bulb.LocalAngle = -t * 18;
            bulb.Image("bulbOff").Named("off").NoHit();
            bulb.Image("bulbOn" + hues[i % 4]).Named("on").NoHit();
        }
        // All the lamps alight at the end: the board glows.
        page.Image("glow").Named("glow").At(0, -170).Sized(1700, 2000).Tinted(Hue.Yellow).Faded(0).NoHit();
        page.Image("panel").At(0, -170).NoHit();
        var board = page.Child("board").At(0, -170).Sized(Columns * Step, Rows * Step);
        foreach (var at in Grid(Columns, Rows, (Step, Step)))
        {
            var s = board.Child("switch").At(at).Sized(300, 330);
            var plate = s.Image("plate").Named("plate");
            plate.Image("lampOff").Named("off").At(0, 100).NoHit();
            plate.Image("lampOn").Named("lit").At(0, 100).NoHit();
            plate.Image("leverDown").Named("down").At(0, -40).NoHit();
            plate.Image("leverUp").Named("up").At(0, -40).NoHit();
            s.Clip(UISwitchPage.Up, 0.12f).Show("plate/up", true, true).Show("plate/down", false, false).Show("plate/lit", true, true)
                .Show("plate/off", false, false).Scale("plate/up", (1, 0.8f), (1, 1));
            s.Clip(UISwitchPage.Down, 0.12f).Show("plate/up", false, false).Show("plate/down", true, true).Show("plate/lit", false, false)
                .Show("plate/off", true, true).Scale("plate/down", (1, 0.8f), (1, 1));
            s.Add<SwitchController>();
        }
        page.Image("verovCalm").At(0, -1090).Scaled(0.46f).NoHit().SmilesOnWin("verovJoy");
        page.FirstMoveHint(board[0]);
    }
}
