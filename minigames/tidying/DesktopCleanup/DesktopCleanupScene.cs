namespace Plinkaroo.Levels.DesktopCleanup;

[Template("DesktopCleanupPage")]
sealed class DesktopCleanupScene : LevelScene<DesktopCleanupPage>
{
    /// <summary>Where the things lie, and the middle of the desk area they are kept in.</summary>
    static readonly Vector2 DeskMiddle = (0, -300);

    static readonly Vector2 BagAt = (-110, -250), ShelfAt = (-400, 380), CupAt = (450, 200), BinAt = (470, -890);

    /// <summary>The mess at the start: each thing, where it lies on the desk and how it is turned.</summary>
    static readonly (string Name, string Sprite, Vector2 At, float Turn)[] Mess =
    [
        ("book1", "bookRed", (-400, -600), 6), ("book2", "bookBlue", (-380, -1080), -8), ("book3", "bookGreen", (120, -1080), 4),
        ("book4", "bookYellow", (-40, -800), -14),
        ("paper1", "paper1", (170, -570), 0), ("paper2", "paper2", (-590, -340), 30), ("paper3", "paper3", (330, -760), -20),
        ("straw1", "straw1", (470, -420), 75), ("straw2", "straw2", (-470, -840), -82), ("straw3", "straw3", (-150, -570), 100),
        ("pen1", "pen1", (-150, 170), 18), ("pen2", "pen2", (250, -330), -28), ("pen5", "pen5", (560, -600), 12),
        ("ereasear1", "ereasear1", (60, 80), 14),
    ];

    /// <summary>The slots in the open bag, from its middle.</summary>
    static readonly (string Name, Vector2 At)[] Slots = [("pen1", (-90, 100)), ("pen2", (-90, 0)), ("pen5", (-90, -100)), ("ereasear1", (230, 0))];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Child("itemClampRange").At(DeskMiddle).Sized(1360, 1720);

        var shelf = page.Image("shelf").Named("bookshelf").At(ShelfAt).NoHit();
        var cup = page.Image("cupBack").Named("theCup").At(CupAt).NoHit();
        cup.Child("screw").At(0, 60);
        cup.Image("cupFront").At(0, -20).NoHit();

        var bin = page.Image("binBack").Named("trashBin").At(BinAt).NoHit();
        bin.Child("inside").At(0, 100);
        bin.Image("binFront").NoHit();

        var bag = page.HitArea("bag", 640, 360).At(BagAt).With<DesktopCleanupDownOnce>();
        bag.Image("bagClosed").NoHit();
        var open = bag.Image("bagOpen").NoHit();
        foreach (var (name, at) in Slots)
            open.Image(Art[name].EmptyPlace()).Named(name).At(at).NoHit();
        open.Hide();
        bag.CelebratesOnWin();

        page.Child("floor").At(0, -1230).Sized(1700, 100).Body(BodyType.Static).BoxCollider();
        page.Child("wallLeft").At(-770, -300).Sized(100, 2400).Body(BodyType.Static).BoxCollider();
        page.Child("wallRight").At(770, -300).Sized(100, 2400).Body(BodyType.Static).BoxCollider();

        var items = page.Child("dragableItems").At(DeskMiddle);
        foreach (var (i, (name, sprite, at, turn)) in Mess.Index())
        {
            var item = items.Image(sprite).Named(name).At(at - DeskMiddle).Turned(turn).Ordered(10 + i, SortingLayer.GameUI);
            if (name.StartsWith("book", StringComparison.Ordinal))
            {
                // It lies where it was left until a miss lets it drop to the desk's front edge.
                item.Body(BodyType.Static, gravity: 3).BoxCollider(360, 76).With<DesktopCleanupBookController>();
            }
            else if (name.StartsWith("paper", StringComparison.Ordinal))
                item.Shadowed(-5, -15).With<DesktopCleanupGarbageController>();
            else if (name.StartsWith("straw", StringComparison.Ordinal))
                item.Shadowed(5, -15).With<DesktopCleanupStrawController>();
            else
                item.Shadowed(-5, -15).Body(BodyType.Static).BoxCollider().With<DesktopCleanupStationeryController>();
            item.With<UIItemPointerLocker>();
        }
        page.FirstMoveHint(bag);
    }
}
