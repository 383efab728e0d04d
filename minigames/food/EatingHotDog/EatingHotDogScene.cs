namespace Plinkaroo.Levels.EatingHotDog;

[Template("EatingHotDogPage")]
sealed class EatingHotDogScene : LevelScene<EatingHotDogPage>
{
    const float HotDogLength = 820;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Child("limitRange").At(0, -100).Sized(1300, 1700);
        BuildHuman(page.Child("human").At(160, 250).Sized(900, 1300));
        page.Image("counter").At(0, -1010).NoHit();
        // Emptied, the plate is cleared away.
        page.Image("plate").At(-80, -700).NoHit().ClearsOnWin(delay: 0.4f);
        page.Image("ketchup").At(-560, -560).NoHit();
        page.Image("mustard").At(560, -560).NoHit();
        page.Child("downCollider").At(0, -760).Body(BodyType.Static).BoxCollider(1440, 120);
        page.Child("leftDebrisCollection");
        BuildHotDog(page.Child("hotdog").At(-80, -560).Sized(HotDogLength, 260));
        var crumbs = page.Child("debrisCollection");
        crumbs.Child("debrisTemp").WithImage("crumbBun").NoHit().Body(gravity: 4).CircleCollider(16).AsTrigger().Hide();
        page.FirstMoveHint(page["hotdog/grip"], to: page["human/rightPoint"]);
        // Once it is in his mouth, a hand shows the swipe that pushes it in.
        var dog = page["hotdog"].Get<EatingHotDogController>();
        var swipe = page.Child("swipeHint").At(-260, 310).Sized(10, 10).Hide();
        page.FirstMoveHint([swipe], by: (420, 0), until: () => dog.bitten);
    }

    static void BuildHuman(Node human)
    {
        // His body runs on down behind the counter.
        human.Image("manBody").At(0, -430).NoHit();
        var face = human.Child("face").At(0, 250).Sized(640, 700);
        face.Image("manHead").NoHit();
        var eyes = face.Child("eye");
        foreach (var (side, x) in new[] { ("leftEye", -120f), ("rightEye", 120f) })
        {
            var eye = eyes.Child(side).At(x, 40);
            eye.Image("eyeOpen").Named("0").NoHit();
            eye.Image("eyeHappy").Named("1").NoHit();
        }
        face.Image("nose").At(0, -30).NoHit();
        // Over the hot dog, so that it goes in under it.
        face.Image("moustache").At(0, -150).NoHit().Depth(7);
        human.Image("mouthOpen").Named("mouth").At(0, 60).NoHit();
        human.Image("mouthSmile").Named("mouth2").At(0, 60).NoHit();
        human.Image("mouthGrin").Named("mouth3").At(0, 60).NoHit();
        human.Image("cheeksFull").Named("newmask").At(0, 80).NoHit().Hide();
        var spray = human["mouth"].Child("debrisPoint");
        foreach (var (x, angle) in new[] { (-50f, -55f), (50f, 55f), (-20f, -30f), (20f, 30f) })
            spray.Child("point").At(x, 0).Add(new EatingHotDogRandomDirController { centerRotateAngle = angle, centerRotateAngleLeftOffset = -20, centerRotateAngleRightOffset = 20 });
        human.Child("checkPoint").At(-420, 60).Body(BodyType.Kinematic).BoxCollider(520, 320).AsTrigger();
        human.Child("rightPoint").At(-HotDogLength / 2 + 60, 60);
        var expression = human.Child("expression");
        expression.Image("question").At(330, 560).NoHit().Hide();
        expression.Image("nice").At(-420, 420).NoHit().Hide();
        human.CelebratesOnWin(delay: 0.3f);
    }

    static void BuildHotDog(Node dog)
    {
        dog.Image("shadow").Named("shadow").At(0, -110).Sized(HotDogLength, 90).Faded(0.35f).NoHit();
        var view = dog.Child("view").Sized(HotDogLength, 300).Clipping();
        view.Image("hotDog").NoHit();
        dog.HitArea("grip", HotDogLength, 260);
        dog.Body(gravity: 3, freezeRotation: true).BoxCollider(HotDogLength - 20, 200).Depth(5);
        dog.Add(new EatingHotDogController { length = HotDogLength });
    }
}

sealed class EatingHotDogWalkthrough : Walkthrough<EatingHotDogPage>
{
    protected override void Play()
    {
        var dog = One<EatingHotDogController>();
        Carry(dog, Root["human/rightPoint"]);
        Until(() => dog.onRightPoint);
        while (!page.IsWin)
            DragBy(dog.Node["grip"], (480, 0));
    }
}
