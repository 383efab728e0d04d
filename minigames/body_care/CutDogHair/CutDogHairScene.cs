namespace Plinkaroo.Levels.CutDogHair;

[Template("CutDogHairPage")]
sealed class CutDogHairScene : LevelScene<CutDogHairPage>
{
    /// <summary>
    /// Where each lock hangs, at its middle: a fringe over the eyes, then the shaggy coat from the bottom up, so that each
    /// row's tips hang over the roots of the row below.
    /// </summary>
    static readonly Vector2[] Locks =
    [
        (-180, 385), (-60, 430), (70, 405), (185, 380),
        (-70, -935),
        (-315, -745), (-170, -720), (-20, -790), (125, -725), (270, -780),
        (-335, -430), (-195, -495), (-70, -420), (80, -480), (205, -415), (330, -470),
        (-305, -135), (-150, -200), (-25, -130), (130, -190), (280, -140),
    ];

    static readonly string[] Looks = ["lock", "lockB", "lockC"];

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
        // The tongue waits in the mouth until the dog pants with joy.
        // Set to the left of the mouth, so that its wag swings it either side of the middle.
        head.Image("tongue").Named("Tongue").At(-120, -150).NoHit().Hide();
        head.Image("muzzle").Named("Mouse").At(0, -110).NoHit();
        dog.Image("heart").Named("Heart").At(200, 480).NoHit().Hide();

        foreach (var (n, at) in Locks.Index())
        {
            var tilt = (n * 5 % 4 - 1.5f) * 7 + (n * 3 % 5 - 2) * 3;
            var tuft = page.Child($"Hair0{n + 1:00}").WithImage("lockEdge").Faded(0).At(at).Turned(tilt)
                .Body(BodyType.Dynamic, gravity: 3, mass: 8).BoxCollider().AsTrigger();
            var body = tuft.Get<Body>();
            body.FreezeX = body.FreezeY = body.FreezeRotation = true;
            tuft.Image(Looks[n * 7 % 3]).Named("Main").NoHit();
            tuft.Child("CutPoint").At(0, 130);
            tuft.Scaled(n < 4 ? 0.85f : 0.92f + n * 7 % 4 * 0.05f);
        }

        // The scissors wait open by the dog's ear, go to each lock that is tapped and stay by it; trimmed, the dog sees
        // them put back in their cup on the shelf.
        Page.restScissors = page.Image("scissors").At(440, 710).Turned(172).NoHit().Hide();
        page.Image("cup").At(430, 590).NoHit();
        var cutter = page.Child("Cutter").Sized(520, 520).Turned(36).NoHit();
        cutter.Image("bladeL").Named("LeftCutter").Turned(-30).NoHit();
        cutter.Image("bladeR").Named("RightCutter").Turned(30).NoHit();
        cutter.Hide();
        var held = Page.heldScissors = page.Child("HeldScissors").Sized(520, 520).At(440, 250).Turned(36).Scaled(0.7f).NoHit();
        held.Image("bladeL").Turned(-30).NoHit();
        held.Image("bladeR").Turned(30).NoHit();
        page.FirstMoveHint(page["Hair002"]);
    }
}
