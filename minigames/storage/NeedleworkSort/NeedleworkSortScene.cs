/*
 * Builds the sewing-box board: the box, then the items with their places, then the board's padding
 * and the cheering figure. NeedleworkController picks groups and sounds by item number, which
 * follows the order of the Item calls, so adding or moving a call means renumbering there.
 */
namespace Plinkaroo.Levels.NeedleworkSort;

[Template("NeedleworkSortPage")]
sealed class NeedleworkSortScene : LevelScene<NeedleworkSortPage>
{
    static readonly Color[] Dyes = [Hue.Red, Hue.Orange, Hue.Yellow, Hue.Green, Hue.Sky, Hue.Blue, Hue.Violet];

    protected override void Build(Node page)
    {
        page.Backdrop("bgCloth");
        page.Image("box").Named("bg").At(0, 55);
        Page.needStayDown = true;
        var board = new StorageBuilder<NeedleworkController>(page);
        // Takes every second dye, so items 1 to 4 are red, yellow, sky and violet.
        foreach (var (i, spot) in Grid(2, 2, (240, 205), center: (385, 275)).Index())
            board.Item(Art["button"].Tinted(Dyes[2 * i]), spot);
        board.Item("thimble", (-15, 275));
        board.Item("cushion", (-400, 275));
        // The threads are alike in shape, so their places show their colours.
        board.Marker = sprite => sprite.Faint(0.35f);
        // Seven skeins, one for each dye, become items 7 to 13.
        foreach (var (dye, spot) in Dyes.Zip(Row(7, (-540, 660), (540, 660))))
            board.Item(Art["skein"].Tinted(dye), spot);
        // The marker applies to items added after it, so the plain empty place must be restored
        // here.
        board.Marker = sprite => sprite.EmptyPlace();
        board.Item("needle", (520, -120));
        board.Item("safetyPin", (340, -120));
        board.Item("gingham", (-475, -120));
        board.Item("tape", (-145, -120));
        board.Item("lace", (125, -120));
        foreach (var (i, spot) in Row(5, (-500, -530), (500, -530)).Index())
        {
            // Even i gives a daisy button in orange, green or blue (Dyes 1, 3, 5), odd i an
            // untinted toggle; together they are items 19 to 23.
            var item = board.Item(Art[i % 2 == 0 ? "daisyButton" : "toggle"].Tinted(i % 2 == 0 ? Dyes[i + 1] : Color.White), spot);
            // NeedleworkController makes toggles 20 and 22 transparent when picked up, and this
            // child stays as their picture.
            if (i % 2 == 1)
                item.Node.Image("toggle").NoHit();
        }
        // Four whole cards sit in the middle of the board, and the fifth peeps in at the edge under its arrow.
        page["Board/Scroll View/Viewport/LayoutContent"].Get<RowLayout>().Padding = new Padding(Left: 160, Right: 50);
        page.Cheer("mum", (-20, -1230)).Scaled(0.45f);
    }
}
