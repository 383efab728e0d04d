namespace Plinkaroo.Levels.TransferringFiles;

/// <summary>
/// A boy's desk, seen close up: his drawings stand in a tattered cardboard box on the left, and his new blue art box waits
/// on the right with an empty place for each of them. He stands behind the desk, watching, and the bar above counts the
/// drawings put away.
/// </summary>
[Template("TransferringFilesPage")]
sealed class TransferringFilesScene : LevelScene<TransferringFilesPage>
{
    const int Files = 4;

    /// <summary>Every outline lies under every placed sheet, so a sheet that has landed is never seen through another's rim.</summary>
    const int OutlineOrder = 6;

    const float SheetWidth = 360, SheetHeight = 480, FolderY = -450;

    /// <summary>Where the sheets stand in a folder, front first: each one a little higher and further left.</summary>
    static Vector2 InFolder(int i) => (-14 * i, 60 + 26 * i);

    /// <summary>The corner a sheet is pulled by, from its middle.</summary>
    public static readonly Vector2 Corner = (SheetWidth / 2 - 30, SheetHeight / 2 - 30);

    /// <summary>Where a sheet is best taken: high on its far side from the corner, so that it bends a little and comes loose.</summary>
    public static readonly Vector2 Grip = (-SheetWidth / 2 + 50, SheetHeight / 2 - 60);

    static readonly string[] Sheets = ["sheetHouse", "sheetCat", "sheetFlower", "sheetRainbow"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var bar = page.Child("progressBar").At(0, 880);
        bar.Image("barBack").Named("bar").At(0, 0).NoHit().Image("barFill").Named("fill").Filled(Fill.FromLeft, 0).NoHit();
        bar.Image("barSheet").At(-445, 0).NoHit();
        bar.Image("barStar").At(445, 0).NoHit();

        // He stands behind the desk, which is drawn over him from its far edge down.
        page.Person("kidCapCalm", (0, -680)).Scaled(1.3f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f }).With(new RejoicesAsItGrows { count = () => Page._originSlotCount == 0 ? 0 : Page._originSlotCount - Page._fillSlot.Count, joy = "kidCapWow" });
        page.Image("desk").At(0, -765).NoHit();

        var from = Folder(page, "fromFolder", -350, "oldBox");
        var to = Folder(page, "toFolder", 350, "newBox");
        for (int i = 0; i < Files; i++)
        {
            var sheet = from["files"].HitArea("File" + (i + 1), SheetWidth, SheetHeight).At(InFolder(i)).Ordered(20 - i);
            sheet.Body(BodyType.Static).PolygonCollider(
                (-SheetWidth / 2, -SheetHeight / 2), (SheetWidth / 2, -SheetHeight / 2),
                (SheetWidth / 2, SheetHeight / 2), (-SheetWidth / 2, SheetHeight / 2));
            var model = sheet.Bent(Sheets[i]).Named("fillModel").BoneChain((-SheetWidth / 4, -SheetHeight / 4), Corner);
            model.Get<BentSprite>().SortingOrder = 19 - i;
            sheet.Add<TransferringFilesController>();
            // Each place in the empty folder shows the sheet it waits for.
            to["files"].Child("Place" + (i + 1)).At(InFolder(Files - 1 - i)).Sized(SheetWidth, SheetHeight).Ordered(10 + i)
                .Image(Art[Sheets[i]].EmptyPlace()).Named("outline").NoHit().Ordered(OutlineOrder);
        }
        to.CelebratesOnWin(0.4f);
        var first = from["files/File1"];
        page.FirstMoveHint(first.Child("grip").At(Grip).NoHit(), to);
    }

    /// <summary>A box on the desk: its back behind the sheets, its front over their feet.</summary>
    static Node Folder(Node page, string name, float x, string art)
    {
        var folder = page.Child(name).At(x, FolderY).Sized(600, 600);
        folder.Image(art + "Back").Named("folderLeft").Pivoted(0.5f, 0).At(0, -300).Ordered(5).NoHit();
        folder.Child("files").Sized(600, 600);
        folder.Image(art + "Front").Named("folderRight").Pivoted(0.5f, 0).At(0, -300).Ordered(60).NoHit();
        return folder;
    }
}
