namespace Plinkaroo.Levels.ChopForsoup;

[Template("ChopForsoupPage")]
sealed class ChopForsoupScene : LevelScene<ChopForsoupPage>
{
    /// <summary>Where each ingredient comes up: the middle of grandma's chopping board.</summary>
    static readonly Vector2 FoodAt = (0, -90);

    /// <summary>The table's far edge: grandma stands behind it, so only what is above it of her shows.</summary>
    const float TableEdge = 300;

    /// <summary>Where the pot comes to rest on the hot plate, across from the bowl of chopped vegetables.</summary>
    const float PotX = -170;

    /// <summary>
    /// The pictures of the ingredients, in the order they come, and the area each takes the knife in. Every one is taller than a
    /// cut's travel, so that a stroke down across it makes a cut, and shorter than two, so that it makes just one.
    /// </summary>
    static readonly (string sprite, float scale, Vector2 body)[] Foods =
        [("carrot", 1, (820, 470)), ("potato", 1.2f, (720, 560)), ("tomato", 1.2f, (600, 600)), ("onion", 1.2f, (576, 630)), ("mushroom", 1.2f, (600, 600))];

    /// <summary>The small pieces that fly off the cuts, by kind.</summary>
    static readonly string[] Pieces =
        ["carrotRound", "carrotHalf", "carrotChunk", "potatoCube", "tomatoWedge", "tomatoSlice", "tomatoSeed", "tomatoBit",
         "onionRing", "onionHalf", "onionBit", "mushroomSlice", "mushroomBit"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("board").At(FoodAt + (0, -10)).NoHit();
        // The hot plate waits for the pot; its rings glow while the soup boils on it.
        var plate = page.Image("hotPlate").At(PotX, -1045).Scaled(1.15f).NoHit();
        plate.Image("hotGlow").NoHit().With<PlateGlows>();
        // What has been chopped waits in a bowl beside the hot plate until the pot comes.
        var prep = page.Child("prep").At(500, -700).Scaled(0.85f).With<PrepBowl>();
        prep.Image("prepBack").NoHit();
        foreach (var i in Enumerable.Range(1, 5))
            prep.Image($"pile{i}").NoHit().Hide();
        prep.Image("prepFront").NoHit();
        // The carrot lies a little to the right, to leave its leafy top room on the board.
        for (int i = 0; i < Foods.Length; i++)
            BuildFood(page, $"food0{i + 1}", Foods[i].sprite, Foods[i].scale, Foods[i].body).At(FoodAt + (i == 0 ? (70, 0) : (0, 0)));

        // A stroke down across the carrot, where the first slice goes.
        page.Image("swipeCue").At(FoodAt + (10, 0)).NoHit();

        var pool = page.Child("parPool");
        var piece = pool.Child("par").Body(BodyType.Dynamic).Hide();
        foreach (var kind in Pieces)
            piece.Image(kind).NoHit().Hide();
        piece.Child("steam").Hide().Image("puff").Tinted(Color.Hex("f6f3ff")).NoHit();

        // Grandma stands behind the table, watching; the pieces that fly up pass behind her.
        float wallMiddle = (TableEdge + 1280) / 2;
        var behindTable = page.Image("wallMask").At(0, wallMiddle).Masking(showPicture: false).NoHit();
        behindTable.Person("grandmaCalm", (280, -365 - wallMiddle)).NoHit().SmilesOnWin()
            .With(new RejoicesAsItGrows { count = () => Page.foods.Count(food => food.isok), joy = "grandmaWow" })
            .With(new BackToCalm { seconds = 0.8f });

        // The knife lies on the table until the first stroke; the pot comes down in front of wherever it was left.
        var knife = page.Child("cutLit").At(-560, -640);
        knife.Trail(Color.Hex("fff6c8"), 60, seconds: 0.25f);
        knife.Body(BodyType.Kinematic).CircleCollider(40);
        knife.Image("knife").Pivoted(0.12f, 0.2f).Turned(14).NoHit();
        knife.PutsAwayOnWin(outOfFrame: true);

        // Hung from a point above its rim, so that it lies wholly out of view when it drops away, and rests on the hot plate.
        var pot = page.Image("soupPot").Named("pot").Pivoted(0.5f, 1.05f).At(PotX, 2600).Scaled(1.15f).NoHit();
        pot.Image("soupInPot").At(0, 215).NoHit();
        pot.Image("soupLid").Named("top").At(0, 250).NoHit();
        pot.Child("bornL").At(-260, 260);
        pot.Child("bornR").At(260, 260);

        var panel = page.Child("winPage").Stretch().Hide();
        // The soup is served on the table in front of grandma, where its vegetables were chopped.
        var bowl = panel.Image("soupBowl").At(0, -330).Scaled(0.78f);
        // Hot soup steams from its surface.
        bowl.Child("steam").At(0, 180).Steam(Color.White, "puff").Tuned(p => (p.Rate, p.Size, p.Speed, p.Autoplay) = (6, (220, 340), (220, 340), true));
        bowl.CelebratesOnWin(delay: 0.5f, kind: Celebration.Shine);

        page.Child("slashFrom").At(FoodAt + (10, 320));
        page.Child("slashTo").At(FoodAt + (10, -320));
        page.FirstMoveHint(page["slashFrom"], page["slashTo"]);
    }

    static Node BuildFood(Node page, string name, string sprite, float scale, Vector2 body)
    {
        var food = page.Child(name).Sized(body).At(FoodAt);
        food.Body(BodyType.Kinematic).BoxCollider().AsTrigger();
        var whole = food.Image(sprite).Named("02").Masking().Scaled(scale).NoHit();
        var size = whole.Size;
        if (name == "food01")
        {
            // The leafy top, which flies off in its three leaves.
            var top = food.Image("carrotTop").Named("01").At(-size.x * scale / 2 - 20, 0).NoHit();
            foreach (var (spot, turn) in new[] { ((Vector2)(-120, 70), -24f), ((Vector2)(-140, 0), 0f), ((Vector2)(-120, -70), 24f) })
                top.Image("leaf").At(spot).Turned(turn).NoHit().Body(BodyType.Kinematic, gravity: 5);
        }
        // A slit for every cut but the last, which splits it, left to right across it.
        var marks = whole.Child("marks");
        float slit = MathF.Min(50, size.x * 0.68f / (ChopFoodController.CutsToFinish - 2) * 0.5f);
        foreach (var spot in Row(ChopFoodController.CutsToFinish - 1, (-size.x * 0.34f, 0), (size.x * 0.34f, 0)))
            marks.Image("cutMark").Sized(slit, size.y * 1.1f).At(spot).Turned(4).NoHit().Hide();
        // The chunks it falls apart into, at the size of its picture.
        var clips = food.Child("clips").Scaled(scale).Hide();
        var picture = whole.Sprite!;
        float w = picture.Rect.Size.x, h = picture.Rect.Size.y;
        float left = picture.Rect.Min.x, bottom = picture.Rect.Min.y;
        float[] cuts = [0, 0.27f, 0.52f, 0.76f, 1];
        for (int i = 0; i < 4; i++)
        {
            float lean = 0.04f * (i % 2 == 0 ? 1 : -1);
            Vector2[] strip =
            [
                (left + w * (cuts[i] - (i == 0 ? 0.05f : lean)), bottom - 4), (left + w * (cuts[i + 1] + (i == 3 ? 0.05f : -lean)), bottom - 4),
                (left + w * (cuts[i + 1] + (i == 3 ? 0.05f : lean)), bottom + h + 4), (left + w * (cuts[i] - (i == 0 ? 0.05f : -lean)), bottom + h + 4),
            ];
            var (chunk, home) = picture.Cut(strip);
            clips.Image(chunk).Named($"clip{i + 1}").At(home * (whole.Width / w)).NoHit().Body(BodyType.Kinematic, gravity: 4);
        }
        food.Add<ChopFoodController>();
        return food;
    }
}

/// <summary>The bowl beside the board: a layer for each ingredient chopped, emptied into the pot when it comes.</summary>
sealed class PrepBowl : Controller<ChopForsoupPage>
{
    /// <summary>The pot's height, on its way down, at which it is in view.</summary>
    const float PotInView = 1200;

    protected override void OnFrame()
    {
        // Once the pot has come down into view, the vegetables are in it.
        int done = page.Node["pot"].Anchored.y < PotInView ? 0 : page.foods.Count(food => food.isok);
        for (int i = 0; i < ChopForsoupPage.Ingredients; i++)
            Node[i + 1].Active = i < done;
    }
}

/// <summary>The hot plate's rings: they warm up with the pot's heat while the pot stands on them, and cool once it has gone.</summary>
sealed class PlateGlows : Controller<ChopForsoupPage>
{
    /// <summary>Below this height the pot has left the plate.</summary>
    const float PotGone = -600;

    float glow;

    protected override void OnFrame()
    {
        var pot = page.Node["pot"];
        float want = pot.Anchored.y > PotGone && pot.Anchored.y < 0 ? Maths.Clamp01(page.range) : 0;
        glow = Maths.MoveTowards(glow, want, Time.Delta * 3);
        Node.Alpha = glow;
    }
}
