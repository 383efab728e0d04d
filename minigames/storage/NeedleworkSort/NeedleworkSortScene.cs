namespace Plinkaroo.Levels.NeedleworkSort;

[Template("NeedleworkSortPage")]
sealed class NeedleworkSortScene : LevelScene<NeedleworkSortPage>
{
    static readonly Color[] Dyes = [Hue.Red, Hue.Orange, Hue.Yellow, Hue.Green, Hue.Sky, Hue.Blue, Hue.Violet];

    protected override void Build(Node page)
    {
        page.Backdrop("bgCloth");
        page.Image("box").Named("bg").At(0, 70);
        Page.needStayDown = true;
        var board = new StorageBuilder<NeedleworkController>(page);
        foreach (var (i, spot) in Grid(2, 2, (196, 200), center: (407, 260)).Index())
            board.Item(Art["button"].Tinted(Dyes[2 * i]), spot);
        board.Item("thimble", (50, 160));
        board.Item("cushion", (-360, 260));
        // The threads are alike in shape, so their places show their colours.
        board.Marker = sprite => sprite.Faint(0.35f);
        foreach (var (dye, spot) in Dyes.Zip(Row(7, (-510, 700), (510, 700))))
            board.Item(Art["skein"].Tinted(dye), spot);
        board.Marker = sprite => sprite.EmptyPlace();
        board.Item("needle", (40, 390));
        board.Item("safetyPin", (400, -140));
        board.Item("gingham", (-440, -180));
        board.Item("tape", (-130, -180));
        board.Item("lace", (120, -180));
        foreach (var (i, spot) in Row(5, (-460, -570), (460, -570)).Index())
        {
            var item = board.Item(Art[i % 2 == 0 ? "daisyButton" : "toggle"].Tinted(i % 2 == 0 ? Dyes[i + 1] : Color.White), spot);
            if (i % 2 == 1)
                item.Node.Image("toggle").NoHit();
        }
    }
}
