namespace Plinkaroo.Levels.Tickle;

[Template("TicklePage")]
sealed class TickleScene : LevelScene<TicklePage>
{
    /// <summary>Her feet on the meadow, and the middle of her picture above them.</summary>
    const float FeetY = -850, MiddleY = 30;

    /// <summary>The lowest the fingertips go, so the hand stays clear of the stick and the button.</summary>
    const float HandFloorY = -700;

    /// <summary>
    /// The itchy places on her skin as she stands straight, in the order they come up. Each comes up on another limb, across
    /// her body from the one before, so the two that are up at once are plainly two itches far apart, and a new one never
    /// looks like an old one come back: the back of her hanging hand, her knee on the other side, the far shoulder, the hand
    /// on her hip, a shin, an upper arm and so on. None is on her face.
    /// </summary>
    static readonly Vector2[] Spots =
    [
        (250, -150), (-95, -420), (195, 325), (-200, 5), (126, -565), (-278, 175),
        (272, 10), (-92, -565), (-195, 325), (111, -419), (254, 175),
    ];

    /// <summary>Each spot's rash, sized to the limb it is on: the widest on her shoulders, then her upper arms and knees, her forearm, and the smallest on her shins and the hand on her hip.</summary>
    static readonly string[] Looks = ["rash3", "rash5", "rash2", "rash4", "rash4", "rash1", "rash3", "rash4", "rash2", "rash5", "rash1"];

    /// <summary>The scratcher's size against its picture; its pivot is at its fingertips, and what scratches lies there.</summary>
    public const float HandScale = 0.68f;
    public static readonly Vector2 FingertipsAt = Vector2.Zero;

    /// <summary>How near a bite's middle the fingertips must come: small enough that, resting on one, they touch no neighbour.</summary>
    const float BiteReach = 60;

    /// <summary>How far above a bite's middle the fingertips rest to scratch it, so they touch its upper half and the rest shows below them.</summary>
    public const float ScratchAbove = 22;

    static readonly Vector2 StickAt = (-430, -1060), ButtonAt = (440, -1060);

    /// <summary>The remote's middle, so that its two sockets lie under the stick and the button.</summary>
    static readonly Vector2 RemoteAt = (0, -940);

    /// <summary>The fingertips, as a share of the picture's height from its foot.</summary>
    const float FingerTips = 20 / 640f;

    /// <summary>Where the scratcher hovers at the start, a short way out from the first bite.</summary>
    static readonly Vector2 ParkedAt = (400, -250);

    /// <summary>Where it rests at the end: on its landing pad in the meadow beside her, above the remote's right end.</summary>
    static readonly Vector2 DockedAt = (540, -600);

    /// <summary>The tip of the remote's antenna, where its signal sets out for the scratcher.</summary>
    static readonly Vector2 AntennaAt = (-396, -742);

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The campfire, the camping chair and the tent of the backdrop, which the cheer keeps off.
        page.Child("campfireSpot").At(-520, -400).NoHit().KeepsCheerOff(170);
        page.Child("chairSpot").At(-560, -690).NoHit().KeepsCheerOff(130);
        page.Child("tentSpot").At(-420, -10).NoHit().KeepsCheerOff(220);
        // The remote's antenna sends its signal out towards the scratcher, so the stick plainly steers it; the waves pass behind her.
        var waves = new Node[5];
        for (int i = 0; i < waves.Length; i++)
            waves[i] = page.Image("wave").Named($"wave{i + 1}").At(AntennaAt).Scaled(0.7f).NoHit().Hide();
        var people = page.Child("people").Sized(840, 1760).Pivoted(0.5f, 0).At(0, FeetY).NoHit();
        people.Image("girlMid").NoHit();
        people.Image("girlHappy").NoHit().Hide();
        // A moment of relief on her face after each soothed bite, drawn over the head of the pose she is in.
        page.Add(new EasesAfterEachBite
        {
            relief = people.Image("reliefMid").Named("relief").NoHit().Hide(),
            poses = [(Art["girlMid"], Art["reliefMid"]), (Art["girlLeft"], Art["reliefLeft"]), (Art["girlRight"], Art["reliefRight"])],
            wince = (Art["girlMid"], Art["winceMid"]),
            scratching = Art["handScratching"],
        });
        people.Child("Pos").At(0, HandFloorY - MiddleY);
        people.CelebratesOnWin(0.2f, kind: Celebration.Shine);
        // Her face, which the cheer keeps off.
        people.Child("face").Sized(420, 420).At(0, 600).NoHit().IsAFace(200);
        Page.peopleNormalSprite = Art["girlMid"];
        Page.peopleLeftSprite = Art["girlLeft"];
        Page.peopleRightSprite = Art["girlRight"];

        // Where an itch has been scratched away, a little sparkle shows for a moment, and then her skin there is simply clear.
        var sparkles = new Node[Spots.Length];
        for (int i = 0; i < Spots.Length; i++)
            sparkles[i] = page.Image("sparkle").Named($"sparkle{i + 1}").At(Spots[i]).NoHit().Hide();

        for (int i = 0; i < Spots.Length; i++)
        {
            var rash = page.Child($"redRash{i + 1}").At(Spots[i]).CircleCollider(BiteReach).AsTrigger().NoHit();
            rash.Image(Looks[i]).NoHit();
            // Wiggly itch lines beside it, which pop up with it, so each new one reads as a fresh itch.
            rash.Image("itchA").NoHit();
            rash.Get<Collider>().Enabled = false;
            rash.Scale = Vector3.Zero;
            rash.Add<RedRashController>();
        }

        page.Add(new SparklesWhereSoothed { sparkles = sparkles });
        // A ring pulses round the itch that the fingertips are on, so it is plain which one the button scratches.
        page.Add(new RingsTheOneUnderTheGlove { ring = page.Image("aimRing").Named("aimRing").NoHit().Hide() });
        page.Add(new ItchLinesWiggle { a = Art["itchA"], b = Art["itchB"] });

        page.Image("love").Pivoted(1, 0.2637362f).At(400, 770).Scaled(0).NoHit();

        // Its landing pad, where it rests at the end; the cheer keeps off the glove parked there.
        page.Image("pad").Named("pad").At(DockedAt + (0, -10)).NoHit().Child("dockedGlove").Sized(200, 200).At(0, 180).NoHit().KeepsCheerOff(170);

        var hand = page.Image("handScratch").Named("hand").Pivoted(0.5f, FingerTips).At(ParkedAt).Scaled(HandScale).NoHit();
        hand.Body(BodyType.Kinematic).CircleCollider(50, at: FingertipsAt).AsTrigger();
        hand.Add<TickleHandController>();
        hand.PutsAwayOnWin(seconds: 0.6f, rest: DockedAt);
        hand.With<LeansToHer>();

        page.Image("remote").At(RemoteAt).NoHit().KeepsCheerOff(300);
        page.Image("joyBase").Named("Base").At(StickAt).NoHit();
        page.Image("joyBeam").Named("JoystickBeam").Sliced(50).Pivoted(0.5f, 0).Sized(118, 0).At(StickAt).NoHit();
        // The stick's knob wears the scratching glove in the same colours, and the cheer keeps off it.
        page.Image("joyBall").Named("JoystickBall").At(StickAt).HitMargin(50).KeepsCheerOff(200).Add<TickleJoystickController>();
        page.Image("scratchButton").Named("button").At(ButtonAt).KeepsCheerOff(380).Add(new TickleButtonController
        {
            normalHand = Art["handScratch"],
            clickHand = Art["handScratching"],
        });
        page.Image("signal").Named("signal").Pivoted(0.5f, 0.1f).At(AntennaAt).Scaled(0.7f).NoHit().Add(new SignalToScratcher { waves = waves });
        // How many bites are left to scratch, so a new one coming up elsewhere reads as the next of the twenty.
        page.ProgressBar("bites", head: "goalStar").Follows(() => Page.clearCount / (float)TicklePage.SpotsToWin);
        // The first move: push the stick the way from the scratcher to the first bite.
        var towards = page.Child("stickPush").At(StickAt + (Spots[0] + (0, ScratchAbove) - hand.Anchored).Normalized * 200);
        page.FirstMoveHint(page["JoystickBall"], to: towards);
    }
}

/// <summary>
/// Her face follows each bite: while the glove scratches an itchy bite she screws up her eyes, and once it is soothed she
/// closes them and sighs with relief, in whichever pose she is in, until the glove reaches the next bite and she feels
/// the itch again; the scratching there eases her once more.
/// </summary>
sealed class EasesAfterEachBite : Controller<TicklePage>
{
    /// <summary>The least time the relieved face stays, unless the glove is already at work on another bite.</summary>
    const float Lasts = 1.6f;

    /// <summary>How far down a bite's itch must be scratched before she eases.</summary>
    const float Eased = 0.5f;

    /// <summary>How long the wince stays after a scratch, so that quick scratches hold it.</summary>
    const float WinceHolds = 0.35f;

    public Node relief = null!;
    public (Sprite pose, Sprite face)[] poses = [];
    /// <summary>The face she makes while she is scratched, over the pose it fits; the leaning poses wince already.</summary>
    public (Sprite pose, Sprite face) wince;
    public Sprite scratching = null!;
    int seen;
    float left, wincing;

    protected override void OnFrame()
    {
        if (page.clearCount > seen)
        {
            seen = page.clearCount;
            left = Lasts;
        }
        left -= Time.Delta;
        var hand = page.Node["hand"];
        var under = hand.Get<TickleHandController>().currentRedRash;
        wincing = under != null && hand.Sprite == scratching ? WinceHolds : wincing - Time.Delta;
        bool itchy = under != null && under.currentRashPressure >= Eased;
        // Relieved until the glove comes to the next bite, and again once the scratching there has eased it by half.
        if (left <= 0 && (seen > 0 && under == null || under != null && !itchy))
            left = 0.05f;
        var shown = page.peopleTrans[0];
        Sprite? face = null;
        if (!page.IsWin && shown.Active)
        {
            if (wincing > 0 && itchy)
                face = shown.Sprite == wince.pose ? wince.face : null;
            else if (left > 0)
                face = poses.FirstOrDefault(p => p.pose == shown.Sprite).face;
        }
        relief.Active = face != null;
        if (face != null)
            relief.Sprite = face;
    }
}

/// <summary>The scratcher leans its cuff out to the side it is on, as if held from there, turning about its fingertips so they stay on the bite.</summary>
sealed class LeansToHer : Controller<TicklePage>
{
    const float DegreesPerUnit = 1 / 12f, MostLean = 16, Ease = 8;

    protected override void OnFrame()
    {
        if (page.IsWin)
            return;
        float lean = Maths.Clamp(-Node.Anchored.x * DegreesPerUnit, -MostLean, MostLean);
        Node.LocalAngle = Maths.LerpAngle(Node.LocalAngle, lean, Maths.Clamp01(Ease * Time.Delta));
    }
}

/// <summary>The arcs of signal from the remote's antenna turn to face the scratcher wherever it flies, and pulse while it is steered.</summary>
sealed class SignalToScratcher : Controller<TicklePage>
{
    /// <summary>How far above its fingertips the glove's cuff is, where the signal aims.</summary>
    const float HeadAbove = 230;

    /// <summary>How many times a second a wave sets out, and the share of the way at which it has faded out.</summary>
    const float WavesPerSecond = 6, FadedBy = 0.4f;

    public Node[] waves = [];
    Node scratcher = null!;
    TickleJoystickController stick = null!;
    float clock;

    protected override void OnCreate()
    {
        scratcher = page.Node["hand"];
        stick = page.Node["JoystickBall"].Get<TickleJoystickController>();
    }

    protected override void OnFrame()
    {
        if (page.IsWin)
        {
            Node.Active = false;
            foreach (var wave in waves)
                wave.Active = false;
            return;
        }
        clock += Time.Delta;
        var to = scratcher.Anchored + (0, HeadAbove) - Node.Anchored;
        Node.LocalAngle = MathF.Atan2(to.y, to.x) * Maths.Rad2Deg - 90;
        bool steering = stick.direction != Vector2.Zero;
        Node.Alpha = steering ? 0.75f + 0.25f * MathF.Sin(clock * 14) : 0.7f;
        // While it is steered, waves run along the way from the antenna to the scratcher.
        for (int i = 0; i < waves.Length; i++)
        {
            float along = (clock * WavesPerSecond / waves.Length + i / (float)waves.Length) % 1;
            var wave = waves[i];
            wave.Active = steering && along > 0.05f && along < FadedBy;
            if (!wave.Active)
                continue;
            wave.Anchored = Node.Anchored + to * along;
            wave.LocalAngle = Node.LocalAngle;
            wave.Alpha = Maths.Clamp01((FadedBy - along) * 8);
        }
    }
}

/// <summary>
/// Where an itch has just been scratched away a golden twinkle and a heart pop and fade after a little over a second, following her as she leans; after
/// that the skin there is clear, with nothing left to say it was ever itchy.
/// </summary>
sealed class SparklesWhereSoothed : Controller<TicklePage>
{
    const float Lasts = 1.2f, Size = 0.9f;

    public Node[] sparkles = [];
    bool[] wasClear = [];
    float[] left = [];

    protected override void OnFrame()
    {
        if (wasClear.Length != sparkles.Length)
            (wasClear, left) = (new bool[sparkles.Length], new float[sparkles.Length]);
        for (int i = 0; i < sparkles.Length; i++)
        {
            var sparkle = sparkles[i];
            var rash = page.redRashes[i];
            bool clear = rash.Get<RedRashController>().hasBeenClear;
            if (clear && !wasClear[i])
                left[i] = Lasts;
            wasClear[i] = clear;
            left[i] -= Time.Delta;
            sparkle.Active = !page.IsWin && clear && left[i] > 0;
            if (!sparkle.Active)
                continue;
            float t = 1 - left[i] / Lasts;
            sparkle.Anchored = rash.Anchored;
            sparkle.Scale = Vector3.One * Size * (0.5f + 0.7f * MathF.Min(1, t * 3));
            sparkle.LocalAngle = t * 40;
            sparkle.Alpha = Maths.Clamp01((1 - t) * 4);
        }
    }
}

/// <summary>The itch lines beside each itchy place wiggle, so an itch that has come up looks as if it prickles.</summary>
sealed class ItchLinesWiggle : Controller<TicklePage>
{
    const float FlipsPerSecond = 7;

    public Sprite a = null!, b = null!;
    float clock;

    protected override void OnFrame()
    {
        clock += Time.Delta;
        var look = (int)(clock * FlipsPerSecond) % 2 == 0 ? a : b;
        foreach (var rash in page.redRashes)
            rash[1].Sprite = look;
    }
}

/// <summary>While the fingertips rest on an itch, a dashed ring pulses round it; it goes as they leave or the itch is gone.</summary>
sealed class RingsTheOneUnderTheGlove : Controller<TicklePage>
{
    const float PulsesPerSecond = 2.5f;

    public Node ring = null!;
    float clock;

    protected override void OnFrame()
    {
        clock += Time.Delta;
        var under = page.Node["hand"].Get<TickleHandController>().currentRedRash;
        ring.Active = !page.IsWin && under != null && under.Node.Scale != Vector3.Zero;
        if (!ring.Active)
            return;
        ring.Anchored = under!.Node.Anchored;
        ring.Scale = Vector3.One * (0.8f + 0.06f * MathF.Sin(clock * PulsesPerSecond * MathF.Tau));
        ring.LocalAngle = clock * 30;
    }
}
