namespace Plinkaroo.Levels.SkilletEggs;

[Template("SkilletEggsPage")]
sealed class SkilletEggsScene : LevelScene<SkilletEggsPage>
{
    /// <summary>The inside of the pan's wall, which the egg knocks against.</summary>
    const float PanInside = 400;

    /// <summary>Where the flames lick out round the pan.</summary>
    const float FlameRing = 430;

    /// <summary>The spark template sits this far above its parent's middle, so that a place found in its frame lies round the flames.</summary>
    const float SparkLift = 647.79f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var pan = BuildPan(page.Child("fryingPan").Sized(1000, 1000));
        page.Image("eggShadowPic").Named("eggShadow").At(0, -20).NoHit();
        BuildEgg(page.Child("skilletEggsController").Sized(240, 220));
        BuildShell(page.Image("shell").Named("eggShell").Masking());

        var sparks = page.Child("fireParCollection").Stretch();
        sparks.Image("spark1").Named("parTemp").At(0, SparkLift).NoHit().Hide();
        Page.fireParArray = [.. Art.Series("spark")];

        page.Person("kidCapCalm", (525, -1240)).Named("kid").Scaled(0.45f).NoHit().SmilesOnWin();
        var shell = page["eggShell"];
        page.FirstMoveHint([shell], until: () => Page.clickCount >= SkilletEggsPage.TapsToBreak);
        page.FirstMoveHint([pan["handle/shakeCue"]], by: (260, 60), until: () => Page.Pan.dragDistance > 3000);
        pan.CelebratesOnWin();
    }

    static Node BuildPan(Node pan)
    {
        var flames = pan.Child("fireCollection");
        for (int i = 0; i < 8; i++)
        {
            float angle = 22.5f + 45 * i;
            flames.Image("flame" + (i % 2 + 1)).Pivoted(0.5f, 0.05f).At(Vector2.FromAngle(angle, FlameRing)).Turned(angle - 90).Scaled(1, 0.5f).NoHit();
        }
        pan.Image("panBody").NoHit();
        var handle = pan.Image("handle").At(0, -700);
        handle.Child("shakeCue").At(0, -60).Hide();
        pan.Child("checkCollider").At(0, -720).Sized(230, 520).BoxCollider().AsTrigger();
        var rim = Enumerable.Range(0, 33).Select(i => Vector2.FromAngle(i * 360 / 32f, PanInside)).ToArray();
        pan.Body(BodyType.Kinematic).ChainCollider(rim).Surface(friction: 0.1f, bounce: 0.4f);
        pan.Add<SkilletEggsPanController>();
        return pan;
    }

    static void BuildEgg(Node egg)
    {
        var white = egg.Child("eggWhite").Sized(240, 220);
        white.Image("eggWhitePic").Named("eggWhite").Faded(0.55f).NoHit().Image("crispEdge").Faded(0).NoHit();
        var yolk = egg.Child("yolk").Sized(110, 110);
        yolk.Image("yolkPic").Named("yolk").Tinted(Color.Hex("ffb070")).NoHit();
        foreach (var (name, x) in new[] { ("leftEye", -20f), ("rightEye", 20f) })
        {
            var eye = yolk.Child(name).At(x, 10).Sized(40, 40);
            eye.Image("eyeWhitePic").Named("eyeWhite").NoHit();
            eye.Image("eyeBallPic").Named("eyeBall").Sized(30, 30).NoHit();
            eye.Image("eyeLid").Named("shadow").At(0, 10).NoHit().Hide();
        }
        yolk.Image("mouthSmile").Named("mouth1").At(0, -26).NoHit();
        yolk.Image("mouthOpen").Named("mouth2").At(0, -26).NoHit().Hide();
        egg.HitArea("grab", 240, 220);
        egg.Body(BodyType.Dynamic, gravity: 0, mass: 1, drag: 1.2f, freezeRotation: true).CircleCollider(70).Surface(friction: 0.1f, bounce: 0.5f);
        egg.Get<Body>().Continuous = true;
        egg.Add<SkilletEggsEggController>();
    }

    void BuildShell(Node shell)
    {
        var cracks = shell.Child("crackCollection");
        foreach (var crack in Art.Series("crack"))
            cracks.Image(crack.Name).NoHit().Hide();
        var pieces = shell.Child("pieceCollection").Hide();
        pieces.Image("shellTop").At(0, 95).Body(BodyType.Kinematic, gravity: 3);
        pieces.Image("shellLeft").At(-70, -60).Body(BodyType.Kinematic, gravity: 3);
        pieces.Image("shellRight").At(70, -60).Body(BodyType.Kinematic, gravity: 3);
        pieces.NoHit();
    }
}
