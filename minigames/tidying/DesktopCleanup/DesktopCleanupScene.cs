namespace Plinkaroo.Levels.DesktopCleanup;

[Template("DesktopCleanupPage")]
sealed class DesktopCleanupScene : LevelScene<DesktopCleanupPage>
{
    /// <summary>The desk top that dropped things are kept on: up to just under the top of the book pile, down to the front edge.</summary>
    static readonly Vector2 DeskMiddle = (0, -330), DeskSize = (1400, 1700);

    static readonly Vector2 BagAt = (-20, -360), ShelfAt = (-430, 350), CupAt = (480, 210), BinAt = (500, -900);

    /// <summary>The boy behind the desk: his picture's bottom edge lies in the desk's back rail.</summary>
    static readonly Vector2 KidAt = (0, 633.5f);

    const float KidScale = 0.85f;

    /// <summary>The mess at the start: each thing, where it lies on the desk and how it is turned.</summary>
    static readonly (string Name, string Sprite, Vector2 At, float Turn)[] Mess =
    [
        ("book1", "bookRed", (-430, -740), 6), ("book2", "bookBlue", (-400, -1090), -5), ("book3", "bookGreen", (80, -1100), 4),
        ("book4", "bookViolet", (20, -790), -9),
        ("paper1", "paper1", (-590, 80), 0), ("paper2", "paper2", (-560, -910), 30), ("paper3", "paper3", (230, -930), -20),
        ("straw1", "straw1", (600, -320), 8), ("straw2", "straw2", (60, 140), -85), ("straw3", "straw3", (-575, -390), 184),
        ("pen1", "pen1", (-330, 160), 14), ("pen2", "pen2", (0, -665), -8), ("pen5", "pen5", (510, -590), 10),
        ("ereasear1", "ereasear1", (260, 0), -12),
    ];

    /// <summary>The slots in the open bag, from its middle.</summary>
    static readonly (string Name, Vector2 At)[] Slots = [("pen1", (-108, 120)), ("pen2", (-108, 0)), ("pen5", (-108, -120)), ("ereasear1", (276, 0))];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Child("itemClampRange").At(DeskMiddle).Sized(DeskSize);

        var kid = page.Image("kidCalm").Named("kid").At(KidAt).Scaled(KidScale).NoHit();
        kid.IsAFace(260);

        var shelf = page.Image("shelf").Named("bookshelf").At(ShelfAt).NoHit();
        var cup = page.Image("cupBack").Named("theCup").At(CupAt).NoHit();
        cup.Child("screw").At(0, 60);
        cup.Image("cupFront").NoHit();

        var bin = page.Image("binBack").Named("trashBin").At(BinAt).NoHit();
        bin.Child("inside").At(0, 100);
        bin.Image("binFront").NoHit();

        var bag = page.HitArea("bag", 768, 432).At(BagAt).With<DesktopCleanupDownOnce>();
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
                item.Body(BodyType.Static, gravity: 3).BoxCollider(370, 136).With<DesktopCleanupBookController>();
            }
            else if (name.StartsWith("paper", StringComparison.Ordinal))
                item.Shadowed(-5, -15).With<DesktopCleanupGarbageController>();
            else if (name.StartsWith("straw", StringComparison.Ordinal))
                item.Shadowed(5, -15).With<DesktopCleanupStrawController>();
            else
                item.Shadowed(-5, -15).Body(BodyType.Static).BoxCollider().With<DesktopCleanupStationeryController>();
            item.With<UIItemPointerLocker>();
        }

        // Each thing that goes into its place leaves the heap on the desk.
        // The boy looks up each time a thing goes in, worried while most of the mess is still there, smiling once half is away.
        int Placed() => Mess.Length - items.Children.Count;
        kid.With(new RejoicesAsItGrows { count = () => Placed(), joy = "kidWow" })
            .With(new BackToCalm { seconds = 0.7f, glad = "kidGlad", gladNow = () => Placed() >= Mess.Length / 2 })
            .SmilesOnWin("kidJoy");
        page.FirstMoveHint(bag);
    }
}
