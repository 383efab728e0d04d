namespace Plinkaroo.Levels.CutDogHair;

[Template("CutDogHairPage")]
sealed class CutDogHairScene : LevelScene<CutDogHairPage>
{
    /// <summary>
    /// Where each lock hangs, at its middle: the shaggy coat from the paws up, each row's roots tucked under the tips of the
    /// row above and the outer locks spilling over his sides, then a fringe over his eyes.
    /// </summary>
    static readonly Vector2[] Locks =
    [
        (-330, -700), (-110, -730), (110, -720), (330, -700),
        (-410, -480), (-205, -500), (0, -470), (205, -505), (410, -480),
        (-390, -260), (-195, -240), (0, -270), (195, -245), (390, -260),
        (-230, -40), (0, -20), (230, -40),
        (-170, 480), (-56, 522), (56, 518), (170, 475),
    ];

    /// <summary>The furthest right, in page units, that a snip may start, so that the scissors' handles stay on the screen.</summary>
    const float ScissorsReach = 320;

    /// <summary>How many of <see cref="Locks"/> are the fringe, last in the list and drawn over the rest.</summary>
    const int Fringe = 4;

    /// <summary>
    /// Where the dustpan stands on the floor in front of the mat, under his left paw, so that what is cut there drops into it.
    /// </summary>
    public static readonly Vector2 DustpanAt = (-330, -990);

    /// <summary>Four kinds of lock in the two apricot shades of his coat, and two in the cream of his chest.</summary>
    public static readonly string[] LooksCoat = ["lock", "lockC", "lockD", "lockF"];

    public static readonly string[] LooksCream = ["lockB", "lockE"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The dog sits a little above the middle, so that what is clipped from its paws falls on the floor in view.
        var dog = page.Child("Dog").At(0, 80);
        dog.Image("neck").NoHit().At(0, -10);
        // Drawn a little squat, its collar under the chin, so that the sitting dog's chest is no taller than its head and ears.
        dog.Image("dogBody").Named("body").NoHit().At(0, -502).Scaled(1.04f, 0.9f);
        var head = dog.Child("Head").At(0, 200);
        head.Image("ear").Named("LeftEar").Pivoted(0.5f, 0.9f).At(-285, 200).NoHit();
        head.Image("ear").Named("RightEar").Mirrored().Pivoted(0.5f, 0.9f).At(285, 200).NoHit();
        var upHead = head.Image("upHead").Named("UpHead").At(0, 60).NoHit();
        upHead.IsAFace(60);
        // His combed top-knot is tied with a bow, which shows once the fringe over it is off.
        upHead.Image("bow").At(0, 206).Scaled(0.72f).Turned(-6).NoHit();
        // His eyes sit low, just over the muzzle, so that when he lifts his head proudly at the end the face stays together.
        var faces = Page.faces = upHead.Child("faces").At(0, -45).NoHit();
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
            var fringe = n >= Locks.Length - Fringe;
            // The outer locks lean out over his sides, so that the coat's edge is ragged hair, not his smooth body.
            var tilt = -at.x / 28 + (n * 3 % 5 - 2) * 2;
            var tuft = page.Child($"Hair0{n + 1:00}").WithImage("lockEdge").Faded(0).At(at).Turned(tilt)
                .Body(BodyType.Dynamic, gravity: 3, mass: 8).BoxCollider().AsTrigger();
            var body = tuft.Get<Body>();
            body.FreezeX = body.FreezeY = body.FreezeRotation = true;
            // Down the middle of his chest the locks are cream like the fur under them; over his sides, his apricot.
            var middle = MathF.Abs(at.x) < 150 && at.y > -600;
            var look = middle ? LooksCream[n % 2] : LooksCoat[n * 5 % 4];
            tuft.Image(look).Named("Main").NoHit();
            // The fringe is cut at its very root, so that the scissors snip above the eyes and never over them. On his
            // right flank they snip the lock's inner side, so that their handles stay on the screen.
            tuft.Child("CutPoint").At(MathF.Min(0, ScissorsReach - at.x), fringe ? 200 : 130);
            tuft.Scaled(fringe ? 0.64f : 0.95f + n * 7 % 3 * 0.05f);
        }

        // The scissors wait in their cup beside the dog, snip each lock that is tapped and go back into the cup. The
        // dustpan waits on the floor under his other side for the clippings.
        page.Image("dustpan").At(DustpanAt).Scaled(1.1f).NoHit();
        var heap = page.Child("Clippings").At(DustpanAt).Scaled(1.1f).NoHit();
        foreach (var stage in new[] { "heap1", "heap2", "heap3", "heap4" })
            heap.Image(stage).NoHit().Hide();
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
        page.Add(new ClippingsHeapUp { heap = heap });
        page.Add(new FrownsUntilHalfTrimmed { brows = worried });
        // The first hint taps the lock beside the scissors' cup: a tap on a lock is the snip.
        var first = page.Children.Where(child => child.Name.StartsWith("Hair0"))
            .MinBy(child => (child.Anchored - Page.restScissors.Anchored).Length)!;
        page.FirstMoveHint(first);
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

/// <summary>The clippings swept into the dustpan heap up as the coat comes off.</summary>
sealed class ClippingsHeapUp : Component
{
    public Node heap = null!;

    protected override void OnFrame()
    {
        var cut = Node.Get<CutDogHairPage>().cutCount;
        var stage = cut == 0 ? 0 : 1 + (cut - 1) * 4 / CutDogHairPage.CutsToWin;
        foreach (var (i, pile) in heap.Children.Index())
            if (pile.Active != (i + 1 == stage))
            {
                if (i + 1 == stage)
                    pile.Show();
                else
                    pile.Hide();
            }
    }
}
