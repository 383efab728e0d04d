namespace Plinkaroo.Levels.DragonEyes;

[Template("DragonEyesPage")]
sealed class DragonEyesScene : LevelScene<DragonEyesPage>
{
    static readonly Vector2 HeadAt = (0, 330);
    static readonly Vector2[] Sockets = [(-240, 420), (240, 420)];
    static readonly Vector2[] Lying = [(-420, -690), (180, -700)];

    /// <summary>Radius of an eye's white, of its pupil, and of the rim the pupil rolls against.</summary>
    const float EyeRadius = 116, PupilRadius = 52, RimRadius = 100;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The rest of the puppet: its cloth body on two poles, trailing off behind the head.
        page.Image("body").At(0, -420).NoHit();
        var head = page.Image("head").At(HeadAt).NoHit();
        Page.mouth = head.Image("mouth").At(0, -300).NoHit();
        Page.mouth.SmilesOnWin("mouthJoy");
        head.IsAFace(480).CelebratesOnWin(0.2f);
        page.Image("bench").At(0, -1000).NoHit();
        page.Child("benchTop").At(0, -880).Sized(1360, 100).Body(BodyType.Static).BoxCollider();
        page.Image("pots").At(-110, -620).NoHit();
        // Under the bench, the rolls of cloth and gold braid the head was made from.
        page.Image("basket").At(-250, -1090).NoHit();
        // The boy who helped build the head waits by the bench to see it wake.
        page.Person("kidCapCalm", (480, -1215)).Scaled(0.66f).SmilesOnWin();

        string[] names = ["eyeLeft", "eyeRight"];
        var eyes = new DragonEyesController[2];
        foreach (var (i, name) in names.Index())
        {
            page.Image(Art["eye"].EmptyPlace()).Named(name).At(Sockets[i]).NoHit().CircleCollider(EyeRadius).AsTrigger();
        }
        foreach (var (i, name) in names.Index())
        {
            var eye = page.Image("eye").Named(name).At(Lying[i]).Turned(i == 0 ? -12 : 10).Body(gravity: 5).CircleCollider(EyeRadius);
            var rim = eye.Child("rim").ChainCollider(Ring(24, RimRadius).Append(Ring(24, RimRadius).First()));
            var pupil = eye.Image("pupil").Named("Black").At(i == 0 ? (20, -40) : (-30, -40)).NoHit().Body(gravity: 3).CircleCollider(PupilRadius);
            eyes[i] = eye.Add(new DragonEyesController { clampRange = RimRadius - PupilRadius + 8 });
        }
        // With its first eye in, the dragon starts to grin; the second wakes it with a roar.
        Page.mouth.Add(new WakingMouth { eyes = eyes });
        eyes[0].anotherEye = eyes[1];
        eyes[1].anotherEye = eyes[0];
        // The hint takes the first eye by its lower rim, so that the eye itself stays in view.
        var grip = page.Children.First(c => c.Has<DragonEyesController>()).Child("grip").At(70, -80);
        page.FirstMoveHint(grip, page[names[0]]);
    }
}

/// <summary>The dragon's mouth grins as soon as one eye is in, before the win opens it wide.</summary>
sealed class WakingMouth : Controller<DragonEyesPage>
{
    public DragonEyesController[] eyes = [];

    bool grinning;

    protected override void OnFrame()
    {
        if (grinning || page.IsWin || !eyes.Any(eye => eye.isOk))
            return;
        grinning = true;
        Node.Get<Image>().Sprite = Art["mouthGrin"];
        Node.Squash(1.12f, 0.1f, 0.2f);
    }
}
