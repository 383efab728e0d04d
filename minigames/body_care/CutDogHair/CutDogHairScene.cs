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
        (-170, 575), (-55, 610), (65, 595), (175, 565),
        (-70, -800),
        (-315, -665), (-170, -640), (-20, -710), (125, -645), (270, -700),
        (-335, -350), (-195, -415), (-70, -340), (80, -400), (205, -335), (330, -390),
        (-305, -55), (-150, -120), (-25, -50), (130, -110), (280, -60),
    ];

    public static readonly string[] Looks = ["lock", "lockB", "lockC"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The dog sits a little above the middle, so that what is clipped from its paws falls on the floor in view.
        var dog = page.Child("Dog").At(0, 80);
        dog.Image("neck").NoHit().At(0, -10);
        // Drawn a little squat, its collar under the chin, so that the sitting dog's chest is no taller than its head and ears.
        dog.Image("dogBody").Named("body").NoHit().At(0, -502).Scaled(1.04f, 0.9f);
        var head = dog.Child("Head").At(0, 200);
        head.Image("ear").Named("LeftEar").Pivoted(0.5f, 0.9f).At(-290, 150).NoHit();
        head.Image("ear").Named("RightEar").Mirrored().Pivoted(0.5f, 0.9f).At(290, 150).NoHit();
        var upHead = head.Image("upHead").Named("UpHead").At(0, 60).NoHit();
        upHead.IsAFace(60);
        var faces = Page.faces = upHead.Child("faces").At(0, 0).NoHit();
        faces.Image("faceCalm").Named("calm");
        faces.Image("faceSnip").Named("snip").Hide();
        faces.Image("faceJoy").Named("joy").Hide();
        head.Image("muzzle").Named("Mouse").At(0, -110).NoHit();
        // The tongue waits in the mouth until the dog pants with joy: its open mouth is drawn with it, over the muzzle.
        // Set to the left of the mouth, so that its wag swings it either side of the middle.
        head.Image("tongue").Named("Tongue").At(-120, -90).NoHit().Hide();
        dog.Image("heart").Named("Heart").At(240, 720).NoHit().Hide();

        foreach (var (n, at) in Locks.Index())
        {
            var tilt = (n * 5 % 4 - 1.5f) * 7 + (n * 3 % 5 - 2) * 3;
            var tuft = page.Child($"Hair0{n + 1:00}").WithImage("lockEdge").Faded(0).At(at).Turned(tilt)
                .Body(BodyType.Dynamic, gravity: 3, mass: 8).BoxCollider().AsTrigger();
            var body = tuft.Get<Body>();
            body.FreezeX = body.FreezeY = body.FreezeRotation = true;
            tuft.Image(Looks[n * 7 % 3]).Named("Main").NoHit();
            tuft.Child("CutPoint").At(0, 130);
            // The fringe is smaller, a shaggy top-knot that leaves the eyes peeking out below it.
            tuft.Scaled(n < 4 ? 0.68f : 0.92f + n * 7 % 4 * 0.05f);
        }

        // The scissors wait in their cup on the shelf, go to each lock that is tapped and stay by it; trimmed, the dog
        // sees them put back in the cup.
        Page.restScissors = page.Image("scissors").At(440, 710).Turned(172).NoHit();
        page.Image("cup").At(430, 590).NoHit();
        var cutter = page.Child("Cutter").Sized(520, 520).Turned(36).NoHit();
        cutter.Image("bladeL").Named("LeftCutter").Turned(-30).NoHit();
        cutter.Image("bladeR").Named("RightCutter").Turned(30).NoHit();
        cutter.Hide();
        var held = Page.heldScissors = page.Child("HeldScissors").Sized(520, 520).At(440, 250).Turned(36).Scaled(0.7f).NoHit();
        held.Image("bladeL").Turned(-30).NoHit();
        held.Image("bladeR").Turned(30).NoHit();
        held.Hide();
        page.Add(new ClippedLocksFade());
        page.Add(new EarsKeepToTheHead());
        page.FirstMoveHint(page["Hair018"]);
    }
}

/// <summary>
/// The ears hang from the crown: when the trimmed dog lifts its head they rise with it, so that they never slip down
/// the sides of its face.
/// </summary>
sealed class EarsKeepToTheHead : Component
{
    Node upHead = null!, left = null!, right = null!;
    float earsOverHead;

    protected override void OnStart()
    {
        upHead = Node["Dog/Head/UpHead"];
        left = Node["Dog/Head/LeftEar"];
        right = Node["Dog/Head/RightEar"];
        earsOverHead = left.LocalPosition.y - upHead.LocalPosition.y;
    }

    protected override void OnFrame()
    {
        var y = upHead.LocalPosition.y + earsOverHead;
        left.LocalPosition = left.LocalPosition with { y = y };
        right.LocalPosition = right.LocalPosition with { y = y };
    }
}

/// <summary>
/// A clipped lock tumbles off the dog, and as it fades a like lock settles on the mat under it, so that the trimmings
/// heap up round the dog's paws with each snip.
/// </summary>
sealed class ClippedLocksFade : Component
{
    /// <summary>Height on the page of the mat's middle, and how far either side of it the fallen locks scatter.</summary>
    const float MatY = -955, MatDepth = 45, MatReach = 430;

    readonly HashSet<Node> fading = [];

    protected override void OnFrame()
    {
        foreach (var tuft in Node.Children.ToList())
            if (tuft.Name.StartsWith("Hair0") && !tuft.HitTarget && fading.Add(tuft))
            {
                tuft.FadeTo(0, 0.45f).Delay(0.35f);
                tuft["Main"].FadeTo(0, 0.45f).Delay(0.35f);
                Land(tuft, fading.Count);
            }
    }

    /// <summary>Lays a copy of the lock on the mat, below where it was cut, lying on its side.</summary>
    void Land(Node tuft, int n)
    {
        var look = CutDogHairScene.Looks[(int.Parse(tuft.Name[5..]) - 1) * 7 % 3];
        var x = Math.Clamp(tuft.LocalPosition.x + (n * 37 % 9 - 4) * 12, -MatReach, MatReach);
        var y = MatY + (n * 53 % 7 - 3) * MatDepth / 3;
        var fallen = Node.Image(look).Named("Fallen").NoHit().At(x, y).Turned((n % 2 == 0 ? 1 : -1) * (70 + n * 13 % 30))
            .Scaled(0.62f + n * 5 % 3 * 0.06f).Faded(0);
        fallen.FadeTo(1, 0.3f).Delay(0.6f);
    }
}
