namespace Plinkaroo.Levels.TransferringFiles;

/// <summary>
/// Milo's desk, seen close up: his drawings stand in an old cardboard box that is splitting open on the left, and his new
/// blue art box waits on the right with its lid up and an empty place for each of them. He sits behind the desk, worried
/// for his drawings, and the bar above counts them put away; with the last one in, the lid comes down on them.
/// </summary>
[Template("TransferringFilesPage")]
sealed class TransferringFilesScene : LevelScene<TransferringFilesPage>
{
    const int Files = 4;

    /// <summary>Every outline lies under every placed sheet, so a sheet that has landed is never seen through another's rim.</summary>
    const int OutlineOrder = 6;

    const float SheetWidth = 360, SheetHeight = 480, FolderY = -700;

    /// <summary>
    /// Where in its height a box turns when it is jolted: the old box tips on its base as a drawing is yanked out of it,
    /// and the new one rocks on a point low in it, near enough its middle that a drawing let go over it still lands.
    /// </summary>
    const float OldBoxPivot = 0, NewBoxPivot = 0.3f;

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

        // He sits behind the desk, which is drawn over him from its far edge down.
        var milo = page.Child("milo").Sized(640, 773).At(0, 70).Scaled(1.05f).NoHit().IsAFace(300);
        foreach (var part in new[] { "miloHairBack", "miloBody", "head", "miloCurls" })
            milo.Image(part).NoHit();
        milo.Image("miloWorried").NoHit().SmilesOnWin("miloJoy")
            .With(new RejoicesAsItGrows { count = () => Placed(), joy = "miloWow" })
            .With(new BackToCalm { seconds = 0.7f, glad = "miloCalm", gladNow = () => Placed() > 0 });
        page.Image("desk").At(0, -790).NoHit();

        var from = Folder(page, "fromFolder", -350, "oldBox", OldBoxPivot);
        var to = Folder(page, "toFolder", 350, "newBox", NewBoxPivot);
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
        // The lid stands open on its hinges behind the box, and comes down over the drawings once they are all in.
        to.Image("newLidOpen").Named("lidOpen").Pivoted(0.5f, 0).At(0, 236).Ordered(4).NoHit();
        to.Image("newLidShut").Named("lidShut").Pivoted(0.5f, 1).At(0, 410).Ordered(70).NoHit().Hide();
        // Once it is shut he reaches over and lays his hand on it.
        page.Image("miloPat").Named("pat").At(265, -295).Ordered(80).NoHit().Hide();
        to.With(new ShutsOnWin { pat = page["pat"] });
        to.CelebratesOnWin(0.9f);
        from.KeepsCheerOff(320);
        var first = from["files/File1"];
        page.FirstMoveHint(first.Child("grip").At(Grip).NoHit(), to);
    }

    int Placed() => Page._originSlotCount - Page._fillSlot.Count;

    /// <summary>A box on the desk: its back behind the sheets, its front over their feet.</summary>
    static Node Folder(Node page, string name, float x, string art, float pivot)
    {
        var folder = page.Child(name).Pivoted(0.5f, pivot).At(x, FolderY - (0.5f - pivot) * 600).Sized(600, 600);
        folder.Image(art + "Back").Named("folderLeft").Pivoted(0.5f, 0).At(0, -300).Ordered(5).NoHit();
        folder.Child("files").Sized(600, 600);
        folder.Image(art + "Front").Named("folderRight").Pivoted(0.5f, 0).At(0, -300).Ordered(60).NoHit();
        return folder;
    }
}

/// <summary>Once the last drawing has dropped in, the lid comes down over them all, and he lays his hand on it.</summary>
sealed class ShutsOnWin : Component
{
    public Node pat = null!;

    bool shut;

    protected override void OnFrame()
    {
        if (shut || Node.InParentsOrNull<Level>() is not { IsWin: true })
            return;
        shut = true;
        var open = Node["lidOpen"];
        var lid = Node["lidShut"];
        open.ScaleTo(1, 0, 0.2f).Delay(0.55f).Ease(Ease.InSine).OnComplete(() =>
        {
            open.Hide();
            lid.Scaled(1, 0.2f).Show();
            lid.ScaleTo(1, 0.15f).Ease(Ease.OutBack).OnComplete(() =>
            {
                var rest = pat.Anchored;
                pat.Anchored = rest + new Vector2(-40, 40);
                pat.Show();
                pat.AnchorTo(rest, 0.2f).Ease(Ease.OutSine);
            });
        });
    }
}
