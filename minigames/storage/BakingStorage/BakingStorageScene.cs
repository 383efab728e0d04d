namespace Plinkaroo.Levels.BakingStorage;

[Template("BakingStoragePage")]
sealed class BakingStorageScene : LevelScene<BakingStoragePage>
{
    protected override void Build(Node page)
    {
        page.Backdrop("bgKitchen");
        page.Image("pegboard").Named("bg").At(0, 70);
        Page.needStayDown = true;
        var board = new StorageBuilder<BakingStorageController>(page);
        board.Item("whisk", (-490, 590));
        foreach (var (cutter, spot) in ((string[])["starCutter", "heartCutter", "flowerCutter", "moonCutter"]).Zip(Row(4, (-500, 190), (200, 190))))
            board.Item(cutter, spot);
        board.Item("rollingPin", (-130, -50));
        board.Item("scraper", (470, -60));
        board.Item("spatula", (-280, 590));
        board.Item("timer", (450, 190)).Node.SmilesOnWin("timerJoy");
        board.Item("mittLeft", (-470, -420), number: 15);
        board.Item("mittRight", (-210, -420));
        board.Item("sieve", (420, 600));
        board.Item("spoons", (120, 620));
        board.Item("brush", (-100, 600));
        // three nozzles on the upper shelf and two on the lower, big enough to take a fingertip
        Vector2[] nozzleSpots = [(60, -255), (270, -255), (480, -255), (60, -573), (270, -573)];
        foreach (var (i, spot) in nozzleSpots.Index())
            board.Item($"nozzle{i + 1}", spot, number: 10 + i);
        // with the tools hung up, the worktop under the tray shows what they made: a sheet of iced biscuits, one of each cutter
        page.Cheer("cookieTray", at: (-190, -1045), delay: 0.2f).Scaled(0.9f).NoHit();
        page.Cheer("verovJoy", at: (470, -1050), delay: 0.35f).Scaled(0.45f);
    }
}
