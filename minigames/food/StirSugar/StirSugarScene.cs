namespace Plinkaroo.Levels.StirSugar;

[Template("StirSugarPage")]
sealed class StirSugarScene : LevelScene<StirSugarPage>
{
    /// <summary>The cup is drawn smaller than its frame, so that it stays a cup beside Grandma.</summary>
    const float CupScale = 1f;

    /// <summary>Grandma stands at the far side of the table, behind her cup, at its scale.</summary>
    static readonly Vector2 GrandmaFeet = (360, -300);

    const float GrandmaScale = 0.86f;

    static readonly Vector2 CupAt = (-60, -790), CoffeeAt = (0, 70), CoffeeSize = (780, 430);

    /// <summary>The loop the cubes ride, and the edge of the coffee that holds the spoon's bowl, as half-axes of ellipses.</summary>
    static readonly Vector2 LoopReach = (240, 110), SpoonReach = (325, 140);

    /// <summary>The spoon lies on the cloth behind the cup, on Grandma's side, to be brought down into the coffee.</summary>
    static readonly Vector2 SpoonRest = (-250, -80);

    /// <summary>The spoon on the cloth is drawn large enough to be taken by a fingertip anywhere along it.</summary>
    const float SpoonScale = 1.1f;

    /// <summary>The upright spoon's picture, at the cup's scale so that it is the spoon that stirs, and how far up it its bowl lies.</summary>
    static readonly Vector2 UprightSize = (170 * CupScale / SpoonScale, 720 * CupScale / SpoonScale);
    const float BowlAt = 0.08f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var grandma = page.Person("grandmaCalm", GrandmaFeet).Scaled(GrandmaScale).NoHit().SmilesOnWin();
        // Grandma longs for her coffee sweet and stirred; once it is, she thinks of nothing but how good it is.
        page.Image("thought").At(-90, 700).Scaled(1.1f).NoHit().Image("wantSweet").At(-70, 40).Scaled(0.75f).NoHit().SmilesOnWin("wantHeart");
        page.Image("table").At(0, -620).NoHit();
        page.Image("saucer").At(CupAt.x, CupAt.y - 150 * CupScale).Scaled(CupScale).NoHit();

        var cup = page.Child("Cup").At(CupAt).Sized(1000, 760).Scaled(CupScale);
        // The coffee is hot: steam rises off it the whole time, and curls into a heart once it is sweet.
        cup.Image("steam").At(CoffeeAt + (0, 380)).NoHit().SmilesOnWin("steamHeart");
        cup.Image("cupHandle").At(560, 0).NoHit();
        cup.Image("cup").NoHit();
        var coffee = cup.Image("coffee").Named("Coffee").At(CoffeeAt).NoHit().WithMaterial(new ColorMaterial());
        // The shine on the coffee's surface stays bright however dark the coffee is.
        cup.Image("coffeeShine").At(CoffeeAt).NoHit();

        var loop = cup.Child("SugarLoop").At(CoffeeAt).Sized(CoffeeSize);
        loop.PolygonCollider(Ellipse(SpoonReach, 28)).AsTrigger();
        var guide = loop.Child("guide").Line(Color.Hex("fff3df").WithAlpha(0.35f), 14, [.. Ellipse(LoopReach, 48), Ellipse(LoopReach, 48)[0]]);
        var sugars = Enumerable.Range(1, 4).Select(i => loop.Image($"sugar{(i - 1) % 2 + 1}").Named($"Sugar0{i}").NoHit()).ToArray();

        var spoonIn = loop.Image("spoonStir").Named("SpoonIn").Pivoted(0.5f, BowlAt).At(190, -30);
        spoonIn.Alpha = 0;
        spoonIn.HitTarget = false;
        var spoonCtrl = spoonIn.Add(new StirSugarSpoonInController { coll = loop.Get<Collider>() });

        var spoon = page.Image("spoonLying").Named("spoon").At(SpoonRest).Turned(-10).Scaled(SpoonScale);
        var upright = spoon.Image("spoonV").Named("Spoon_V").Sized(UprightSize).At(32, 132).Filled(Fill.FromTop).NoHit().Hide();
        var first = spoon.Add(new StirSugarFirstSpoonController { img = spoon, v_img = upright });

        var loopCtrl = loop.Add(new StirSugarLoopController
        {
            aceLr = guide.Get<Line>(),
            sugars = sugars,
            spoonRt = spoonIn,
            coffee = coffee,
            firstSpoon = first,
        });
        spoonCtrl.loopController = loopCtrl;
        // Arrows on the coffee say which way to stir, from the opening until the stirring gets going.
        cup.Image("stirArrows").At(CoffeeAt).NoHit().Depth(310).Add(new FadesOnceStirring { loop = loopCtrl });

        // Each cube that dissolves leaves a glint of sugar rising off the coffee, and Grandma brightens at it.
        var glints = cup.Child("glints").At(CoffeeAt).NoHit().Depth(300).Spawner("glintPool", "sparkle", Hue.Yellow, scale: 0.9f);
        loop.Add(new GlintsAsCubesDissolve { sugars = sugars, glints = glints });
        grandma.With(new BackToCalm { seconds = 0.7f })
            .With(new RejoicesAsItGrows { count = () => sugars.Count(s => !s.Active), joy = "grandmaWow" });

        foreach (var sugar in sugars)
            sugar.GetOrAdd<UIDepth>().SetOrder(SortingLayer.GameUI, 200);

        // Cheered round the saucer, which the spoon flying off does not hold back.
        page["saucer"].CelebratesOnWin(kind: Celebration.Shine);

        page.FirstMoveHint(spoon, to: cup);
    }

    static Vector2[] Ellipse(Vector2 reach, int points) =>
        [.. Enumerable.Range(0, points).Select(i => Vector2.FromAngle(90 - 360f * i / points) * reach)];
}

/// <summary>A cube that dissolves leaves a glint of sugar where it was, rising off the coffee.</summary>
sealed class GlintsAsCubesDissolve : Controller
{
    public Node[] sugars = [];
    public Spawner glints = null!;

    bool[] gone = [];

    protected override void OnFrame()
    {
        if (gone.Length != sugars.Length)
            gone = new bool[sugars.Length];
        for (int i = 0; i < sugars.Length; i++)
        {
            if (gone[i] || sugars[i].Active)
                continue;
            gone[i] = true;
            glints.Puff(sugars[i].Position.XY, drift: (0, 160), scale: 1, seconds: 0.9f, from: 0.3f, fadeDelay: 0.4f, grow: 0.25f);
        }
    }
}

/// <summary>Fades once the stirring has got going.</summary>
sealed class FadesOnceStirring : Controller
{
    /// <summary>The stirring speed at which the arrows have done their work.</summary>
    const float Going = 3;

    public StirSugarLoopController loop = null!;

    protected override void OnFrame()
    {
        if (loop.stirSpeed < Going)
            return;
        Node.FadeTo(0, 0.5f);
        Enabled = false;
    }
}
