namespace Plinkaroo.Levels.EatingHotDog;

[Template("EatingHotDogPage")]
sealed class EatingHotDogScene : LevelScene<EatingHotDogPage>
{
    const float HotDogLength = 820;

    /// <summary>Where the hot dog rests in its paper tray on the ledge, before it is picked up.</summary>
    const float RestX = 20, RestY = -880;

    /// <summary>The fan's middle on the page; his open mouth lies at (0, MouthY) of it.</summary>
    const float FanX = 150, FanY = 70, MouthY = 0;

    /// <summary>How far right of the mouth's middle the hot dog's tip sits once it is in, so the bun goes well into the open mouth.</summary>
    const float TipInMouth = 40;

    protected override void Build(Node page)
    {
        // A ball park: the stands rise behind the fan, who sits behind the ledge in front of his seat.
        page.Backdrop();
        page.Child("limitRange").At(0, -260).Sized(1300, 1700);
        var fan = page.Child("human").At(FanX, FanY).Sized(900, 1300);
        BuildFan(fan);
        page.Image("ledge").At(0, -1000).NoHit();
        page.Image("tray").At(RestX, RestY - 70).NoHit();
        // The hot dog lies on the tray's floor, with the floor's edge just under its collider.
        page.Child("downCollider").At(0, RestY - 160).Body(BodyType.Static).BoxCollider(1440, 120);
        page.Child("leftDebrisCollection");
        BuildHotDog(page.Child("hotdog").At(RestX, RestY).Sized(HotDogLength, 260));
        // The tray's front wall hides the bottom of the bun while it lies there.
        page.Image("trayFront").At(RestX, RestY - 70).NoHit().Depth(6);
        var crumbs = page.Child("debrisCollection");
        crumbs.Child("debrisTemp").WithImage("crumbBun").NoHit().Body(gravity: 4).CircleCollider(16).AsTrigger().Hide();
        page.FirstMoveHint(page["hotdog/grip"], to: page["human/rightPoint"]);
        // Once it is in his mouth, a hand shows the swipe that pushes it in.
        var dog = page["hotdog"].Get<EatingHotDogController>();
        var swipe = page.Child("swipeHint").At(-500, FanY + MouthY - 90).Sized(10, 10).Hide();
        page.FirstMoveHint([swipe], by: (420, 0), until: () => dog.bitten);
    }

    static void BuildFan(Node human)
    {
        // His body runs on down behind the ledge; his arms rest on it, in front of it.
        human.Image("manBody").At(0, -640).NoHit();
        var face = human.Child("face").At(0, 260).Sized(840, 880).IsAFace(380);
        face.Image("manHead").NoHit();
        var eyes = face.Child("eye");
        foreach (var (side, x) in new[] { ("leftEye", -135f), ("rightEye", 135f) })
        {
            var eye = eyes.Child(side).At(x, 90);
            eye.Image("eyeOpen").Named("0").NoHit();
            eye.Image("eyeHappy").Named("1").NoHit();
        }
        face.Image("nose").At(0, -30).NoHit();
        // Over the hot dog and the upper lip, so that it goes in under it.
        face.Image("moustache").At(0, -110).NoHit().Depth(8);
        var mouth = human.Image("mouthOpen").Named("mouth").At(0, MouthY).NoHit();
        // The lips and teeth close round the bun, so that it reads as going in between them.
        mouth.Image("mouthLip").NoHit().Depth(7);
        human.Image("mouthSmile").Named("mouth2").At(0, MouthY).NoHit();
        human.Image("mouthGrin").Named("mouth3").At(0, MouthY).NoHit();
        human.Image("cheeksFull").Named("newmask").At(0, MouthY + 30).NoHit().Hide();
        var spray = human["mouth"].Child("debrisPoint");
        foreach (var (x, angle) in new[] { (-60f, -70f), (60f, 70f), (-30f, -100f), (30f, 100f) })
            spray.Child("point").At(x, 0).Add(new EatingHotDogRandomDirController { centerRotateAngle = angle, centerRotateAngleLeftOffset = -20, centerRotateAngleRightOffset = 20 });
        float sitX = TipInMouth - HotDogLength / 2;
        human.Child("checkPoint").At(sitX, MouthY).Body(BodyType.Kinematic).BoxCollider(600, 360).AsTrigger();
        human.Child("rightPoint").At(sitX, MouthY);
        var expression = human.Child("expression");
        expression.Image("question").At(400, 520).NoHit().Hide();
        expression.Image("nice").At(-440, 470).NoHit().Hide();
        human.Image("armLeft").At(-360, -430).NoHit().Depth(2);
        human.Image("armRest").Named("armRight").At(360, -430).NoHit().Depth(2).With<FanGestures>();
        human.CelebratesOnWin(delay: 0.3f, kind: Celebration.Hearts);
    }

    static void BuildHotDog(Node dog)
    {
        dog.Image("shadow").Named("shadow").At(0, -80).Faded(0.35f).NoHit();
        var view = dog.Child("view").Sized(HotDogLength, 300).Clipping();
        view.Image("hotDog").NoHit();
        // The end that his teeth have bitten, drawn where the hot dog goes into the mouth.
        dog.Image("biteEnd").NoHit().Hide();
        dog.HitArea("grip", HotDogLength, 260);
        dog.Body(gravity: 3, freezeRotation: true).BoxCollider(HotDogLength - 20, 200).Depth(5);
        dog.Add(new EatingHotDogController { length = HotDogLength });
    }
}

/// <summary>The fan's free hand answers the play: it rests on the ledge, points at his mouth while the hot dog is on its way,
/// pats his tummy at every bite, and gives a thumbs up once it is all gone.</summary>
sealed class FanGestures : Controller<EatingHotDogPage>
{
    EatingHotDogController dog = null!;
    Node mouth = null!, grin = null!;
    string pose = "armRest";
    float lastX, restY;

    protected override void OnStart()
    {
        dog = page.Node.InChildren<EatingHotDogController>()!;
        mouth = page.Node["human/mouth"];
        grin = page.Node["human/mouth3"];
        lastX = dog.Node.X;
        restY = Node.Y;
    }

    protected override void OnLateFrame()
    {
        string now = page.IsWin || grin.Active ? "armThumb" : dog.onMouth ? "armPat" : mouth.Active ? "armPoint" : "armRest";
        if (now != pose)
        {
            pose = now;
            Node.Sprite = Node.Art[now];
            Node.KillTweens();
            Node.Y = restY;
            Node.Scale = Vector2.One;
            Node.ScaleTo(1.04f, 0.96f, 0.08f).Ease(Ease.InOutSine).Then(Node.ScaleTo(1, 0.12f).Ease(Ease.InOutSine));
        }
        if (dog.onMouth && !dog.isLock && !page.IsWin && dog.Node.X > lastX + 50)
        {
            Node.KillTweens();
            Node.Y = restY;
            Node.AnchorYTo(restY - 24, 0.08f).Ease(Ease.InOutSine).Then(Node.AnchorYTo(restY, 0.16f).Ease(Ease.InOutSine));
        }
        lastX = dog.Node.X;
    }
}

sealed class EatingHotDogWalkthrough : Walkthrough<EatingHotDogPage>
{
    protected override void Play()
    {
        var dog = One<EatingHotDogController>();
        Carry(dog, Root["human/rightPoint"]);
        Until(() => dog.onRightPoint);
        // Each swipe starts on the near end of what is left, low on the bun, so that the hand leaves his mouth in view.
        while (!page.IsWin)
        {
            var grip = dog.Node["grip"];
            DragBy(((Spot)grip).Offset((50 - grip.Width / 2, -100)), (260, 0));
        }
    }
}
