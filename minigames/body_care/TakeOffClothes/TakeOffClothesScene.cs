namespace Plinkaroo.Levels.TakeOffClothes;

[Template("TakeOffClothesPage")]
sealed class TakeOffClothesScene : LevelScene<TakeOffClothesPage>
{
    /// <summary>The man's waist on the page; his frame's y runs down, as in the sheet.</summary>
    static readonly Vector2 ManAt = (50, -160);

    static readonly (string name, TakeOffClothesPage.ClothType[] kinds)[] Clothes =
    [
        ("pants1", [TakeOffClothesPage.ClothType.Pants]),
        ("cloth1", [TakeOffClothesPage.ClothType.Cloth]),
        ("cloth2", [TakeOffClothesPage.ClothType.Cloth]),
        ("cloth3", [TakeOffClothesPage.ClothType.Cloth]),
        ("pants2", [TakeOffClothesPage.ClothType.Cloth, TakeOffClothesPage.ClothType.Pants]),
        ("cloth4", [TakeOffClothesPage.ClothType.Cloth]),
        ("scarf", [TakeOffClothesPage.ClothType.Cloth]),
        ("cloth5", [TakeOffClothesPage.ClothType.Cloth]),
        ("leftSocket", [TakeOffClothesPage.ClothType.LeftShoe]),
        ("rightSocket", [TakeOffClothesPage.ClothType.RightShoe]),
        ("leftShoe", [TakeOffClothesPage.ClothType.LeftShoe]),
        ("rightShoe", [TakeOffClothesPage.ClothType.RightShoe]),
        ("hat", [TakeOffClothesPage.ClothType.Hat]),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("sun").Named("sun").At(-505, 800).NoHit();

        // Heat shimmers up behind him; sweat runs down in front.
        var heat = page.Child("hotParCollection");
        heat.Image("heat").Named("hotPar").NoHit().Hide();
        page.Child("hotParGenRange").Sized(1000, 700).At(ManAt.x, ManAt.y + 60);

        var human = page.Child("human").Sized(1040, 2020).At(ManAt);
        human.Image("man").NoHit();
        Face(human);
        foreach (var (name, kinds) in Clothes)
            Place(human, name).AlphaHit(0.5f).Add(new TakeOffClothesController { clothType = kinds });

        var sweat = page.Child("sweatBeadParCollection");
        sweat.Image("sweat").Named("sweatBeadPar").NoHit().Hide();
        var ranges = page.Child("sweatBeadRangeCollection");
        foreach (var (x, y, w, h) in new (float, float, float, float)[] { (-192, 680, 36, 140), (192, 680, 36, 140), (-130, 600, 70, 60), (130, 600, 70, 60) })
            ranges.Child("range").Sized(w, h).At(ManAt.x + x, ManAt.y + y);

        var win = page.Child("winPanel").Hide();
        win.Image("manHappy").Named("human").At(ManAt).NoHit();
        page.FirstMoveHint(human["rightShoe"]);

        // Every piece he throws off lands on a heap on the sand beside him and stays there to the end.
        var pile = new ClothesPile();
        var heap = page["bg"].Child("pile").At(-430, -905);
        // He lays his things out on two beach towels: the folded ones on the left, the hat, boots and socks on the right.
        heap.Image("towelStack").At(0, -190).NoHit();
        heap.Image("towelLoose").At(885, 110).NoHit();
        foreach (var (name, _) in Clothes)
            pile.thrown.Add(human[name].Get<TakeOffClothesController>());
        foreach (var fold in new[] { "foldCoat", "foldScarf", "foldPuffer", "foldJeans", "foldJohns", "foldJumper", "foldTee", "foldSinglet" })
            pile.folds[fold] = heap.Image(fold).NoHit().Hide();
        // At the size he wore them.
        foreach (var (sprite, at, size) in new (string, Vector2, float)[] { ("lyingHat", (880, 220), 1.4f), ("lyingSock", (790, 120), 1), ("lyingSock", (975, 110), 1), ("lyingBoot", (800, 15), 1.25f), ("lyingBoot", (945, -5), 1.25f) })
            pile.loose.Add(heap.Image(sprite).At(at).Scaled(size).NoHit().Hide());
        heap.Add(pile);
    }

    /// <summary>Each part holds the relieved look first and the hot look second.</summary>
    static void Face(Node human)
    {
        Part(human, "leftEye", (-80, 680), "eyeCool", "eyeSwirl");
        Part(human, "rightEye", (80, 680), "eyeCool", "eyeSwirl");
        Part(human, "leftEyeBrow", (-80, 770), "browCool", "browHot");
        Part(human, "rightEyeBrow", (80, 770), "browCool", "browHot").Mirrored();
        Part(human, "mouth", (0, 560), "mouthCool", "mouthHot");
    }

    static Node Part(Node human, string name, Vector2 at, string cool, string hot)
    {
        var part = human.Child(name).At(at).NoHit();
        part.Image(cool).NoHit();
        part.Image(hot).NoHit();
        return part;
    }

    /// <summary>A piece drawn in the man's frame, put where its view box lies in it.</summary>
    Node Place(Node human, string name)
    {
        var sprite = Art[name];
        return human.Image(name).At((0.5f - sprite.Pivot.x) * sprite.Size.x, (0.5f - sprite.Pivot.y) * sprite.Size.y);
    }
}

/// <summary>Shows each thrown piece on the heap once it has flown: folded garments stack up in the order they came off,
/// the hat, boots and socks lie beside them.</summary>
sealed class ClothesPile : Component
{
    /// <summary>How long a piece flies before it is on the heap; one folded garment's height on the stack.</summary>
    const float Flight = 0.6f, Fold = 56;

    public readonly List<TakeOffClothesController> thrown = [];
    public readonly Dictionary<string, Node> folds = [];
    public readonly List<Node> loose = [];

    readonly Dictionary<TakeOffClothesController, float> since = [];
    int stacked;

    static readonly Dictionary<string, string> FoldOf = new()
    {
        ["cloth5"] = "foldCoat",
        ["scarf"] = "foldScarf",
        ["cloth4"] = "foldPuffer",
        ["pants2"] = "foldJeans",
        ["pants1"] = "foldJohns",
        ["cloth3"] = "foldJumper",
        ["cloth2"] = "foldTee",
        ["cloth1"] = "foldSinglet",
    };

    static readonly Dictionary<string, int> LooseOf = new()
    {
        ["hat"] = 0,
        ["leftSocket"] = 1,
        ["rightSocket"] = 2,
        ["leftShoe"] = 3,
        ["rightShoe"] = 4,
    };

    protected override void OnFrame()
    {
        foreach (var cloth in thrown)
        {
            if (!cloth.isLocket || since.TryGetValue(cloth, out var t) && t < 0)
                continue;
            since[cloth] = t += Time.Delta;
            if (t < Flight)
                continue;
            since[cloth] = -1;
            Node piece;
            if (FoldOf.TryGetValue(cloth.Node.Name, out var fold))
                (piece = folds[fold]).At(0, -200 + Fold * stacked++).ToFront();
            else
                piece = loose[LooseOf[cloth.Node.Name]];
            piece.Show();
            piece.PopUp();
        }
    }
}
