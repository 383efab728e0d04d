namespace Plinkaroo.Levels.GiftBoxStorage;

[Template("GiftBoxStoragePage")]
sealed class GiftBoxStorageScene : LevelScene<GiftBoxStoragePage>
{
    /// <summary>The floors of the box's three rows, and the three rows of the rug the toys were left on, back to front.</summary>
    const float Row1 = 480, Row2 = 60, Row3 = -220, RugBack = -520, RugMiddle = -830, RugFront = -1140;

    /// <summary>Each compartment: its name, middle and size. Each is a little wider than what it takes, so a toy dropped over it lands on its place.</summary>
    static readonly (string Name, Vector2 At, Vector2 Size)[] Areas =
    [
        ("bubbleCar_area", (-390, 685), (350, 410)), ("music_area", (0, 685), (350, 410)), ("cat_area", (390, 685), (350, 410)),
        ("flower_area", (-390, 250), (350, 380)), ("hat_area", (0, 250), (350, 380)), ("book_area", (390, 250), (350, 380)),
        ("dice_area", (0, -100), (1140, 260)),
    ];

    /// <summary>Each toy: its name, sprite, where it waits on the rug and its height; the place it snaps to is its compartment's floor.
    /// The car's dome is as wide as its base, so that wherever it is let go over the compartment it comes down on the base's place.</summary>
    static readonly (string Name, string Sprite, float X, float Ground, float Height, Vector2 Place)[] Toys =
    [
        ("bubbleCar_01", "carBase", -420, RugFront, 130, (-390, Row1 + 65)),
        ("bubbleCar_02", "carDome", -40, RugFront, 170, (-390, Row1 + 130 + 85)),
        ("music_01", "musicBox", 330, RugFront, 170, (0, Row1 + 85)),
        ("cat_02", "glassCat", -470, RugMiddle, 240, (390, Row1 + 120)),
        ("flower_01", "flowers", -170, RugMiddle, 300, (-390, Row2 + 150)),
        ("book_01", "book", 140, RugMiddle, 260, (390, Row2 + 130)),
        ("hat_01", "hat", 450, RugMiddle, 160, (0, Row2 + 80)),
        ("dice_1", "dice1", -540, RugBack, 200, default), ("dice_2", "dice2", -310, RugBack, 200, default),
        ("dice_3", "dice3", -80, RugBack, 200, default), ("dice_4", "dice4", 150, RugBack, 200, default),
        ("music_02", "dancer", 430, RugBack, 250, default),
    ];

    static readonly float[] DiceSlots = [-330, -110, 110, 330];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var box = page.Image("giftBox").At(0, 365).NoHit();

        var areas = page.Child("areaCollection");
        foreach (var (name, at, size) in Areas)
            areas.Child(name).At(at).Sized(size.x, size.y).BoxCollider().AsTrigger();

        var others = page.Child("otherCollider");
        foreach (var (name, top) in new[] { ("shelf1", Row1), ("shelf2", Row2), ("shelf3", Row3), ("rugBack", RugBack), ("rugMiddle", RugMiddle), ("rugFront", RugFront) })
            others.Child(name).At(0, top - 30).Sized(name.StartsWith("rug") ? 1700 : 1200, 60).Body(BodyType.Static).BoxCollider();
        others.Child("wallLeft").At(-770, 0).Sized(100, 2600).Body(BodyType.Static).BoxCollider();
        others.Child("wallRight").At(770, 0).Sized(100, 2600).Body(BodyType.Static).BoxCollider();

        // Every place shows what it takes; the dice row shows its numbers in order.
        var checks = page.Child("itemCheckCollection");
        foreach (var (name, sprite, _, _, _, place) in Toys)
        {
            if (!name.Contains("dice") && name != "music_02")
                checks.Child(name).At(place).Image(Art[sprite].EmptyPlace()).Named("rim").NoHit();
        }
        foreach (var (i, x) in DiceSlots.Index())
        {
            var slot = checks.Child($"dice{i + 1}").At(x, Row3 + 100);
            slot.Image(Art[$"dice{i + 1}"].EmptyPlace()).Named("rim").NoHit().With(new ShowsWhile { when = () => !slot.Name.Contains('&') });
        }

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
            if (checks.Find(name)?.Find("rim") is { } rim)
                rim.With(new ShowsWhile { when = () => !piece.isOk });
            if (name == "music_01")
                toy.Child("dancerPlace").At(0, 148);
        }
        page.FirstMoveHint(items["bubbleCar_01"], checks["bubbleCar_01"]);
        // Filled, the box comes forward across the rug, and the music box's tune rises from it.
        box.Add(new ComesForwardOnWin { parts = [box, items, checks, areas, others] });
    }
}

sealed class ComesForwardOnWin : OnWinOnce
{
    /// <summary>The box with what is in it and its compartments, moved as one.</summary>
    public Node[] parts = [];

    protected override void Act()
    {
        var page = Node.InParents<Level>();
        Node.After(0.05f, () =>
        {
            page.Frame(parts, 0.45f);
            Node.After(0.5f, () => page.Celebrate(Node, kind: Celebration.Notes));
        });
    }
}
