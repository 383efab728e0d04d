namespace Plinkaroo.Levels.BoliWater;

[Template("BoliWaterPage")]
sealed class BoliWaterScene : LevelScene<BoliWaterPage>
{
    static readonly Vector2 StoveAt = (190, -572);
    const float StoveScale = 1.25f;
    static readonly Vector2 KettleAt = (190, -42);
    const float KettleScale = 1.08f;
    /// <summary>The glass air tube stands at the stove's right, its foot on the floor and its top piped into the firebox.</summary>
    static readonly Vector2 TubeAt = (580, -830);
    static readonly Vector2 PipeAt = (580, -890);
    static readonly Vector2 BellowsAt = (121, -1170);
    const float BellowsScale = 1.25f;
    static readonly Vector2 GrandpaFeet = (-450, -900);
    const float GrandpaScale = 0.9f;

    protected override void Build(Node page)
    {
        page.Backdrop();

        // The puffs show only inside the glass: at its brass cap they go on through the iron pipe into the firebox.
        page.Image("tubeBack").At(TubeAt).NoHit();
        var pipe = page.Image("tubeMask").Named("pipe").At(PipeAt).Masking(showPicture: false).NoHit();
        pipe.Child("walls").ChainCollider((-65, -260), (-65, 1600), (65, 1600), (65, -260));
        pipe.Child("bornPos").At(0, -190);
        Page.pipe = pipe;
        page.Image("tubeFront").At(TubeAt).NoHit();

        page.Image("stove").At(StoveAt).Scaled(StoveScale).NoHit();
        page.Image("stoveGlow").At(StoveAt).Scaled(StoveScale).NoHit().With(new FireboxGlow { heat = () => Page.range });

        // Low flames at first: the bellows fan them up to twice their size.
        var fires = page.Child("fires").At(StoveAt.x, -336);
        float[] sizes = [0.38f, 0.46f, 0.42f, 0.46f, 0.36f];
        foreach (var (spot, i) in Row(5, (-200, 0), (200, 0)).Select((spot, i) => (spot, i)))
            fires.Child($"fire{i + 1}").At(spot).Scaled(sizes[i]).Image("flame").Pivoted(0.5f, 0.1f).NoHit();
        Page.fires = fires;

        // The kettle stands on an iron pot stand over the flames.
        page.Image("trivet").At(StoveAt.x, -284).Scaled(StoveScale).NoHit();
        var kettle = page.Child("kettle").At(KettleAt).Scaled(KettleScale);
        var body = kettle.Image("kettleBody").Named("body").NoHit();
        Page.top = body.Image("kettleLid").Named("top").At(0, 168).NoHit();
        body.Child("oilPos").At(70, -150);
        body.Child("bornRect").Sized(280, 130).At(0, -90);
        body.Child("bornL").At(-90, 170);
        body.Child("bornR").At(90, 170);
        body.Child("spoutSteam").At(-262, 40).Turned(-35).Steam(Color.Hex("ffffff"), "puff")
            .Tuned(p => { p.Autoplay = false; p.Rate = 30; p.Size = (160, 300); p.Speed = (300, 420); });
        // Wisps at the spout that thicken as the water heats, long before it boils.
        body.Child("wisps").At(-262, 40).Turned(-20).Steam(Color.Hex("ffffff"), "puff")
            .Tuned(p => { p.Autoplay = true; p.Rate = 0; p.Size = (50, 110); p.Speed = (90, 150); p.Life = (0.7f, 1.1f); })
            .Node.With(new Wisps { heat = () => Page.range });
        // Puffs are counted as they pass into the firebox, at the height of the tube's cap.
        kettle.Child("checkPos").At(0, (-660 - KettleAt.y) / KettleScale);
        Page.kettle = kettle;

        // The bubbles show only inside the water.
        var pool = page.Image("waterMask").Named("parPool").At(KettleAt).Scaled(KettleScale).Masking(showPicture: false).NoHit();
        Page.parObj = pool.Image("bubble").Named("par").Sized(64, 64).Tinted(Color.Hex("7fd3f0")).NoHit()
            .Body(BodyType.Dynamic, gravity: -1).CircleCollider().Hide();
        Page.parObj.Get<Collider>().Enabled = false;

        // Grandpa waits with his empty mug for the water to boil, looks pleased as it warms, and raises it at the boil.
        var grandpa = page.Image("grandpaWait").Named("grandpa").Pivoted(0.5f, 36f / 1360).At(GrandpaFeet).Scaled(GrandpaScale).NoHit()
            .With(new RejoicesAsItGrows { count = () => MathF.Floor(Page.range * 4), joy = "grandpaGlad" })
            .With(new BackToCalm { seconds = 0.8f })
            .SmilesOnWin("grandpaCheer");
        // The cheer keeps off his face and his cardigan (art units: his soles lie 36 above the picture's foot, its middle 680).
        grandpa.Child("face").At(0, 36 + 1075 - 680).Sized(420, 420).IsAFace();
        grandpa.Child("cardigan").At(0, 36 + 690 - 680).Sized(480, 520).KeepsCheerOff();

        // The cat sleeps by the warm stove, clear of the bellows.
        page.Image("cat").At(-440, -1140).NoHit();

        BuildBellows(page.Child("bellows").At(BellowsAt).Scaled(BellowsScale));

        var drop = page.Child("waterPar").Body(BodyType.Dynamic, gravity: 3).Hide();
        drop.Image("drop").Sized(60, 82).Tinted(Color.Hex("bfeeff")).NoHit();
        Page.waterPar = drop;

        kettle.CelebratesOnWin(kind: Celebration.Shine);
        var bar = page.ProgressBar("progress", head: "barHead").Follows(() => Page.range / BoliWaterPage.BoilingHeat);
        bar.Node["Fill"].Sprite = Art["heatFill"];
        page.FirstMoveHint([page["bellows/handler/grip"]], by: (-30, -230));
    }

    void BuildBellows(Node bellows)
    {
        var mesh = bellows.Mesh("cloth", 1, 1).Named("fanMesh").NoHit();
        bellows.Image("bellowsBase").At(30, 0).NoHit();
        bellows.Child("staticPosA").At(200, 12);
        bellows.Child("staticPosB").At(-160, 12);
        var handler = bellows.Child("handler").At(200, 22).Turned(BoilFanController.angleLimit.x);
        handler.Image("bellowsHandle").Pivoted(482f / 520, 0.5f).NoHit();
        handler.HitArea("grip", 260, 220).At(-330, 0);
        handler.Child("dynamicPosC").At(-342, -14);
        bellows.Add(new BoilFanController
        {
            staticPosA = bellows["staticPosA"],
            staticPosB = bellows["staticPosB"],
            handler = handler,
            dynamicPosC = handler["dynamicPosC"],
            mesh = mesh.Get<FlatMesh>(),
        });
    }
}

/// <summary>The coals behind the firebox door glow brighter as the heat rises, and flare a moment at each puff that arrives.</summary>
sealed class FireboxGlow : Component
{
    public Func<float> heat = () => 0;
    float seen, flash;

    protected override void OnFrame()
    {
        float now = heat();
        if (now > seen)
            flash = 1;
        seen = now;
        flash = MathF.Max(0, flash - Time.Delta * 3);
        Node.Alpha = MathF.Min(1, 0.15f + 0.85f * now + 0.35f * flash);
    }
}

/// <summary>Steam wisps at the spout, from none while the water is cold to a steady trail as it nears the boil.</summary>
sealed class Wisps : Component
{
    public Func<float> heat = () => 0;

    protected override void OnFrame()
    {
        float h = heat();
        Node.Get<Particles>().Rate = h < 0.2f ? 0 : Maths.Lerp(1, 9, (h - 0.2f) / 0.8f);
    }
}
