namespace Plinkaroo.Levels.ChopForsoup;

[Template("ChopForsoupPage")]
sealed class ChopForsoupScene : LevelScene<ChopForsoupPage>
{
    static readonly Vector2 FoodAt = (-20, -240);
    static readonly Vector2 BowlAt = (545, -420);

    /// <summary>The pictures of the ingredients, in the order they come, with their sizes.</summary>
    static readonly (string sprite, Vector2 size)[] Foods =
        [("carrot", (900, 360)), ("potato", (640, 480)), ("tomato", (560, 520)), ("onion", (540, 560)), ("mushroom", (560, 520))];

    /// <summary>The small pieces that fly off the cuts, by kind.</summary>
    static readonly string[] Pieces =
        ["carrotRound", "carrotHalf", "carrotChunk", "potatoCube", "tomatoWedge", "tomatoSlice", "tomatoSeed", "tomatoBit",
         "onionRing", "onionHalf", "onionBit", "mushroomSlice", "mushroomBit"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("board").At(-90, -330).Scaled(0.8f).NoHit();
        // What has been chopped waits in a bowl beside the board until the pot comes.
        var prep = page.Child("prep").At(BowlAt).Scaled(0.75f).With<PrepBowl>();
        prep.Image("prepBack").NoHit();
        foreach (var i in Enumerable.Range(1, 5))
            prep.Image($"pile{i}").NoHit().Hide();
        prep.Image("prepFront").NoHit();
        // Mum waits on the floor for her soup.
        page.Person("mumCalm", (-480, -1240)).Scaled(0.62f).SmilesOnWin().NoHit().With<MumWatches>();
        for (int i = 0; i < Foods.Length; i++)
            BuildFood(page, $"food0{i + 1}", Foods[i].sprite, Foods[i].size);

        page.Image("swipeCue").At(FoodAt + (0, -30)).Scaled(1.15f).NoHit();

        var pool = page.Child("parPool");
        var piece = pool.Child("par").Body(BodyType.Dynamic).Hide();
        foreach (var kind in Pieces)
            piece.Image(kind).NoHit().Hide();
        piece.Child("steam").Hide().Image("puff").Tinted(Color.Hex("f6f3ff")).NoHit();

        // Hung from a point above its rim, so that it lies wholly out of view when it drops away.
        var pot = page.Image("soupPot").Named("pot").Pivoted(0.5f, 1.2f).At(0, 2600).NoHit();
        pot.Image("soupInPot").At(0, 215).NoHit();
        pot.Image("soupLid").Named("top").At(0, 250).NoHit();
        pot.Child("bornL").At(-260, 260);
        pot.Child("bornR").At(260, 260);

        var knife = page.Child("cutLit").At(120, -700);
        knife.Trail(Color.Hex("fff6c8"), 60, seconds: 0.25f);
        knife.Body(BodyType.Kinematic).CircleCollider(40);
        knife.Image("knife").Pivoted(0.12f, 0.2f).Turned(30).NoHit();
        knife.PutsAwayOnWin(outOfFrame: true);

        var panel = page.Child("winPage").Stretch().Hide();
        // The soup is served on the board where its vegetables were chopped.
        var bowl = panel.Image("soupBowl").At(FoodAt + (0, -80)).Scaled(0.56f);
        // Hot soup steams from its surface, in puffs that show against the tiles.
        bowl.Child("steam").At(0, 180).Steam(Color.White, "puff").Tuned(p => (p.Rate, p.Size, p.Speed, p.Autoplay) = (6, (220, 340), (220, 340), true));
        // The cheer waits for the panel to finish popping up, so that it rings the bowl at its resting size and keeps off mum's face.
        bowl.CelebratesOnWin(delay: 0.5f, kind: Celebration.Shine);

        page.Child("slashFrom").At(FoodAt + (-330, 0));
        page.Child("slashTo").At(FoodAt + (330, 0));
        page.FirstMoveHint(page["slashFrom"], page["slashTo"]);
    }

    static void BuildFood(Node page, string name, string sprite, Vector2 size)
    {
        var food = page.Child(name).Sized(size.x * 0.9f, size.y * 0.9f).At(FoodAt);
        food.Body(BodyType.Kinematic).BoxCollider().AsTrigger();
        if (name == "food01")
        {
            // The leafy top, which flies off in its three leaves.
            var top = food.Image("carrotTop").Named("01").At(-size.x / 2 - 30, 20).NoHit();
            foreach (var (spot, turn) in new[] { ((Vector2)(-40, 60), 30f), ((Vector2)(-60, 0), 0f), ((Vector2)(-40, -60), -30f) })
                top.Image("leaf").At(spot).Turned(turn).NoHit().Body(BodyType.Kinematic, gravity: 5);
        }
        var whole = food.Image(sprite).Named("02").Masking().NoHit();
        // A mark for every cut but the last, which splits it.
        var marks = whole.Child("marks");
        // Narrow slits on a small vegetable, so that its cut slices still read as slices rather than a row of slats.
        float slit = MathF.Min(56, size.x * 0.68f / (ChopFoodController.CutsToFinish - 2) * 0.5f);
        foreach (var spot in Row(ChopFoodController.CutsToFinish - 1, (-size.x * 0.34f, 0), (size.x * 0.34f, 0)))
            marks.Image("cutMark").Sized(slit, size.y * 1.1f).At(spot).Turned(8).NoHit().Hide();
        var clips = food.Child("clips").Hide();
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

/// <summary>Mum looks on: once two vegetables are chopped and the soup is on its way, she brightens.</summary>
sealed class MumWatches : Controller<ChopForsoupPage>
{
    /// <summary>How many vegetables are chopped when she brightens.</summary>
    const int BrightensAt = 2;

    bool bright;

    protected override void OnFrame()
    {
        if (bright || page.IsWin || page.foods.Count(food => food.isok) < BrightensAt)
            return;
        bright = true;
        Node.Get<Image>().Sprite = Node.Art["mumWow"];
        Node.Squash(1.04f, 0.08f, 0.15f, rest: Node.Scale.XY);
    }
}
