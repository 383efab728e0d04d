namespace Plinkaroo.Levels.GiftBoxStorage;

[Template("GiftBoxStoragePage")]
sealed class GiftBoxStorageScene : LevelScene<GiftBoxStoragePage>
{
    /// <summary>The floors of the box's three rows, the bench the toys wait on, and the floor of the room.</summary>
    const float Row1 = 320, Row2 = -110, Row3 = -520, Bench = -820, Floor = -1180;

    /// <summary>Each compartment: its name, middle and size. Each is a little wider than what it takes, so a toy dropped over it lands on its place.</summary>
    static readonly (string Name, Vector2 At, Vector2 Size)[] Areas =
    [
        ("bubbleCar_area", (-420, 480), (340, 320)), ("music_area", (0, 480), (280, 320)), ("cat_area", (420, 480), (240, 320)),
        ("flower_area", (-420, 60), (260, 340)), ("hat_area", (0, 60), (320, 340)), ("book_area", (420, 60), (240, 340)),
        ("dice_area", (0, -400), (1000, 240)),
    ];

    /// <summary>Each toy: its name, sprite, where it waits and its height; the place it snaps to is its compartment's floor.
    /// The car's dome is as wide as its base, so that wherever it is let go over the compartment it comes down on the base's place.</summary>
    static readonly (string Name, string Sprite, float X, float Ground, float Height, Vector2 Place)[] Toys =
    [
        ("bubbleCar_01", "carBase", -540, Floor, 130, (-420, Row1 + 65)),
        ("bubbleCar_02", "carDome", -220, Floor, 170, (-420, Row1 + 130 + 85)),
        ("music_01", "musicBox", 60, Floor, 180, (0, Row1 + 90)),
        ("hat_01", "hat", 340, Floor, 160, (0, Row2 + 80)),
        ("book_01", "book", 580, Floor, 260, (420, Row2 + 130)),
        ("dice_1", "dice1", -590, Bench, 170, default), ("dice_2", "dice2", -410, Bench, 170, default),
        ("dice_3", "dice3", -230, Bench, 170, default), ("dice_4", "dice4", -50, Bench, 170, default),
        ("music_02", "dancer", 120, Bench, 190, default),
        ("cat_02", "glassCat", 320, Bench, 240, (420, Row1 + 120)),
        ("flower_01", "flowers", 560, Bench, 300, (-420, Row2 + 150)),
    ];

    static readonly float[] DiceSlots = [-300, -100, 100, 300];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("giftBox").At(0, 80).NoHit().CelebratesOnWin();

        var areas = page.Child("areaCollection");
        foreach (var (name, at, size) in Areas)
            areas.Child(name).At(at).Sized(size.x, size.y).BoxCollider().AsTrigger();

        var others = page.Child("otherCollider");
        foreach (var (name, top) in new[] { ("shelf1", Row1), ("shelf2", Row2), ("shelf3", Row3), ("bench", Bench), ("floor", Floor) })
            others.Child(name).At(0, top - 30).Sized(name is "floor" or "bench" ? 1700 : 1300, 60).Body(BodyType.Static).BoxCollider();
        others.Child("wallLeft").At(-770, 0).Sized(100, 2600).Body(BodyType.Static).BoxCollider();
        others.Child("wallRight").At(770, 0).Sized(100, 2600).Body(BodyType.Static).BoxCollider();
        page.Image("bench").At(0, Bench - 120).NoHit();

        // Every place shows what it takes; the dice row shows its numbers in order.
        var checks = page.Child("itemCheckCollection");
        foreach (var (name, sprite, _, _, _, place) in Toys)
        {
            if (!name.Contains("dice") && name != "music_02")
                checks.Image(Art[sprite].EmptyPlace()).Named(name).At(place).NoHit();
        }
        foreach (var (i, x) in DiceSlots.Index())
            checks.Image(Art[$"dice{i + 1}"].EmptyPlace()).Named($"dice{i + 1}").At(x, Row3 + 85).NoHit();

        // A toy in the hand, or set in its place, passes through the others, so that carrying one never nudges another out.
        Physics.IgnoreLayers("ToyDefault", "ToyDefault");
        Physics.IgnoreLayers("ToyDefault", "DiceOnTable");
        var items = page.Child("itemCollection");
        foreach (var (name, sprite, x, ground, height, _) in Toys)
        {
            var toy = items.Image(sprite).Named(name).At(x, ground + height / 2 + 2).Depth(10)
                .Body(gravity: 3, freezeRotation: true).BoxCollider().OnLayer("ToyDefault");
            var piece = toy.Add<GiftBoxStoragePieceController>();
            if (name.Contains("dice"))
                piece.adsorptionMinDis = 1;
            // The flat car base takes a press on its whole picture and a little round it.
            if (name == "bubbleCar_01")
            {
                piece.useColliderCheck = false;
                toy.HitMargin(20);
            }
            if (name == "music_01")
                toy.Child("dancerPlace").At(0, 90 + 95);
        }
        page.FirstMoveHint(items["bubbleCar_01"], checks["bubbleCar_01"]);
    }
}
