namespace Plinkaroo.Levels.PoundJuice;

[Template("PoundJuicePage")]
sealed class PoundJuiceScene : LevelScene<PoundJuicePage>
{
    /// <summary>The machine stands on the middle of the jar's floor; its parts are placed from there.</summary>
    static readonly Vector2 Machine = (-100, -560);

    /// <summary>The inside of the jar, in page units.</summary>
    const float JarLeft = -460, JarRight = 260, JarBottom = -540, JarTop = 160;

    static readonly Color Juice = new(1, 0.6392157f, 0.47843137f, 1);

    /// <summary>The glass is drawn over the jar and the pestle, so that it stands in front when it is brought forward.</summary>
    const int GlassOrder = 30;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var machine = page.Child("machine").At(Machine);
        machine.Image("jarBack").At(In(-100, -170)).NoHit();
        machine.Child("pos").At(In(-100, -250));

        var bounds = machine.Child("bounds");
        Cup(bounds.Child("boundsForFruit"));
        Cup(bounds.Child("boundsForWater"));
        var limits = machine.Child("limits");
        Box(limits.Child("fruitLimitArea"), JarLeft + 60, JarRight - 60, JarBottom + 60, JarTop - 20, Machine);
        Box(limits.Child("waterParLimitArea"), JarLeft + 30, JarRight - 30, JarBottom + 30, JarTop - 20, Machine);

        var sprites = new[] { "orange", "peach", "mango" };
        var fruits = machine.Child("fruits");
        int n = 0;
        for (int row = 0; row < 4; row++)
        {
            for (int col = 0; col < 6 - row % 2; col++)
            {
                var fruit = fruits.Image(sprites[n % 3]).Named("fruit" + ++n).At(In(-390 + col * 116 + row % 2 * 58, -470 + row * 125)).Turned(n * 37 % 60 - 30).NoHit();
                fruit.Body(BodyType.Dynamic).CircleCollider(56);
                fruit.Add<PoundJuiceFruitController>();
            }
        }

        var drops = machine.Child("waterPool");
        var drop = drops.Image("juiceDrop").Named("waterPrefab").Tinted(Juice).NoHit().Hide();
        drop.Body(BodyType.Dynamic).CircleCollider(22);
        drop.Add<PoundWaterParController>();

        var mask = machine.Child("mask").At(In((JarLeft + JarRight) / 2, (JarBottom + JarTop) / 2)).Sized(JarRight - JarLeft - 10, JarTop - JarBottom).With<RectMask>();
        var water = mask.Child("water").Pivoted(0.5f, 0).AnchoredTo(0.5f, 0).Sized(JarRight - JarLeft - 10, 10);
        water.RawImage("juiceTile").Named("RawImage").Stretch().Faded(0.9f).NoHit();
        machine.Image("cabinet").At(In(40, -898)).NoHit();
        machine.Image("faucet").At(In(335, -470)).Pivoted(0.2f, 0.6f).NoHit();
        var lines = machine.Child("linesPool").At(In(425, -520));
        var stream = lines.Child("linePrefab").Hide();
        stream.Line(Juice, 34, Vector2.Zero, Vector2.Zero).Get<Line>().RoundCaps = true;
        stream.Child("pos01");
        stream.Child("pos02");
        stream.Add<PoundJuiceLineController>();

        var glass = machine.Child("glass").At(In(470, -760)).Ordered(GlassOrder);
        glass.Image("glassBack").NoHit();
        var fill = glass.Image("glassFill").Named("fill").Pivoted(0.5f, 0).At(0, -175).Sized(196, 0).NoHit();
        fill.Child("waterPos").AnchoredTo(0.5f, 1);
        glass.Image("glassFront").NoHit();
        glass.CelebratesOnWin();

        page.Image("jarFront").At(-100, -170).NoHit();
        // The pestle's striking face reaches a little below its end, so a quick stroke from just above the fruit lands on it.
        var pestle = page.Image("pestle").Named("tool").Pivoted(0.5f, 0.03f).At(-100, -520);
        pestle.Body(BodyType.Dynamic, freezeRotation: true).BoxCollider(200, 220, at: (0, -70)).AsTrigger();
        pestle.Child("collider").BoxCollider(150, 620);
        pestle.Add<PoundJuiceToolController>();
        pestle.PutsAwayOnWin(aside: true);
        Box(page.Child("toolMoveLimitArea"), JarLeft + 90, JarRight - 90, JarBottom + 10, 300, Vector2.Zero);
        var toolBounds = page.Child("boundsForTool");
        toolBounds.Body(BodyType.Static).ChainCollider((JarLeft - 10, 400), (JarLeft - 10, JarBottom - 10), (JarRight + 10, JarBottom - 10), (JarRight + 10, 400));

        var splash = page.Child("drop").Depth(1000).Hide();
        splash.Body(BodyType.Dynamic);
        splash.Image("juiceDrop").Named("a").Tinted(Juice).Scaled(0.6f).NoHit().Hide();
        splash.Image("juiceDrop").Named("b").Tinted(Juice).Scaled(0.45f, 0.7f).NoHit().Hide();

        // Grandpa waits by the juicer for his glass.
        page.Person("grandpaCalm", (-440, -1235)).Scaled(0.5f).NoHit().SmilesOnWin();
        page.FirstMoveHint(pestle, page.Child("strikeTo").At(-100, -300));
    }

    static Vector2 In(float x, float y) => new Vector2(x, y) - Machine;

    /// <summary>The jar's walls and floor, open at the top.</summary>
    static void Cup(Node bounds) =>
        bounds.Body(BodyType.Static).ChainCollider(In(JarLeft, JarTop + 200), In(JarLeft, JarBottom), In(JarRight, JarBottom), In(JarRight, JarTop + 200));

    /// <summary>A rectangle given in page units, for a polygon placed under a parent that stands at <paramref name="origin"/>.</summary>
    static void Box(Node area, float left, float right, float bottom, float top, Vector2 origin) =>
        area.PolygonCollider(new Vector2(left, bottom) - origin, new Vector2(right, bottom) - origin, new Vector2(right, top) - origin, new Vector2(left, top) - origin).AsTrigger();
}
