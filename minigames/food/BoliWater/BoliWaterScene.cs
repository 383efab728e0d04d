namespace Plinkaroo.Levels.BoliWater;

[Template("BoliWaterPage")]
sealed class BoliWaterScene : LevelScene<BoliWaterPage>
{
    static readonly Vector2 KettleAt = (300, -165);
    static readonly Vector2 BellowsAt = (-350, -1110);
    static readonly Vector2 PipeAt = (-100, -250);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("stove").At(KettleAt.x, -790).NoHit();
        // The air pipe feeds the burner through a branch at the flames' height; above it the pipe goes on up as a flue.
        page.Image("pipeBranch").At(PipeAt.x + 130, -548).NoHit();
        page.Image("burner").At(KettleAt.x, -548).NoHit();

        // Low flames at first: the bellows fan them up to twice their size.
        var fires = page.Child("fires").At(KettleAt.x, -520);
        foreach (var (spot, i) in Row(5, (-210, 0), (210, 0)).Select((spot, i) => (spot, i)))
            fires.Child($"fire{i + 1}").At(spot).Scaled(i % 2 == 0 ? 0.5f : 0.44f).Image("flame").Pivoted(0.5f, 0.1f).NoHit();

        // The kettle stands on a grate over the flames.
        page.Image("trivet").At(KettleAt.x, -505).NoHit();
        var kettle = page.Child("kettle").At(KettleAt);
        var body = kettle.Image("kettleBody").Named("body").NoHit();
        Page.top = body.Image("kettleLid").Named("top").At(-20, 300).NoHit();
        body.Child("oilPos").At(-30, -190);
        body.Child("bornRect").Sized(360, 220).At(-30, -70);
        body.Child("bornL").At(-200, 250);
        body.Child("bornR").At(300, 130);
        body.Child("spoutSteam").At(335, 200).Turned(30).Steam(Color.Hex("ffffff"), "puff")
            .Tuned(p => { p.Autoplay = false; p.Rate = 30; p.Size = (200, 340); p.Speed = (320, 460); });
        kettle.Child("checkPos").At(0, -383);
        Page.kettle = kettle;
        Page.fires = fires;

        // The bubbles show only inside the water.
        var pool = page.Image("waterMask").Named("parPool").At(KettleAt + (-20, -125)).Masking(showPicture: false).NoHit();
        Page.parObj = pool.Image("bubble").Named("par").Sized(90, 90).Tinted(Color.Hex("7fd3f0")).NoHit()
            .Body(BodyType.Dynamic, gravity: -1).CircleCollider().Hide();
        Page.parObj.Get<Collider>().Enabled = false;

        // The puffs show only inside the glass: above it they have gone on into the pipe.
        var pipe = page.Image("pipe").At(PipeAt).Masking().NoHit();
        pipe.Child("walls").ChainCollider((-95, -760), (-95, 700), (95, 700), (95, -760));
        pipe.Child("bornPos").At(0, -700);
        Page.pipe = pipe;

        page.Image("hose").At(-110, -1090).NoHit();
        // Grandpa waits by the wall for his tea, and is glad once the kettle boils.
        var grandpa = page.Person("grandpaCalm", (-500, -770)).Scaled(0.6f).SmilesOnWin().NoHit();
        // At the boil he raises his tea mug, ready to fill it.
        var hand = People.HandOf(grandpa, page, right: true, pose: "Joy") ?? new Vector2(-330, -200);
        page.Image("teaMug").At(hand + new Vector2(20, 40)).NoHit().Cheers();
        BuildBellows(page.Child("bellows").At(BellowsAt).Scaled(1.15f));

        var drop = page.Child("waterPar").Body(BodyType.Dynamic, gravity: 3).Hide();
        drop.Image("drop").Sized(70, 95).Tinted(Color.Hex("bfeeff")).NoHit();
        Page.waterPar = drop;

        kettle.CelebratesOnWin(kind: Celebration.Shine);
        page.ProgressBar("progress", head: "flame").Follows(() => Page.range / BoliWaterPage.BoilingHeat);
        page.FirstMoveHint([page["bellows/handler/grip"]], by: (-40, -240));
    }

    void BuildBellows(Node bellows)
    {
        var mesh = bellows.Mesh("cloth", 1, 1).Named("fanMesh").NoHit();
        bellows.Image("bellowsBase").At(-30, -40).NoHit();
        bellows.Child("staticPosA").At(190, -10);
        bellows.Child("staticPosB").At(-210, -20);
        var handler = bellows.Child("handler").At(200, 0).Turned(BoilFanController.angleLimit.x);
        handler.Image("bellowsHandle").Pivoted(0.93f, 0.5f).NoHit();
        handler.HitArea("grip", 300, 200).At(-300, 0);
        handler.Child("dynamicPosC").At(-400, -10);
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
