namespace Plinkaroo.Levels.SkimmingScum;

[Template("SkimmingScumPage")]
sealed class SkimmingScumScene : LevelScene<SkimmingScumPage>
{
    /// <summary>
    /// The pot stands on the burner of grandpa's counter, seen from a little above, so its broth is a wide ellipse. The pot is
    /// drawn at full size, so that the froth is as big floating as it is in the skimmer.
    /// </summary>
    static readonly Vector2 PotAt = (0, -190), Mouth = (0, 150);
    static readonly Vector2 WaterSquash = (0.895f, 0.41f), FrothSquash = (0.88f, 0.4f), RibSquash = (1, 0.8f);
    const float ScumSquash = 0.75f, FrontBelowMouth = 270;

    /// <summary>The ribs in the broth, from the surface's middle, in the ribs' squashed units.</summary>
    static readonly Vector2[] Ribs = [(-230, 62), (230, 75), (-120, -100), (150, -94)];
    static readonly float[] RibTurns = [10, -14, 6, -8];

    /// <summary>
    /// The garnish lands here in the broth, and the green onion over it, at this share of its drawing. Each piece flies in along
    /// the line from the broth's middle, so they all lie on the side of grandpa's board, down and to the right, and come in
    /// past it as it goes bare.
    /// </summary>
    const float GarnishScale = 0.8f;
    static readonly (string Sprite, Vector2 At)[] Garnish = [("corn", (110, -170)), ("carrot", (300, -160)), ("potato", (430, -50)), ("carrot", (210, -30)), ("corn", (30, -60))];
    static readonly Vector2[] Onions = [(-330, 75), (-110, -90), (150, 100), (400, -60), (0, 25), (-470, 110), (220, 125)];

    /// <summary>The flames of the burner, from the pot's middle, the line they stand on, and their size before they flicker.</summary>
    static readonly float[] FlamesX = [-420, -250, -85, 85, 250, 420];
    const float FlameFoot = -700;
    static readonly Vector2 FlameSize = (100, 150);

    /// <summary>The counter's back edge runs across here, behind the pot; its top is deep enough for the skimmer to lie on.</summary>
    const float CounterTop = -575;

    /// <summary>Grandpa stands behind the counter, his chest and face over the pot's far rim.</summary>
    static readonly Vector2 GrandpaFeet = (170, -640);
    const float GrandpaScale = 1.2f;

    /// <summary>Grandpa looks up, pleased, each time this many more pieces are in the skimmer.</summary>
    const int PiecesPerGlance = 20;

    /// <summary>The recipe card pinned on the wall beside grandpa.</summary>
    static readonly Vector2 RecipeAt = (-395, 720);
    const float RecipeScale = 0.92f;

    /// <summary>The tea towel on the counter, where the skimmer's handle lies between scoops.</summary>
    static readonly Vector2 TowelAt = (300, -925);
    const float TowelScale = 0.62f;

    /// <summary>Grandpa's board with the chopped garnish, on the counter beside the burner; it is bare once the garnish is in.</summary>
    static readonly Vector2 BoardAt = (460, -795);
    const float BoardScale = 0.95f;

    /// <summary>The froth bowl beside the skimmer's rest, where its head lies on the rim.</summary>
    static readonly Vector2 BowlAt = (-470, -905);
    const float BowlScale = 1;

    /// <summary>One more clump of froth shows in the bowl for this many pieces brought back to it.</summary>
    const int PiecesPerHeap = 26;

    /// <summary>The skimmer, sized to the pot: drawn head up, so that held upright its handle runs down towards
    /// the player, clear of grandpa; at rest it lies on its side on the towel, its head to the left over the bowl.</summary>
    static readonly Vector2 SpoonSize = (360, 940), SpoonAt = (70, -900);
    const float SpoonRestTurn = 90, SpoonHeadFromMiddle = 280, CatchWidth = 280;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The card on the wall shows the job: lift the froth off, and the broth comes out clear and golden.
        page.Image("recipe").At(RecipeAt).Scaled(RecipeScale).NoHit();

        page.Person("grandpaCalm", GrandpaFeet).Scaled(GrandpaScale).NoHit().SmilesOnWin()
            .With(new RejoicesAsItGrows { count = () => Page._getScumCount / PiecesPerGlance, joy = "grandpaWow" }).With(new BackToCalm { seconds = 0.8f })
            .KeepsCheerOff(480);
        page.Image("counter").At(0, CounterTop - 360).NoHit();
        page.Image("towel").At(TowelAt).Scaled(TowelScale).NoHit();
        // What the skimmer brings back is knocked off into the bowl: a clump more each time another batch is back.
        var bowl = page.Child("bowl").At(BowlAt).Scaled(BowlScale);
        bowl.Image("foamBowl").NoHit();
        var heap = bowl.Child("heap").Sized(440, 300);
        for (int i = 1; i <= 6; i++)
            heap.Image($"foamHeap{i}").NoHit().Hide();

        // Steam rises from the broth's middle, behind the pot's front wall.
        page.Child("steamPool").Image("puff").Named("steamPrefab").Tinted(Color.White.WithAlpha(0.8f)).NoHit().Hide();
        var pot = page.Child("pot").At(PotAt).Sized(1340, 1100);
        pot.Image("potBack").At(Mouth).NoHit();
        var water = pot.Image("water").At(Mouth).Scaled(WaterSquash.x, WaterSquash.y).NoHit();
        water.Color = new Color(138 / 255f, 191 / 255f, 217 / 255f, 120 / 255f);
        var foods = pot.Child("foods").At(Mouth).Scaled(RibSquash.x, RibSquash.y);
        for (int i = 0; i < Ribs.Length; i++)
        {
            var rib = foods.Child($"rib{i + 1}").At(Ribs[i]).Sized(340, 200).Turned(RibTurns[i]);
            rib.Image("ribRaw").NoHit();
            rib.Image("ribCooked").NoHit().Hide();
        }
        // Muddy froth rings the pot and lies between the ribs at first; it thins as the scum is skimmed off, and is gone once
        // the broth is clear.
        var froth = pot.Child("froth").At(Mouth).Scaled(FrothSquash.x, FrothSquash.y).With<FrothThins>();
        froth.Image("froth").NoHit();
        for (int i = 1; i <= FrothThins.Patches; i++)
            froth.Image($"froth{i}").NoHit();
        // Scum lies flat on the water too, squashed a little less so that each piece still shows its bubbles.
        pot.Child("scums").At(Mouth).Scaled(1, ScumSquash);
        var front = pot.Image("potFront").At(Mouth.x, Mouth.y - FrontBelowMouth).NoHit();

        // The burner's ring of flames licks up round the pot's base.
        var fires = page.Child("fires");
        foreach (var x in FlamesX)
            fires.Image("flame").Sized(FlameSize).Pivoted(0.5f, 0).At(PotAt.x + x, FlameFoot).NoHit();

        var surface = PotAt + Mouth;
        var complete = page.Child("completeFoods").At(surface).Scaled(GarnishScale).Depth(30);
        foreach (var (sprite, at) in Garnish)
            complete.Image(sprite).At(at).NoHit().Hide();
        var onions = page.Child("greenOnion").At(surface).Scaled(GarnishScale).Depth(31);
        foreach (var at in Onions)
            onions.Image("onion").At(at).NoHit().Hide();

        // The chopped garnish waits on the board from the start and is gone from it as it goes into the pot.
        var board = page.Child("board").At(BoardAt).Scaled(BoardScale);
        board.Image("vegBoard").NoHit();
        board.Image("vegOnBoard").NoHit().With(new ShowsWhile { when = () => !complete[0].Active, seconds = 0.15f });
        board.Image("onionOnBoard").NoHit().With(new ShowsWhile { when = () => !onions[0].Active, seconds = 0.15f });

        var scumPool = page.Child("scumPool");
        scumPool.WorldSprite("scum1", 25).Named("scumPrefab").Hide();
        Page._scumSprites = [Art["scum1"], Art["scum2"], Art["scum3"]];
        page.Child("bubblePool").WorldSprite("bubble", 4).Named("bubblePrefab").Hide();

        // The skimmer; what it lifts stays in its head, inside the rim, which is drawn over the froth there.
        var spoon = page.Image("spoon").Named("strainerSpoon").Sized(SpoonSize).At(SpoonAt).Turned(SpoonRestTurn)
            .With(new Canvas { SortingOrder = 20 }).With<UIItemPointerLocker>().With<SkimmingScumToolController>();
        spoon.Child("touchRange").At(0, SpoonHeadFromMiddle).Sized(CatchWidth, CatchWidth);
        spoon.Image("spoonRim").NoHit().Depth(26);

        // The cheer goes round the pot's body, which stands still while the broth bubbles on for good. The level makes no sound
        // of its own, so its cheer rings no chime either.
        front.CelebratesOnWin(delay: 0.2f, chime: false);
        page.FirstMoveHint(spoon, to: page.Child("hintTo").At(surface));
        // The pieces caught so far are counted into the bowl only once the skimmer lies back at its rest beside it.
        int brought = 0;
        heap.With(new ShowsOneEach
        {
            count = () => brought = Vector2.Distance(spoon.LocalPosition.XY, SpoonAt) < 40 ? Page._getScumCount : brought,
            per = PiecesPerHeap,
        });
    }
}

/// <summary>
/// The froth on the broth: patches that go one by one as the scum is caught, each time the one nearest the skimmer's head, so
/// that the broth clears where it is skimmed, and the ring at the pot's edge, which goes with the last of it, so that the broth
/// is clear once every piece is in the spoon.
/// </summary>
sealed class FrothThins : Controller<SkimmingScumPage>
{
    /// <summary>The patches of froth between the ribs, besides the ring.</summary>
    public const int Patches = 9;

    /// <summary>The middle of each patch in its drawing, 1220 across with y downwards.</summary>
    static readonly Vector2[] PatchMiddles = [(130, 600), (1090, 620), (610, 600), (430, 1000), (800, 990), (360, 230), (880, 220), (610, 1130), (600, 90)];
    const float DrawingHalf = 610;

    Node? head;

    protected override void OnFrame()
    {
        float left = 1 - Math.Clamp(page._getScumCount / (float)Math.Max(1, page._spwanScumTotalCount), 0, 1);
        int patches = (int)MathF.Ceiling(left * Patches);
        Node[0].Active = left > 0;
        while (Showing() > patches)
            NearestShowing().Active = false;
    }

    int Showing()
    {
        int n = 0;
        for (int i = 1; i <= Patches; i++)
            n += Node[i].Active ? 1 : 0;
        return n;
    }

    /// <summary>The patch still showing that lies nearest the skimmer's head.</summary>
    Node NearestShowing()
    {
        head ??= page.Node["strainerSpoon/touchRange"];
        var at = head.Position.XY;
        Node nearest = null!;
        float best = float.MaxValue;
        for (int i = 1; i <= Patches; i++)
        {
            if (!Node[i].Active)
                continue;
            var m = PatchMiddles[i - 1];
            float d = Vector2.Distance(Node.ToWorld(new Vector2(m.x - DrawingHalf, DrawingHalf - m.y)).XY, at);
            if (d < best)
            {
                best = d;
                nearest = Node[i];
            }
        }
        return nearest;
    }
}
