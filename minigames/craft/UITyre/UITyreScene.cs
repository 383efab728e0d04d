namespace Plinkaroo.Levels.UITyre;

/// <summary>
/// A lay-by on a country lane, on the way to the seaside: a car packed for the holiday has a flat front tyre and leans towards
/// it, and its driver looks out of her window, worried. A foot pump stands on the verge with its nozzle hung on its barrel, and
/// its gauge shows the tyre's air. When the tyre is full she smiles and drives on towards the sea.
/// </summary>
[Template("UITyrePage")]
sealed class UITyreScene : LevelScene<UITyrePage>
{
    /// <summary>Seconds of the tyre's swelling, from flat to full.</summary>
    const float SwellSeconds = 1.5f;

    /// <summary>The front hub rises this far, in canvas units, while the tyre swells: as fast as the nozzle rides up the valve.</summary>
    const float Rise = 48.743904f * SwellSeconds;

    /// <summary>Hubs of the full tyres, and the car's lean towards the flat one, about the back hub.</summary>
    static readonly Vector2 BackHub = (-400, 130), FrontHub = (280, 130);
    static readonly float Lean = MathF.Atan2(Rise, FrontHub.x - BackHub.x) * 180 / MathF.PI;

    /// <summary>The valve stands on the rim, low towards the pump.</summary>
    static readonly Vector2 ValveOnRim = (96, -58);

    /// <summary>How far the car rolls on when it drives off.</summary>
    const float DriveOff = 150;

    static readonly Vector2 PumpAt = (430, -660), NozzleRest = (560, -590);

    /// <summary>The car's pictures share one frame, whose middle lies this far from the back hub.</summary>
    static readonly Vector2 CarMiddle = (330, 270);

    /// <summary>The handle's rectangle: its rest is the bottom of its travel, which is the rectangle's height less 200.</summary>
    static readonly Vector2 HandleSize = (300, 520);
    const float HandleRest = 100;

    /// <summary>The tyre's pictures while it swells, each for an equal share of the time, from flat to full.</summary>
    static readonly string[] TyreStages = ["tyreFlat", "tyreLow", "tyreSoft", "tyreFirm", "tyreFull"];

    /// <summary>Which of the swelling pictures the tyre shows: 0 while flat.</summary>
    static float TyreStage(Skeleton tyre) =>
        tyre.Current is { Name: "chongqi" } swelling ? MathF.Floor(swelling.TrackTime / SwellSeconds * TyreStages.Length) : 0;

    protected override void Build(Node page)
    {
        page.Backdrop();

        var tire = page.Child("tire");
        var skel = tire.Child("skel_tire");
        var car = skel.Child("car").At(BackHub).Turned(-Lean);
        car.Image("carBody").At(CarMiddle).NoHit();
        // She sits behind the door: the window's frame and glass lie over her.
        car.Image("driver").At(CarMiddle).NoHit()
            .With(new RejoicesAsItGrows { count = () => TyreStage(skel.Get<Skeleton>()), joy = "driverWow" })
            .With(new BackToCalm { seconds = 0.7f, glad = "driverGlad", gladNow = () => TyreStage(skel.Get<Skeleton>()) >= 2 })
            .SmilesOnWin("driverJoy");
        car.Image("carFrame").At(CarMiddle).NoHit();
        var back = skel.Child("wheelBack").At(BackHub);
        back.Image("tyreFull").Named("tyre").NoHit();
        var front = skel.Child("wheel").At(FrontHub - (0, Rise));
        // One tyre that swells through its stages, so that nothing behind it shows through.
        front.Image("tyreFlat").Named("full").NoHit();
        skel.Image("valve").Named("triggerArea").At(FrontHub - (0, Rise) + ValveOnRim);
        skel.Image("exhaust").At(BackHub + (-170, -60)).NoHit().Hide();

        skel.Clip("idle", 0.05f).Sprites("wheel/full", "tyreFlat", "tyreFlat").Autoplay(loop: false);
        skel.Clip("chongqi", SwellSeconds).Linear()
            .Move("wheel", (0, 0), (0, Rise))
            .Turn("car", 0, Lean)
            .Sprites("wheel/full", TyreStages);
        var rolled = new Vector3(DriveOff, 0);
        skel.Clip("move", 1.4f)
            .Sprites("wheel/full", "tyreFullValve", "tyreFullValve")
            .Turn("car", Lean, Lean + 1.5f, Lean, Lean - 1, Lean, Lean, Lean)
            .Show("exhaust", true, true, true, true, false)
            .Scale("exhaust", (0.6f, 0.6f), (1.2f, 1.2f), (0.8f, 0.8f), (1.3f, 1.3f), (1, 1))
            .During(0.3f, 1.4f)
            .Move("car", Vector3.Zero, rolled)
            .Move("wheel", (0, Rise), rolled + (0, Rise))
            .Move("wheelBack", Vector3.Zero, rolled)
            .Turn("wheel", 0, -DriveOff / 190 * 180 / MathF.PI)
            .Turn("wheelBack", 0, -DriveOff / 190 * 180 / MathF.PI);

        var pump = tire.Child("inflator").At(PumpAt);
        pump.Image("pumpShadow").At(0, -500).NoHit();
        // The hose runs behind the pump, from its foot, so that it never crosses the handle.
        pump.Child("hose").Rope(Color.Hex("3c3f58"), 34).Styled(line => line.WorldSpace = true);
        pump.Image("pumpArrows").At(-230, HandleRest + 130).NoHit().ClearsOnWin();
        pump.Child("handle").At(0, HandleRest).Sized(HandleSize).Image("pumpHandle").NoHit();
        pump.Image("pumpBarrel").At(0, -200).NoHit();
        pump.Image("gaugeNeedle").At(0, -340).NoHit().With(new TyreGauge { tyre = skel.Get<Skeleton>(), seconds = SwellSeconds });
        var start = pump.Child("start").At(-70, -420);
        pump.Child("middle").At(-330, -560);
        var kick = pump.Child("skel_inflator").At(start.Anchored + (-40, 20));
        kick.Image("whoosh").NoHit();
        kick.Clip("animation2", 0.35f).Scale("whoosh", (0.5f, 0.5f), (1.15f, 1.15f), (1, 1)).Fade("whoosh", 1, 1, 0);
        kick.Hide();
        pump.Image("airPuff").Named("air").NoHit().Hide();

        var nozzle = pump.Child("pipe").WithImage("nozzle").Pivoted(0.5f, 0.86f).At(NozzleRest - PumpAt);
        nozzle.Child("middle2").At(0, -320);
        nozzle.Child("end").At(0, -150);
        nozzle.Add<Pipe_TyreController>();
        // Once it drops off the full tyre, it goes back on its hook by the pump's barrel.
        nozzle.PutsAwayOnWin();

        tire.CelebratesOnWin(delay: 0.2f);
        page.FirstMoveHint(nozzle, skel["triggerArea"]);
    }
}

/// <summary>The pump's gauge: the needle climbs from the red to the green as the tyre fills, and sinks as it goes down.</summary>
sealed class TyreGauge : Component
{
    /// <summary>The needle's angle, in degrees counter-clockwise from straight up, for a flat tyre and a full one.</summary>
    const float Flat = 90, Full = -62;

    public Skeleton tyre = null!;
    public float seconds = 1;

    protected override void OnStart() => Node.LocalAngle = Flat;

    protected override void OnFrame()
    {
        float fill = tyre.Current switch
        {
            { Name: "chongqi" } swelling => Maths.Clamp01(swelling.TrackTime / seconds),
            { Name: "move" } => 1,
            _ => 0,
        };
        Node.LocalAngle = Maths.Lerp(Flat, Full, fill);
    }
}
