namespace Plinkaroo.Levels.TransferringFiles;

/// <summary>
/// Grandma's study desk: the box of her loose papers on the left, labelled with a messy heap, the binder box on the right,
/// labelled with a tidy binder, with dashed outlines of the sheets it takes, and on the wall a board whose bar counts the
/// papers moved. Grandma stands at the desk between her bin and her chair.
/// </summary>
[Template("TransferringFilesPage")]
sealed class TransferringFilesScene : LevelScene<TransferringFilesPage>
{
    const int Files = 4;

    /// <summary>Every outline lies under every placed sheet, so a sheet that has landed is never seen through another's rim.</summary>
    const int OutlineOrder = 6;

    const float SheetWidth = 360, SheetHeight = 480, FolderY = 20;

    /// <summary>Where the sheets stand in a folder, front first: each one a little higher and further left.</summary>
    static Vector2 InFolder(int i) => (-14 * i, 60 + 26 * i);

    /// <summary>The corner a sheet is pulled by, from its middle.</summary>
    public static readonly Vector2 Corner = (SheetWidth / 2 - 30, SheetHeight / 2 - 30);

    static readonly string[] Sheets = ["sheetPink", "sheetSky", "sheetLime", "sheetYellow"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var bar = page.Child("progressBar").At(0, 760);
        bar.Image("barBack").Named("bar").NoHit().Image("barFill").Named("fill").Filled(Fill.FromLeft, 0).NoHit();

        page.Image("bin").At(-560, -1000).NoHit();
        page.Image("chair").At(540, -920).NoHit();
        var from = Folder(page, "fromFolder", -350, "folder");
        var to = Folder(page, "toFolder", 350, "binder");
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
        page.Person("grandmaCalm", (0, -1210)).Scaled(0.64f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f }).With(new RejoicesAsItGrows { count = () => Page._originSlotCount == 0 ? 0 : Page._originSlotCount - Page._fillSlot.Count, joy = "grandmaWow" });
        to.CelebratesOnWin(0.4f);
        var first = from["files/File1"];
        page.FirstMoveHint(first.Child("corner").At(Corner).NoHit(), to);
    }

    /// <summary>A box on the desk: its back half behind the sheets, its front pocket over their feet.</summary>
    static Node Folder(Node page, string name, float x, string art)
    {
        var folder = page.Child(name).At(x, FolderY).Sized(600, 600);
        folder.Image(art + "Back").Named("folderLeft").Pivoted(0.5f, 0).At(0, -300).Ordered(5).NoHit();
        folder.Child("files").Sized(600, 600);
        folder.Image(art + "Front").Named("folderRight").Pivoted(0.5f, 0).At(0, -300).Ordered(60).NoHit();
        return folder;
    }
}
