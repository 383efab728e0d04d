namespace Plinkaroo.Levels.SkilletEggs;

[Template("SkilletEggsPage")]
sealed class SkilletEggsScene : LevelScene<SkilletEggsPage>
{
    /// <summary>The inside of the pan's wall, which the egg knocks against.</summary>
    const float PanInside = 400;

    /// <summary>Where the flames lick out round the pan.</summary>
    const float FlameRing = 420;

    /// <summary>Each flame's size: flaring at its tallest it still keeps inside the dark burner well.</summary>
    static readonly Vector2 FlameSize = (160, 160);

    /// <summary>The worktop's far edge: the boy stands behind it, so only what is above it of him shows.</summary>
    const float WorktopEdge = 650;

    /// <summary>Plump tongues of fire round the pan, blue at the root and warm at the tip.</summary>
    const int Flames = 14;

    /// <summary>The spark template sits this far above its parent's middle, so that a place found in its frame lies round the flames.</summary>
    const float SparkLift = 647.79f;

    /// <summary>The egg's body is as wide as its white, so that even fried it keeps inside the pan's wall.</summary>
    const float EggRadius = 100;

    /// <summary>The white is drawn a little larger than the egg's frame, so that raw it is more than a coin and fried it fills the pan.</summary>
    static readonly Vector2 WhiteSize = (288, 264);

    protected override void Build(Node page)
    {
        // A cream enamel hob set into a wooden worktop, seen from above; the egg drops into the pan from overhead.
        page.Backdrop();
        // The boy waits for his breakfast behind the worktop, gasps when the shell bursts and beams once it is fried.
        float wallMiddle = (WorktopEdge + 1280) / 2;
        var behindWorktop = page.Image("wallMask").At(0, wallMiddle).Masking(showPicture: false).NoHit();
        behindWorktop.Person("kidCapCalm", (0, 125 - wallMiddle)).Named("boy").Scaled(0.9f).NoHit().KeepsCheerOff(420).SmilesOnWin()
            .With(new RejoicesAsItGrows { count = () => Page.clickCount >= SkilletEggsPage.TapsToBreak ? 1 : 0, joy = "kidCapWow" })
            .With(new BackToCalm { seconds = 0.9f });
        // The egg waits in a bowl on the worktop and is gone from it as it drops into the pan.
        var bowl = page.Image("bowl").At(-450, -1060).NoHit();
        bowl.Image("bowlEgg").NoHit().Add<EggLeavesBowl>();
        var pan = BuildPan(page.Child("fryingPan").Sized(1000, 1000));
        page.Image("eggShadowPic").Named("eggShadow").At(0, -20).NoHit();
        BuildEgg(page.Child("skilletEggsController").Sized(240, 220));
        BuildShell(page.Image("shell").Named("eggShell").Masking());

        var sparks = page.Child("fireParCollection").Stretch();
        sparks.Image("spark1").Named("parTemp").At(0, SparkLift).NoHit().Hide();
        Page.fireParArray = [.. Art.Series("spark")];

        var shell = page["eggShell"];
        page.FirstMoveHint([shell], until: () => Page.clickCount >= SkilletEggsPage.TapsToBreak);
        page.FirstMoveHint([pan["handle/shakeCue"]], by: (260, 60), until: () => Page.Pan.dragDistance > 3000);
        pan.CelebratesOnWin(kind: Celebration.Shine);
    }

    static Node BuildPan(Node pan)
    {
        var flames = pan.Child("fireCollection");
        for (int i = 0; i < Flames; i++)
        {
            float angle = 9f + 360f / Flames * i;
            flames.Image("flame" + (i % 2 + 1)).Sized(FlameSize).Pivoted(0.5f, 0.05f).At(Vector2.FromAngle(angle, FlameRing)).Turned(angle - 90).Scaled(1, 0.5f).NoHit();
        }
        pan.Image("panBody").NoHit();
        var handle = pan.Image("handle").At(0, -700);
        handle.Image("shakeArrows").Named("shakeCue").At(0, -40).NoHit().Hide();
        handle.Add<ShakeCue>();
        pan.Child("checkCollider").At(0, -720).Sized(230, 520).BoxCollider().AsTrigger();
        var rim = Enumerable.Range(0, 33).Select(i => Vector2.FromAngle(i * 360 / 32f, PanInside)).ToArray();
        pan.Body(BodyType.Kinematic).ChainCollider(rim).Surface(friction: 0.1f, bounce: 0.4f);
        pan.Add<SkilletEggsPanController>();
        return pan;
    }

    static void BuildEgg(Node egg)
    {
        var white = egg.Child("eggWhite").Sized(240, 220);
        white.Image("eggWhitePic").Named("eggWhite").Sized(WhiteSize).Faded(0.55f).NoHit().Image("crispEdge").Sized(WhiteSize).Faded(0).NoHit();
        var yolk = egg.Child("yolk").Sized(110, 110);
        yolk.Image("yolkPic").Named("yolk").Sized(110, 110).Tinted(Color.Hex("ffb070")).NoHit();
        foreach (var (name, x) in new[] { ("leftEye", -20f), ("rightEye", 20f) })
        {
            var eye = yolk.Child(name).At(x, 10).Sized(40, 40);
            eye.Image("eyeWhitePic").Named("eyeWhite").Sized(40, 40).NoHit();
            eye.Image("eyeBallPic").Named("eyeBall").Sized(30, 30).NoHit();
            eye.Image("eyeLid").Named("shadow").At(0, -24).NoHit().Hide();
        }
        yolk.Image("mouthSmile").Named("mouth1").At(0, -26).NoHit();
        yolk.Image("mouthOpen").Named("mouth2").At(0, -26).NoHit().Hide();
        yolk.Image("yolkJoy").Named("joy").Sized(130, 130).NoHit().Hide();
        egg.Image("steam").At(0, 140).Sized(118, 98).NoHit().Hide();
        egg.HitArea("grab", 240, 220);
        egg.Body(BodyType.Dynamic, gravity: 0, mass: 1, drag: 1.2f, freezeRotation: true).CircleCollider(EggRadius).Surface(friction: 0.1f, bounce: 0.5f);
        egg.Get<Body>().Continuous = true;
        egg.Add<SkilletEggsEggController>();
        egg.Add<EggBeamsOnWin>();
    }

    void BuildShell(Node shell)
    {
        var cracks = shell.Child("crackCollection");
        foreach (var crack in Art.Series("crack"))
            cracks.Image(crack.Name).NoHit().Hide();
        var pieces = shell.Child("pieceCollection").Hide();
        // The egg lies on its side. Each piece sits where it was in the whole shell: the pointed cap on the right of the
        // zigzag, and the two halves of the round end on its left, so that the burst flings them out sideways.
        pieces.Image("shellTop").At(65, 0).Body(BodyType.Kinematic, gravity: 3);
        pieces.Image("shellLeft").At(-93, 60).Body(BodyType.Kinematic, gravity: 3);
        pieces.Image("shellRight").At(-93, -60).Body(BodyType.Kinematic, gravity: 3);
        pieces.NoHit();
    }
}

/// <summary>The egg in the bowl goes as the egg in its shell drops into the pan.</summary>
sealed class EggLeavesBowl : Controller<SkilletEggsPage>
{
    protected override void OnFrame()
    {
        if (Node.Active && page.Node["eggShell"].Active)
            Node.Hide();
    }
}

/// <summary>Two arrows either side of the handle that sway to say "shake": they come once the egg lies in the pan and the
/// pan can be taken, and stay while it is shaken, until the egg is done.</summary>
sealed class ShakeCue : Controller<SkilletEggsPage>
{
    float swing;

    protected override void OnFrame()
    {
        var cue = Node["shakeCue"];
        var pan = page.Pan;
        bool wanted = !pan.PointerId.IsLocked && !page.IsWin;
        if (cue.Active != wanted)
            cue.Show(wanted);
        swing += Time.Delta;
        cue.Anchored = (MathF.Sin(swing * 9) * 24, cue.Anchored.y);
    }
}

/// <summary>The cooked egg beams at the win, shining eyes, rosy cheeks and a wide smile, and steam curls up off it.</summary>
sealed class EggBeamsOnWin : OnWinOnce
{
    protected override void Act()
    {
        var joy = Node["yolk/joy"];
        joy.Show();
        joy.PopIn(1.15f, 0.15f, 0.1f);
        var steam = Node["steam"];
        steam.Show();
        steam.PopIn(1.1f, 0.2f, 0.15f);
    }
}
