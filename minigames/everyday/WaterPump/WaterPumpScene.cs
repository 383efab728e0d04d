namespace Plinkaroo.Levels.WaterPump;

[Template("WaterPumpPage")]
sealed class WaterPumpScene : LevelScene<WaterPumpPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("plinth").At(-40, -760).NoHit();
        var drops = page.Child("waterPar").At(-400, -30).Turned(180);
        var counted = Falling(drops, rate: 12, Color.White);
        // Only the few white drops count; the many blue ones make them a stream.
        Falling(drops.Child("stream"), rate: 420, Color.Hex("48a6e0"), size: (38, 58));
        var bottle = page.Child("bottle").At(-400, -1110);
        counted.Trigger = BuildBottle(bottle);
        bottle.CelebratesOnWin(delay: 0.2f);
        var pump = page.Child("pump").At(20, -380);
        var rod = pump.Image("rod").Named("pull").Pivoted(0.5f, 0.86f);
        pump.Image("pumpBody").At(-100, 440).NoHit();
        page.Image("pumpCue").At(470, 420).NoHit();
        // She has come down the garden for water, and waits by the pump for her bottle, glad each time it rises.
        page.Person("kidBunchesCalm", (440, -1236)).Scaled(0.66f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 1f }).Add(new GladAsItFills { page = Page });
        pump.Image("lever").Pivoted(304 / 736f, 0.5f).At(161, 803.3f).Turned(30).HitMargin(50).Add(new WaterPumpController { _rtPull = rod });
    }

    /// <summary>Drops that live just long enough to reach the bottle's bottom.</summary>
    static Particles Falling(Node spout, float rate, Color color, (float, float)? size = null) => spout.Spray(color).Tuned(water =>
    {
        (water.Rate, water.Spread, water.Radius, water.Gravity) = (rate, 1.5f, 14, 2400);
        (water.Speed, water.Life, water.Size) = (900, 0.64f, size ?? (50, 76));
    });

    /// <summary>A bottle the size of a child's, standing on the path under the spout. Its parts are drawn smaller, not the bottle, which
    /// bounces back to its own size when it is full.</summary>
    const float BottleSize = 0.74f;

    static Collider BuildBottle(Node bottle)
    {
        bottle.Image("glassBack").Pivoted(0.5f, 0.05f).Scaled(BottleSize);
        var water = bottle.Child("water").Scaled(BottleSize);
        water.Line(Hue.Sky, 380, (0, 0), (0, 770)).Styled(line => line.RoundCaps = false).WithMaterial(new FillMaterial());
        // The water's surface rides on top of it as it rises, so it reads as water in a glass rather than a blue bar.
        bottle.Image("waterTop").Scaled(BottleSize).NoHit().Add(new RidesOnWater { water = water, height = 770 * BottleSize });
        bottle.Image("glassFront").Pivoted(0.5f, 0.05f).Scaled(BottleSize);
        // Its cap waits on the path beside it and goes on once it is full.
        bottle.Image("cap").At(262, 50).Turned(-8).NoHit().Add(new CapsWhenFull { size = BottleSize });
        var region = bottle.Child("boxCollider").Scaled(BottleSize).Pivoted(0.5f, 0).Sized(380, 50).BoxCollider().AsTrigger();
        region.Child("waterDropPar").AnchoredTo(0.5f, 1).Splash(Color.White).Tuned(splash => (splash.Burst, splash.Speed, splash.Life) = (3, (300, 550), 0.3f));
        return region.Get<Collider>();
    }
}

/// <summary>The girl gasps each time the water climbs another ninth of the bottle.</summary>
sealed class GladAsItFills : Component
{
    public WaterPumpPage page = null!;

    int thirds;

    protected override void OnFrame()
    {
        var counter = page.WaterPar.Node.Get<WaterPumpWaterCounter>();
        int now = counter == null ? 0 : (int)(counter.Count / 200);
        if (now > thirds && !page.IsWin)
            Node.Rejoice("kidBunchesWow");
        thirds = now;
    }
}

/// <summary>The cap lies beside the bottle until it is full, then hops up onto its neck, shrinking to the bottle's size.</summary>
sealed class CapsWhenFull : Component
{
    public float size = 1;

    bool on;

    protected override void OnFrame()
    {
        if (on || Node.InParentsOrNull<Level>() is not { IsWin: true })
            return;
        on = true;
        Node.AnchorJumpTo((0, 676), 260, 1, 0.4f);
        Node.ScaleTo(size, 0.4f);
        Node.TurnTo(0, 0.4f);
    }
}

/// <summary>Keeps the surface on the water's level, and out of sight while the bottle is dry.</summary>
sealed class RidesOnWater : Component
{
    public Node water = null!;
    public float height;

    protected override void OnFrame()
    {
        float fill = (water.Material as FillMaterial)?.FillAmount ?? 0;
        Node.Active = fill > 0.02f;
        Node.At(0, fill * height);
    }
}
