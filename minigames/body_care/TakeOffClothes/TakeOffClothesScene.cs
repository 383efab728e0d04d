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
        win.Image("heap").At(-385, -1010).Scaled(0.8f).NoHit();
        win.Image("manHappy").Named("human").At(ManAt).NoHit();
        page.FirstMoveHint(human["rightShoe"]);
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
