namespace Plinkaroo.Levels.CutDogHair;

[Template("CutDogHairPage")]
sealed class CutDogHairScene : LevelScene<CutDogHairPage>
{
    /// <summary>Where each lock hangs, at its middle: a fringe over the eyes, then three rows down the body.</summary>
    static readonly Vector2[] Locks =
    [
        .. Row(4, (-180, 380), (180, 380)),
        .. Row(6, (-300, -180), (300, -180)),
        .. Row(6, (-330, -490), (320, -490)),
        .. Row(5, (-300, -800), (300, -800)),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var dog = page.Child("Dog");
        dog.Image("dogBody").Named("body").NoHit().At(0, -560);
        var head = dog.Child("Head").At(0, 200);
        head.Image("ear").Named("LeftEar").Pivoted(0.5f, 0.9f).At(-290, 150).NoHit();
        head.Image("ear").Named("RightEar").Mirrored().Pivoted(0.5f, 0.9f).At(290, 150).NoHit();
        var upHead = head.Image("upHead").Named("UpHead").At(0, 60).NoHit();
        var faces = Page.faces = upHead.Child("faces").At(0, 0).NoHit();
        faces.Image("faceCalm").Named("calm");
        faces.Image("faceSnip").Named("snip").Hide();
        faces.Image("faceJoy").Named("joy").Hide();
        head.Image("tongue").Named("Tongue").At(0, -200).NoHit();
        head.Image("muzzle").Named("Mouse").At(0, -110).NoHit();
        dog.Image("heart").Named("Heart").At(200, 480).NoHit().Hide();

        foreach (var (n, at) in Locks.Index())
        {
            var tilt = (n % 3 - 1) * 4;
            var tuft = page.Child($"Hair0{n + 1:00}").WithImage("lockEdge").Faded(0).At(at).Turned(tilt)
                .Body(BodyType.Dynamic, gravity: 3, mass: 8).BoxCollider().AsTrigger();
            var body = tuft.Get<Body>();
            body.FreezeX = body.FreezeY = body.FreezeRotation = true;
            tuft.Image("lock").Named("Main").NoHit();
            tuft.Child("CutPoint").At(0, 130);
            if (n < 4)
                tuft.Scaled(0.9f);
        }

        var cutter = page.Child("Cutter").Sized(520, 520).Turned(36).NoHit();
        cutter.Image("bladeL").Named("LeftCutter").Turned(-30).NoHit();
        cutter.Image("bladeR").Named("RightCutter").Turned(30).NoHit();
        cutter.Hide();
        page.FirstMoveHint(page["Hair002"], delay: 0);
    }
}
