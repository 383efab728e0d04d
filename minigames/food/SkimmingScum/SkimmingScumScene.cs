namespace Plinkaroo.Levels.SkimmingScum;

[Template("SkimmingScumPage")]
sealed class SkimmingScumScene : LevelScene<SkimmingScumPage>
{
    /// <summary>The pot stands on the burner at the back of grandpa's counter; its broth is seen from a little above, squashed to an ellipse.</summary>
    static readonly Vector2 PotAt = (-60, -170), SurfaceAt = (0, 130);
    static readonly Vector2 SurfaceSquash = (0.96f, 0.33f);
    const float PotScale = 0.64f, ScumSquash = 0.5f;

    /// <summary>The ribs in the broth, from the surface's middle.</summary>
    static readonly Vector2[] Ribs = [(-300, 50), (300, 60), (-60, -60), (60, 130)];
    static readonly float[] RibTurns = [12, -16, 6, -8];
    const float RibScale = 1.3f;

    /// <summary>The garnish lands here in the broth, and the green onion over it.</summary>
    static readonly (string Sprite, Vector2 At)[] Garnish = [("corn", (-170, -10)), ("carrot", (180, 0)), ("potato", (-420, -20)), ("carrot", (440, -10)), ("corn", (60, 70))];
    static readonly Vector2[] Onions = [(-260, 60), (-90, -70), (120, 80), (320, -50), (0, 20), (-380, 90), (220, 100)];

    /// <summary>The flames of the burner, from the pot's middle, the line they stand on, and their size before they flicker.</summary>
    static readonly float[] FlamesX = [-300, -182, -60, 60, 182, 300];
    const float FlameFoot = -585;
    static readonly Vector2 FlameSize = (100, 150);

    /// <summary>The counter's top edge runs across here, in front of grandpa's waist.</summary>
    const float CounterTop = -520;

    /// <summary>Grandpa stands behind the counter, at the pot's scale, looking over it.</summary>
    static readonly Vector2 GrandpaFeet = (250, -740);
    const float GrandpaScale = 1.15f;

    /// <summary>The recipe card pinned on the wall beside grandpa.</summary>
    static readonly Vector2 RecipeAt = (-370, 700);
    const float RecipeScale = 1;

    /// <summary>The bowl the skimmer rests in, at the front of the counter.</summary>
    static readonly Vector2 BowlAt = (450, -700);

    /// <summary>
    /// The skimmer, laid out at three quarters of its drawing so that it suits the pot and grandpa's hand; at rest it lies on its
    /// side with its head in the bowl.
    /// </summary>
    static readonly Vector2 SpoonSize = (240, 683);
    const float SpoonRestTurn = 90, SpoonHeadFromMiddle = 221, CatchWidth = 250;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The card on the wall shows the job: lift the froth off, and the broth comes out clear and golden.
        page.Image("recipe").At(RecipeAt).Scaled(RecipeScale).NoHit();

        page.Person("grandpaCalm", GrandpaFeet).Scaled(GrandpaScale).NoHit().SmilesOnWin()
            .With(new RejoicesAsItGrows { count = () => CookedRibs(Page), joy = "grandpaWow" }).With(new BackToCalm { seconds = 0.8f })
            .KeepsCheerOff(480);
        page.Image("counter").At(0, CounterTop - 380).NoHit();

        // Steam rises from behind the pot's rim: puffs that drift low stay hidden by the pot rather than smoking over the counter.
        page.Child("steamPool").Image("puff").Named("steamPrefab").Tinted(Color.White.WithAlpha(0.8f)).NoHit().Hide();
        var pot = page.Child("pot").At(PotAt).Sized(1340, 1100).Scaled(PotScale);
        pot.Image("potBack").At(SurfaceAt).NoHit();
        var water = pot.Image("water").At(SurfaceAt).Scaled(SurfaceSquash.x, SurfaceSquash.y).NoHit();
        water.Color = new Color(138 / 255f, 191 / 255f, 217 / 255f, 120 / 255f);
        var foods = pot.Child("foods").At(SurfaceAt);
        for (int i = 0; i < Ribs.Length; i++)
        {
            var rib = foods.Child($"rib{i + 1}").At(Ribs[i]).Sized(340, 200).Scaled(RibScale).Turned(RibTurns[i]);
            rib.Image("ribRaw").NoHit();
            rib.Image("ribCooked").NoHit().Hide();
        }
        // Muddy froth rings the pot and lies between the ribs at first; it thins as the scum is skimmed off, and is gone once
        // the broth is clear.
        var froth = pot.Child("froth").At(SurfaceAt).Scaled(SurfaceSquash.x, SurfaceSquash.y).With<FrothThins>();
        froth.Image("froth").NoHit();
        for (int i = 1; i <= FrothThins.Patches; i++)
            froth.Image($"froth{i}").NoHit();
        // Scum lies flat on the water too, squashed a little less so that each piece still shows its bubbles.
        pot.Child("scums").At(SurfaceAt).Scaled(SurfaceSquash.x, ScumSquash);
        var front = pot.Image("potFront").At(0, -210).NoHit();

        // The burner's ring of flames licks up round the pot's base.
        var fires = page.Child("fires");
        foreach (var x in FlamesX)
            fires.Image("flame").Sized(FlameSize).Pivoted(0.5f, 0).At(PotAt.x + x, FlameFoot).NoHit();

        var complete = page.Child("completeFoods").At(PotAt + SurfaceAt * PotScale).Scaled(PotScale).Depth(30);
        foreach (var (sprite, at) in Garnish)
            complete.Image(sprite).At(at).NoHit().Hide();
        var onions = page.Child("greenOnion").At(PotAt + SurfaceAt * PotScale).Scaled(PotScale).Depth(31);
        foreach (var at in Onions)
            onions.Image("onion").At(at).NoHit().Hide();

        var scumPool = page.Child("scumPool");
        scumPool.WorldSprite("scum1", 25).Named("scumPrefab").Hide();
        Page._scumSprites = [Art["scum1"], Art["scum2"], Art["scum3"]];
        page.Child("bubblePool").WorldSprite("bubble", 4).Named("bubblePrefab").Hide();

        // The skimmer rests in its bowl; what it lifts stays in its head.
        var bowl = page.Child("bowl").At(BowlAt);
        bowl.Image("bowlBack").NoHit();

        var spoon = page.Image("spoon").Named("strainerSpoon").Sized(SpoonSize).At(BowlAt - new Vector2(SpoonHeadFromMiddle, 0)).Turned(SpoonRestTurn)
            .With(new Canvas { SortingOrder = 20 }).With<UIItemPointerLocker>().With<SkimmingScumToolController>();
        spoon.Child("touchRange").At(0, -SpoonHeadFromMiddle).Sized(CatchWidth, CatchWidth);
        // The bowl's front wall stands before the skimmer's head as it lies in the bowl.
        bowl.Image("bowlFront").NoHit().Depth(27);

        // The cheer goes round the pot's body, which stands still while the broth bubbles on for good. The level makes no sound
        // of its own, so its cheer rings no chime either.
        front.CelebratesOnWin(delay: 0.2f, chime: false);
        page.FirstMoveHint(spoon, to: page.Child("hintTo").At(PotAt.x, -60));
    }

    static int CookedRibs(SkimmingScumPage page) => page._ribsCompleteList.Count(t => t == -1);
}

/// <summary>
/// The froth on the broth: patches that go one by one as the scum is caught, and the ring at the pot's edge, which goes with the
/// last of it, so that the broth is clear once every piece is in the spoon.
/// </summary>
sealed class FrothThins : Controller<SkimmingScumPage>
{
    /// <summary>The patches of froth between the ribs, besides the ring.</summary>
    public const int Patches = 9;

    protected override void OnFrame()
    {
        float left = 1 - Math.Clamp(page._getScumCount / (float)Math.Max(1, page._spwanScumTotalCount), 0, 1);
        int patches = (int)MathF.Ceiling(left * Patches);
        Node[0].Active = left > 0;
        for (int i = 1; i <= Patches; i++)
            Node[i].Active = i <= patches;
    }
}
