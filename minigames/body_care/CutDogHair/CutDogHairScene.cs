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

    /// <summary>Where the dustpan stands on the floor, left of the towel, clear of the bowl.</summary>
    public static readonly Vector2 DustpanAt = (-500, -770);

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
        // His combed top-knot is tied with a bow, which shows once the fringe over it is off.
        upHead.Image("bow").At(0, 300).Scaled(0.72f).Turned(-6).NoHit();
        var faces = Page.faces = upHead.Child("faces").At(0, 0).NoHit();
        // Buried in his own fur he frowns, until half his coat is off.
        var worried = faces.Image("faceCalm").Named("calm").Image("browsWorried").NoHit();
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
            // The fringe is cut at its very root, so that the scissors snip above the eyes and never over them.
            tuft.Child("CutPoint").At(0, n < 4 ? 230 : 130);
            // The fringe is smaller, a shaggy top-knot that leaves the eyes peeking out below it.
            tuft.Scaled(n < 4 ? 0.68f : 0.92f + n * 7 % 4 * 0.05f);
        }

        // The scissors wait in their cup on the towel beside the dog, go to each lock that is tapped and stay by it;
        // trimmed, the dog sees them put back in the cup. The dustpan waits on the other side for the clippings.
        page.Image("dustpan").At(DustpanAt).Scaled(0.8f).NoHit();
        Page.restScissors = page.Image("scissors").At(550, -620).Turned(172).NoHit();
        page.Image("cup").At(540, -740).NoHit();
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
        page.Add(new FrownsUntilHalfTrimmed { brows = worried });
        page.FirstMoveHint(page["Hair018"]);
    }
}

/// <summary>The dog's worried brows lift once half the locks are cut.</summary>
sealed class FrownsUntilHalfTrimmed : Component
{
    public Node brows = null!;

    protected override void OnFrame()
    {
        if (brows.Active && Node.Get<CutDogHairPage>().cutCount * 2 >= CutDogHairPage.CutsToWin)
            brows.Hide();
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
/// A clipped lock tumbles off the dog and, where it comes down, lies on the mat beside the dog's paws, so that the
/// trimmings heap up either side of it with each snip and the paws stay in view. Once the dog is trimmed, the
/// clippings are swept into one neat heap in the dustpan, leaving the towel, the bowl and the bone clear.
/// </summary>
sealed class ClippedLocksFade : Component
{
    /// <summary>Height on the page of the mat's middle, how far from it the fallen locks scatter, and the band either side of the paws they lie in.</summary>
    const float MatY = -925, MatDepth = 45, PawsReach = 290, HeapWidth = 180;

    /// <summary>Seconds after the snip by which a lock has come down, wherever it is.</summary>
    const float FallTime = 0.7f;

    readonly HashSet<Node> seen = [];
    readonly List<(Node tuft, Node fallen, float cutAt)> falling = [];

    protected override void OnFrame()
    {
        foreach (var tuft in Node.Children.ToList())
            if (tuft.Name.StartsWith("Hair0") && !tuft.HitTarget && seen.Add(tuft))
                falling.Add((tuft, Land(tuft, seen.Count), Time.Now));
        // Trimmed, the dog is shown with every clipping already down on the mat.
        bool won = Node.Get<CutDogHairPage>().IsWin;
        // The lock in the air and the one on the mat are the same lock: it lands whole, in one moment.
        for (int i = falling.Count - 1; i >= 0; i--)
        {
            var (tuft, fallen, cutAt) = falling[i];
            if (!won && tuft.Parent is not null && tuft.LocalPosition.y > fallen.LocalPosition.y + 60 && Time.Now - cutAt < FallTime)
                continue;
            if (tuft.Parent is not null)
                tuft.Hide();
            fallen.Show();
            falling.RemoveAt(i);
        }
        if (won && !swept && falling.Count == 0)
            Sweep();
    }

    bool swept;

    /// <summary>Every clipping slides into the dustpan, small and piled in rows, and the pan's lip is drawn over the heap.</summary>
    void Sweep()
    {
        swept = true;
        var clippings = Node.Children.Where(child => child.Name == "Fallen").ToList();
        foreach (var (i, fallen) in clippings.Index())
        {
            int row = i / 6, col = i % 6;
            var at = CutDogHairScene.DustpanAt + new Vector2(-110 + col * 28 + row * 10, -36 + row * 22);
            fallen.AnchorTo(at, 0.35f + i * 0.01f);
            fallen.ScaleTo(0.34f, 0.35f);
            fallen.LocalTurnTo((i * 37 % 120) - 60, 0.35f);
        }
        Node.Image("dustpanLip").At(CutDogHairScene.DustpanAt).Scaled(0.8f).NoHit();
    }

    /// <summary>Lays a hidden copy of the lock on the mat beside the paws on its side, to show as the lock comes down.</summary>
    Node Land(Node tuft, int n)
    {
        var look = CutDogHairScene.Looks[(int.Parse(tuft.Name[5..]) - 1) * 7 % 3];
        float side = tuft.LocalPosition.x < 0 || (Math.Abs(tuft.LocalPosition.x) < 40 && n % 2 == 0) ? -1 : 1;
        var x = side * (PawsReach + n * 47 % HeapWidth);
        var y = MatY + (n * 53 % 7 - 3) * MatDepth / 3;
        var fallen = Node.Image(look).Named("Fallen").NoHit().At(x, y).Turned(side * (70 + n * 13 % 30))
            .Scaled(0.62f + n * 5 % 3 * 0.06f);
        fallen.Hide();
        return fallen;
    }
}
