namespace Plinkaroo.Levels.GrindingCoffee;

[Template("GrindingCoffeePage")]
sealed class GrindingCoffeeScene : LevelScene<GrindingCoffeePage>
{
    static readonly Vector2 HopperAt = (-100, 700), BurrsAt = (-100, -215), CrankAt = (350, -215), PoolAt = (-100, -400);
    /// <summary>The jar: its middle, and the scale at which its 1400 x 1100 inside is drawn.</summary>
    static readonly Vector2 JarAt = (-100, -965);
    const float JarScale = 0.52f;
    static readonly Vector2 JarInside = (1400, 1100);
    /// <summary>The inside bottom of the hopper, in its units, where the heap of beans rests.</summary>
    public const float HopperBottom = -820;
    /// <summary>Reach of the crank's knob from its axle.</summary>
    const float CrankRadius = 140;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("stand").At(-100, -700).NoHit();

        var hopper = page.Child("blenderUp").At(HopperAt);
        hopper.Image("hopperBack").At(0, -290).NoHit();
        hopper.Child("downLimit").At(0, -132);
        // The heap of beans under the loose ones on top; its top follows the floor down as they are ground.
        var heap = hopper.Child("heap").Pivoted(0.5f, 0).At(0, HopperBottom).Sized(660, 720).Clipping();
        var heapArt = heap.Image("beanHeap").Pivoted(0.5f, 0).NoHit();
        heapArt.AnchorMin = heapArt.AnchorMax = (0.5f, 0);
        heapArt.Anchored = (0, 0);
        // The glass walls hold the beans as they are kicked about; the outline below puts back any that get past.
        hopper.Child("walls").Body(BodyType.Static).ChainCollider((-340, 240), (-340, -820)).ChainCollider((340, 240), (340, -820));
        hopper.Child("globalPolygonLimit").PolygonCollider((-330, 220), (330, 220), (330, -800), (-330, -800)).AsTrigger();

        var beans = page.Child("beans");
        int b = 0;
        foreach (var (r, row) in new[] { 620f, 720f, 820f }.Index())
            for (int i = 0; i < 6; i++)
            {
                float x = HopperAt.x - 270 + i * 108 + (r == 1 ? 40 : 0);
                beans.Image(b % 3 == 0 ? "beanDark" : "bean").Named($"bean{++b}").At(x, row).Turned(b * 47 % 180).Scaled(1.35f)
                    .Body(BodyType.Dynamic, gravity: 4, mass: 3, drag: 1).CircleCollider(36).NoHit();
            }
        page.Image("hopperFront").Named("hopperGlass").At(HopperAt + (0, -290)).NoHit();

        var coffeePool = page.Child("coffeePool").At(PoolAt);
        coffeePool.Image("grain1").Named("coffeeObj").Body(BodyType.Kinematic).CircleCollider(8).AsTrigger().NoHit().Hide();
        Page.parSprites = [page.Art["grain1"], page.Art["grain2"], page.Art["grain3"]];

        page.Image("burrs").At(BurrsAt).NoHit();
        page.Image("beam").Named("fadeBeam").At(BurrsAt).Body(BodyType.Kinematic).NoHit().Hide();
        page.Image("glowRing").Named("fadeCircle").At(BurrsAt).NoHit().Hide();
        page.Image("burrsFront").At(BurrsAt).NoHit();

        page.Image("jarBack").At(JarAt).NoHit();
        var mask = page.Child("mask").At(JarAt).Sized(JarInside).Scaled(JarScale).Clipping();
        var cover = mask.Image("coffeePile").Named("cover").Sliced(40).Pivoted(0.5f, 0).At(0, -JarInside.y / 2)
            .Sized(JarInside.x - 40, GrindingCoffeePage.PileMin).NoHit();
        // Grains and flecks of the grounds ride up with the coffee's top; the jar's mask cuts them off below.
        var grounds = cover.Image("grounds").Pivoted(0.5f, 1).Sized(JarInside.x - 40, JarInside.y).NoHit();
        grounds.AnchorMin = grounds.AnchorMax = (0.5f, 1);
        grounds.Anchored = (0, 0);
        var check = cover.Child("checkPos");
        check.AnchorMin = check.AnchorMax = (0.5f, 1);
        check.Anchored = (0, 0);
        page.Image("jarFront").At(JarAt).NoHit();

        var joystick = page.Child("joystick").At(CrankAt);
        page.Image("turnArrow").At(CrankAt + (-145, 0)).NoHit().ClearsOnWin();
        var handler = joystick.Child("handler").Sized(2 * CrankRadius + 120, 2 * CrankRadius + 120);
        handler.Image("crank").NoHit();
        handler.HitArea("grip", 2 * CrankRadius + 120, 2 * CrankRadius + 120);
        var knob = handler.Child("knob").At(0, CrankRadius - 20);
        handler.Add<GrindingCoffeeJoystickController>();
        joystick.Image("hub").NoHit();

        // Grandpa waits by the grinder for his ground coffee, and beams each time the jar is another quarter full.
        page.Person("grandpaCalm", (560, -1250)).Named("grandpa").Scaled(0.38f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f })
            .With(new RejoicesAsItGrows { count = () => MathF.Floor(Page.coffeeRt.Height / (GrindingCoffeePage.PileFull / 4)), joy = "grandpaWow" })
            .Image("apron").At(0, -40).NoHit();
        // The cheer rises round the emptied hopper, clear of grandpa below.
        page["hopperGlass"].CelebratesOnWin(delay: 0.3f);

        page.FirstMoveHint(knob, to: joystick.Child("hintTo").At(CrankRadius, 0));
    }
}
