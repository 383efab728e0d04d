namespace Plinkaroo.Levels.PoundJuice;

[Template("PoundJuicePage")]
sealed class PoundJuiceScene : LevelScene<PoundJuicePage>
{
    /// <summary>The machine's parts are laid out from the middle of the jar's floor, <see cref="Machine"/>.</summary>
    static readonly Vector2 Machine = (-100, -560);

    /// <summary>How far the whole machine stands left of that layout, so that its glass and stand keep clear of the right edge.</summary>
    const float Shift = -120;

    /// <summary>The inside of the jar, in the layout's units.</summary>
    const float JarLeft = -460, JarRight = 260, JarBottom = -540, JarTop = 100;

    /// <summary>The jar's picture is centred this high, in the layout's units.</summary>
    const float JarMiddle = -200;

    /// <summary>The highest the pestle's foot is lifted: a stroke's length above the fruit, its head just over the jar's rim.</summary>
    const float LiftTop = 20;

    /// <summary>How far below the pestle's foot its striking face reaches: from the rim, where a stroke counts, to the jar's floor.</summary>
    const float StrikeReach = LiftTop - JarBottom + 10;

    /// <summary>Grandpa stands at the right, behind the glass on its stand, waiting for his juice.</summary>
    static readonly Vector2 GrandpaFeet = (390, -1236);
    const float GrandpaScale = 0.8f;

    /// <summary>The glass is a tumbler a little smaller than grandpa's face.</summary>
    const float GlassScale = 0.8f;

    /// <summary>
    /// A fruit's outline for the physics: an octagon rather than a circle, because a circle keeps round under the squash's uneven
    /// scale by taking the larger one, and a heap of swollen circles bursts up the jar at every stroke. It is narrower than the
    /// fruit's picture, which the squash widens by half, so that neighbours only nudge each other.
    /// </summary>
    static readonly Vector2[] Round = [(-40, -30), (-20, -56), (20, -56), (40, -30), (40, 30), (20, 56), (-20, 56), (-40, 30)];

    /// <summary>Fruit is heavy and wet: it settles back onto the heap at once after a stroke.</summary>
    const float FruitGravity = 6;

    static readonly Color Juice = new(1, 0.6392157f, 0.47843137f, 1);

    /// <summary>The glass is drawn over the jar and the pestle, so that it stands in front when it is brought forward.</summary>
    const int GlassOrder = 30;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // Grandpa stands whole on the floor, behind the glass's stand.
        var grandpa = page.Person("grandpaCalm", GrandpaFeet).Named("grandpa").Scaled(GrandpaScale).NoHit().SmilesOnWin().KeepsCheerOff(500);
        // His straw hat from the orchard, drawn over his head in every pose.
        grandpa.Image("strawHat").Named("hat").NoHit();
        var machine = page.Child("machine").At(Machine + new Vector2(Shift, 0));
        machine.Image("jarBack").At(In(-100, JarMiddle)).NoHit();
        machine.Child("pos").At(In(-100, -470));

        var bounds = machine.Child("bounds");
        Cup(bounds.Child("boundsForFruit"));
        Cup(bounds.Child("boundsForWater"));
        var limits = machine.Child("limits");
        // Fruit is kept below the rim, so none pops up out of the jar.
        Box(limits.Child("fruitLimitArea"), JarLeft + 60, JarRight - 60, JarBottom + 60, JarTop - 80, Machine);
        Box(limits.Child("waterParLimitArea"), JarLeft + 30, JarRight - 30, JarBottom + 30, JarTop - 20, Machine);

        // The mash at the jar's foot grows with every stroke.
        machine.Image("mash").Pivoted(0.5f, 0).At(In((JarLeft + JarRight) / 2, JarBottom - 10)).Scaled(1, 0.2f).NoHit();
        var sprites = new[] { "orange", "peach", "mango" };
        var fruits = machine.Child("fruits");
        int n = 0;
        for (int row = 0; row < 4; row++)
        {
            for (int col = 0; col < 5; col++)
            {
                var fruit = fruits.Image(sprites[n % 3]).Named("fruit" + ++n).At(In(-380 + col * 136 + row % 2 * 24, -470 + row * 118)).Turned(n * 37 % 60 - 30).NoHit();
                fruit.Body(BodyType.Dynamic, gravity: FruitGravity).PolygonCollider(Round);
                fruit.Add<PoundJuiceFruitController>();
            }
        }

        var drops = machine.Child("waterPool");
        var drop = drops.Image("juiceBead").Named("waterPrefab").Sized(44, 44).Tinted(Juice).NoHit().Hide();
        drop.Body(BodyType.Dynamic).CircleCollider(14);
        drop.Add<PoundWaterParController>();

        var mask = machine.Child("mask").At(In((JarLeft + JarRight) / 2, (JarBottom + JarTop) / 2)).Sized(JarRight - JarLeft - 10, JarTop - JarBottom).With<RectMask>();
        var water = mask.Child("water").Pivoted(0.5f, 0).AnchoredTo(0.5f, 0).Sized(JarRight - JarLeft - 10, 10);
        water.RawImage("juiceTile").Named("RawImage").Stretch().Faded(0.9f).NoHit();
        // The cabinet runs down to the floor, so fruit that drops through the press falls inside it.
        machine.Image("cabinet").At(In(40, -906)).NoHit();
        machine.Image("faucet").At(In(302, -470)).Pivoted(0.2f, 0.6f).NoHit();
        var lines = machine.Child("linesPool").At(In(425, -520));
        var stream = lines.Child("linePrefab").Hide();
        stream.Line(Juice, 34, Vector2.Zero, Vector2.Zero).Get<Line>().RoundCaps = true;
        stream.Child("pos01");
        stream.Child("pos02");
        stream.Add<PoundJuiceLineController>();

        var glass = machine.Child("glass").At(In(470, -796)).Scaled(GlassScale).Ordered(GlassOrder).KeepsCheerOff(300);
        glass.Image("glassBack").NoHit();
        var fill = glass.Image("glassFill").Named("fill").Pivoted(0.5f, 0).At(0, -175).Sized(196, 0).NoHit();
        fill.Child("waterPos").AnchoredTo(0.5f, 1);
        glass.Image("glassFront").NoHit();
        glass.CelebratesOnWin(kind: Celebration.Shine);

        // A stroke counts as the pestle's foot comes down past the jar's rim, so its striking face reaches from the foot down to the
        // jar's floor: a quick stroke from the rim lands on the topmost fruit under it, however low the heap has sunk. It works
        // inside the jar, behind its glass front.
        var pestle = page.Image("pestle").Named("tool").Pivoted(0.5f, 0.03f).At(-100 + Shift, -520);
        pestle.Body(BodyType.Dynamic, freezeRotation: true).BoxCollider(220, StrikeReach, at: (0, -StrikeReach / 2)).AsTrigger();
        pestle.Child("collider").BoxCollider(210, 620);
        pestle.Child("foot").At(0, -305);
        pestle.Child("grip").At(0, 220);
        pestle.Add<PoundJuiceToolController>();
        pestle.PutsAwayOnWin();
        page.Image("jarFront").At(-100 + Shift, JarMiddle).NoHit().KeepsCheerOff(380);
        Box(page.Child("toolMoveLimitArea"), JarLeft + 120 + Shift, JarRight - 120 + Shift, JarBottom + 10, LiftTop, Vector2.Zero);
        var toolBounds = page.Child("boundsForTool");
        Walls(toolBounds, JarLeft - 10 + Shift, JarRight + 10 + Shift, JarBottom - 10, 400);

        // Up and down arrows beside the handle say how the pestle is worked, until it is first taken.
        var cue = page.Child("pumpCue").At(-100 + Shift + 190, 110).NoHit();
        cue.Image("arrow").Named("up").At(0, 120).Scaled(0.6f).NoHit();
        cue.Image("arrow").Named("down").At(0, -120).Scaled(0.6f).Turned(180).NoHit();
        // Grandpa wishes for a glass of juice, until the pestle is first taken.
        cue.Image("wishBubble").Named("wish").At(new Vector2(440, 60) - cue.LocalPosition.XY).NoHit();
        cue["up"].AnchorYTo(150, 0.45f).Ease(Ease.InOutSine).Yoyo(-1);
        cue["down"].AnchorYTo(-150, 0.45f).Ease(Ease.InOutSine).Yoyo(-1);

        var splash = page.Child("drop").Depth(1000).Hide();
        splash.Body(BodyType.Dynamic);
        splash.Image("juiceDrop").Named("a").Tinted(Juice).Scaled(0.6f).NoHit().Hide();
        splash.Image("juiceDrop").Named("b").Tinted(Juice).Scaled(0.45f, 0.7f).NoHit().Hide();

        // Where the pestle's foot is lifted to, and where its grip then is.
        page.Child("strikeTo").At(-100 + Shift, LiftTop - 20);
        page.FirstMoveHint(pestle["grip"], page.Child("gripLifted").At(-100 + Shift, LiftTop - 20 + 525));
    }

    static Vector2 In(float x, float y) => new Vector2(x, y) - Machine;

    /// <summary>The jar's walls and floor, open at the top.</summary>
    static void Cup(Node bounds)
    {
        var (low, high) = (In(JarLeft, JarBottom), In(JarRight, JarTop + 200));
        Walls(bounds, low.x, high.x, low.y, high.y);
    }

    /// <summary>
    /// Two walls and a floor as solid slabs outside the given inside, open at the top. Slabs rather than a chain: what touches a
    /// chain is swept every step, and the jar holds many bodies.
    /// </summary>
    static void Walls(Node bounds, float left, float right, float bottom, float top)
    {
        const float Thick = 60;
        float height = top - bottom + Thick, middle = (top + bottom - Thick) / 2;
        bounds.Body(BodyType.Static)
            .BoxCollider(Thick, height, at: (left - Thick / 2, middle))
            .BoxCollider(Thick, height, at: (right + Thick / 2, middle))
            .BoxCollider(right - left + 2 * Thick, Thick, at: ((left + right) / 2, bottom - Thick / 2));
    }

    /// <summary>A rectangle given in page units, for a polygon placed under a parent that stands at <paramref name="origin"/>.</summary>
    static void Box(Node area, float left, float right, float bottom, float top, Vector2 origin) =>
        area.PolygonCollider(new Vector2(left, bottom) - origin, new Vector2(right, bottom) - origin, new Vector2(right, top) - origin, new Vector2(left, top) - origin).AsTrigger();
}
