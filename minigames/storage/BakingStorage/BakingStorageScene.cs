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
        foreach (var (cutter, spot) in ((string[])["starCutter", "heartCutter", "flowerCutter", "moonCutter"]).Zip(Row(4, (-470, 190), (190, 190))))
            board.Item(cutter, spot);
        board.Item("rollingPin", (-130, -50));
        board.Item("scraper", (470, -60));
        board.Item("spatula", (-280, 590));
        board.Item("timer", (450, 190));
        board.Item("mittLeft", (-470, -420), number: 15);
        board.Item("mittRight", (-210, -420));
        board.Item("sieve", (420, 600));
        board.Item("spoons", (120, 620));
        board.Item("brush", (-100, 600));
        // The nozzles' shadows are too alike, so their places show their colours.
        board.Marker = sprite => sprite.Faint(0.35f);
        foreach (var (i, spot) in Row(5, (20, -280), (520, -280)).Index())
            board.Item($"nozzle{i + 1}", spot, number: 10 + i);
    }
}
