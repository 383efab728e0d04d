namespace Plinkaroo.Levels.Tickle;

[Template("TicklePage")]
sealed class TickleScene : LevelScene<TicklePage>
{
    /// <summary>Her feet on the meadow, and the middle of her picture above them.</summary>
    const float FeetY = -900, MiddleY = -20;

    /// <summary>The lowest the fingertips go, so the hand stays clear of the stick and the button.</summary>
    const float HandFloorY = -700;

    /// <summary>
    /// The itchy places on her skin as she stands straight, in the order they come up: up her hanging arm from the hand to
    /// the shoulder, down the arm she rests on her hip to the back of that hand, then down the left leg and up the right, which
    /// she stands out to the side; so each new bite comes up beside the last, none is on her face, and the two that are up at
    /// once lie further apart than the claws reach.
    /// </summary>
    static readonly Vector2[] Spots =
    [
        (250, -200), (272, -40), (254, 125), (195, 275), (-195, 275), (-278, 125),
        (-200, -45), (-95, -470), (-92, -650), (126, -649), (111, -469),
    ];

    /// <summary>Each spot's bite, sized to the limb it is on: the widest on her shoulders and upper arms, smaller on her forearm and knees, the smallest on her shins and the hand on her hip.</summary>
    static readonly string[] Looks = ["rash2", "rash1", "rash5", "rash3", "rash3", "rash5", "rash4", "rash1", "rash4", "rash4", "rash1"];

    /// <summary>The scratcher's size against its picture; its pivot is at the tips of its claws, and what scratches lies there.</summary>
    public const float HandScale = 1f;
    public static readonly Vector2 FingertipsAt = Vector2.Zero;

    /// <summary>How near a bite's middle the claws must come: small enough that, resting on one, they touch no neighbour.</summary>
    const float BiteReach = 60;

    /// <summary>How far above a bite's middle the claws rest to scratch it, so the lower half of the bite shows below them.</summary>
    public const float ScratchAbove = 40;

    static readonly Vector2 StickAt = (-430, -1060), ButtonAt = (440, -1060);

    /// <summary>The remote's middle, so that its two sockets lie under the stick and the button.</summary>
    static readonly Vector2 RemoteAt = (0, -940);

    /// <summary>The claws' tips, as a share of the picture's height from its foot.</summary>
    const float ClawTips = 20 / 640f;

    /// <summary>Where the scratcher hovers at the start, a short way out from the first bite.</summary>
    static readonly Vector2 ParkedAt = (400, -310);

    /// <summary>Where it rests at the end: on its landing pad in the meadow beside her, above the remote's right end.</summary>
    static readonly Vector2 DockedAt = (540, -600);

    /// <summary>The tip of the remote's antenna, where its signal sets out for the scratcher.</summary>
    static readonly Vector2 AntennaAt = (-216, -760);

    /// <summary>The middle of the little screen on the remote, between the stick and the button.</summary>
    static readonly Vector2 ScreenAt = (0, -1020);

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The remote's antenna sends its signal out towards the scratcher, so the stick plainly steers it; the waves pass behind her.
        var waves = new Node[5];
        for (int i = 0; i < waves.Length; i++)
            waves[i] = page.Image("wave").Named($"wave{i + 1}").At(AntennaAt).NoHit().Hide();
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

        // Where a bite has been scratched away, a little plaster shows it is done, until her skin has healed there.
        var marks = new Node[Spots.Length];
        for (int i = 0; i < Spots.Length; i++)
            marks[i] = page.Image("soothed").Named($"soothed{i + 1}").At(Spots[i]).NoHit().Hide();

        for (int i = 0; i < Spots.Length; i++)
        {
            var rash = page.Child($"redRash{i + 1}").At(Spots[i]).CircleCollider(BiteReach).AsTrigger().NoHit();
            rash.Image(Looks[i]).NoHit();
            rash.Get<Collider>().Enabled = false;
            rash.Scale = Vector3.Zero;
            rash.Add<RedRashController>();
        }

        page.Add(new SoothedSpots { marks = marks });

        // The mosquito that bites her: it hovers by the place of the next bite, above her upper arm at the start, and flies
        // off once it has bitten its last.
        page.Image("mosquito").Named("mosquito").At(490, 235).Scaled(0.7f).NoHit().Add(new BuzzingMosquito
        {
            wingsUp = Art["mosquito"],
            wingsDown = Art["mosquito2"],
        });

        page.Image("love").Pivoted(1, 0.2637362f).At(400, 720).Scaled(0).NoHit();

        // Its landing pad, where it rests at the end; the cheer keeps off the little face it shows there.
        page.Image("pad").Named("pad").At(DockedAt + (0, -10)).NoHit().Child("dockedFace").Sized(200, 140).At(0, 240).NoHit().IsAFace(150);

        var hand = page.Image("handScratch").Named("hand").Pivoted(0.5f, ClawTips).At(ParkedAt).Scaled(HandScale).NoHit();
        hand.Body(BodyType.Kinematic).CircleCollider(50, at: FingertipsAt).AsTrigger();
        hand.Add<TickleHandController>();
        hand.PutsAwayOnWin(seconds: 0.6f, rest: DockedAt);
        hand.With<LeansToHer>();

        page.Image("remote").At(RemoteAt).NoHit();
        // The remote's screen lights up with the claw each time the scratch button is pressed.
        var lit = page.Image("screenLit").Named("screenLit").At(ScreenAt).NoHit().Hide();
        page.Image("joyBase").Named("Base").At(StickAt).NoHit();
        page.Image("joyBeam").Named("JoystickBeam").Sliced(50).Pivoted(0.5f, 0).Sized(118, 0).At(StickAt).NoHit();
        // The stick's knob wears the scratcher's face, so the cheer keeps off it as off the scratcher's own.
        page.Image("joyBall").Named("JoystickBall").At(StickAt).HitMargin(50).IsAFace(90).Add<TickleJoystickController>();
        page.Image("scratchButton").Named("button").At(ButtonAt).Add(new TickleButtonController
        {
            normalHand = Art["handScratch"],
            clickHand = Art["handScratching"],
        });
        page.Image("signal").Named("signal").Pivoted(0.5f, 0.1f).At(AntennaAt).NoHit().Add(new SignalToScratcher { waves = waves });
        page.Add(new ScreenShowsTheClaw { lit = lit, scratching = Art["handScratching"] });
        // How many bites are left to scratch, so a new one coming up elsewhere reads as the next of the twenty.
        page.ProgressBar("bites", head: "goalStar").Follows(() => Page.clearCount / (float)TicklePage.SpotsToWin);
        // The first move: push the stick the way from the scratcher to the first bite.
        var towards = page.Child("stickPush").At(StickAt + (Spots[0] + (0, ScratchAbove) - hand.Anchored).Normalized * 200);
        page.FirstMoveHint(page["JoystickBall"], to: towards);
    }
}

/// <summary>
/// Her face follows each bite: while the claws scratch an itchy bite she screws up her eyes, and once it is soothed she
/// closes them and sighs with relief, in whichever pose she is in, until the scratcher reaches the next bite and she feels
/// the itch again; the scratching there eases her once more.
/// </summary>
sealed class EasesAfterEachBite : Controller<TicklePage>
{
    /// <summary>The least time the relieved face stays, unless the claws are already at work on another bite.</summary>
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
        // Relieved until the claws come to the next bite, and again once the scratching there has eased it by half.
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

/// <summary>The scratcher leans its handle out to the side it is on, as if held from there, turning about its claws so they stay on the bite.</summary>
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

/// <summary>
/// Where a bite has been scratched away a little plaster shows that it is done, following her as she leans; once a few more
/// bites have been soothed the skin there has healed and the plaster fades away, long before a later bite can come to the
/// same place. At the win, as she throws up her arms, they all go.
/// </summary>
sealed class SoothedSpots : Controller<TicklePage>
{
    /// <summary>How many later bites are soothed before a plaster goes, and how long it takes to fade.</summary>
    const int HealsAfter = 4;
    const float Fades = 0.8f, Size = 0.85f;

    public Node[] marks = [];
    bool[] wasClear = [];
    int[] soothedAt = [];

    protected override void OnFrame()
    {
        if (wasClear.Length != marks.Length)
            (wasClear, soothedAt) = (new bool[marks.Length], new int[marks.Length]);
        for (int i = 0; i < marks.Length; i++)
        {
            var mark = marks[i];
            var rash = page.redRashes[i];
            bool clear = rash.Get<RedRashController>().hasBeenClear;
            mark.Anchored = rash.Anchored;
            if (clear && !wasClear[i])
            {
                soothedAt[i] = page.clearCount;
                mark.KillTweens();
                mark.Active = true;
                mark.Alpha = 1;
                mark.Scale = Vector3.One * Size * 1.4f;
                mark.ScaleTo(Size, 0.2f);
            }
            wasClear[i] = clear;
            if (!mark.Active)
                continue;
            if (!clear)
                mark.Active = false;
            else if (page.IsWin || page.clearCount - soothedAt[i] >= HealsAfter)
            {
                mark.Alpha -= Time.Delta / (page.IsWin ? 0.3f : Fades);
                if (mark.Alpha <= 0)
                    mark.Active = false;
            }
        }
    }
}

/// <summary>
/// The mosquito buzzes about her, hovering just out from the place where the next bite will come up, so each new bite has
/// its cause; when no more are to come, or she is happy, it flies away.
/// </summary>
sealed class BuzzingMosquito : Controller<TicklePage>
{
    /// <summary>Places beside the bite where it may hover (x outward from her middle), tried in turn for the one furthest from the scratcher.</summary>
    static readonly Vector2[] Beside = [(160, 110), (170, -130), (310, 20), (230, -260), (-110, -230), (200, 330), (200, -360)];

    /// <summary>
    /// Its middle keeps out beyond her arms on the side of the bite, never over her, and this far in from the sides, so it is
    /// whole on screen; and no lower than this, clear of the campfire, the chair and the remote.
    /// </summary>
    const float OutsideHer = 480, SideRoom = 580, Lowest = -400;

    /// <summary>Its size against its picture: a little bigger than her hand, so its stripes and wings read.</summary>
    const float Size = 0.7f;

    /// <summary>How much further from the scratcher another place must be before it moves there; how quickly it flies.</summary>
    const float Fussy = 60, Chase = 3.5f, FlapsPerSecond = 22;

    /// <summary>How far the scratcher's handle and rotor reach up from its claws.</summary>
    const float ScratcherHeight = 400;

    static readonly Vector2 AwaySpeed = (700, 900);

    public Sprite wingsUp = null!, wingsDown = null!;
    Node scratcher = null!;
    float clock;
    int choice;
    bool leaving;

    protected override void OnCreate() => scratcher = page.Node["hand"];

    protected override void OnFrame()
    {
        clock += Time.Delta;
        Node.Sprite = (int)(clock * FlapsPerSecond) % 2 == 0 ? wingsUp : wingsDown;
        var next = leaving ? null : NextPlace();
        if (next is not { } place)
        {
            if (!leaving)
            {
                leaving = true;
                Node.LeavesTheScreen();
            }
            Node.Anchored += AwaySpeed * Time.Delta;
            if (Node.Anchored.y > 1500)
                Node.Active = false;
            return;
        }
        float side = place.x < 0 ? -1 : 1;
        Vector2 At(int i) => Roomy(place + (Beside[i].x * side, Beside[i].y), side);
        float Room(int i) => FromScratcher(At(i));
        for (int i = 0; i < Beside.Length; i++)
            if (Room(i) > Room(choice) + Fussy)
                choice = i;
        var goal = Roomy(At(choice) + (MathF.Sin(clock * 5) * 16, MathF.Cos(clock * 7) * 12), side);
        Node.Anchored = Vector2.Lerp(Node.Anchored, goal, Maths.Clamp01(Chase * Time.Delta));
        // Its sting points at the bite.
        Node.Scale = (goal.x > place.x ? Size : -Size, Size, 1);
    }

    static Vector2 Roomy(Vector2 at, float side) => (side * Maths.Clamp(at.x * side, OutsideHer, SideRoom), MathF.Max(at.y, Lowest));

    /// <summary>How far a point lies from the scratcher, from its claws up its leaning handle to its rotor.</summary>
    float FromScratcher(Vector2 point)
    {
        var claws = scratcher.Anchored;
        float turn = scratcher.LocalAngle * Maths.Deg2Rad;
        var up = new Vector2(-MathF.Sin(turn), MathF.Cos(turn)) * ScratcherHeight;
        float along = Maths.Clamp01(Vector2.Dot(point - claws, up) / Vector2.Dot(up, up));
        return Vector2.Distance(point, claws + up * along);
    }

    /// <summary>Where the next bite will come up, found the way the page picks it; none once the last has come up or she is won.</summary>
    Vector2? NextPlace()
    {
        if (page.IsWin || page.hasbornredRashCount > TicklePage.SpotsToWin - 1)
            return null;
        var rashes = page.redRashes;
        for (int step = 0; step < rashes.Count; step++)
        {
            var rash = rashes[(page.hasbornredRashCount + step) % rashes.Count];
            if (rash.Scale == Vector3.Zero)
                return rash.Anchored;
        }
        return null;
    }
}

/// <summary>The remote's screen shows the claw lit each time the scratcher's claws close, for a moment after.</summary>
sealed class ScreenShowsTheClaw : Controller<TicklePage>
{
    const float Glows = 0.35f;

    public Node lit = null!;
    public Sprite scratching = null!;
    float left;

    protected override void OnFrame()
    {
        left = page.Node["hand"].Sprite == scratching ? Glows : left - Time.Delta;
        lit.Active = !page.IsWin && left > 0;
    }
}

/// <summary>The arcs of signal from the remote's antenna turn to face the scratcher wherever it flies, and pulse while it is steered.</summary>
sealed class SignalToScratcher : Controller<TicklePage>
{
    /// <summary>How far above its claws the scratcher's head is, where the signal aims.</summary>
    const float HeadAbove = 230;

    /// <summary>How many times a second a wave sets out, and the share of the way at which it has faded out.</summary>
    const float WavesPerSecond = 6, FadedBy = 0.9f;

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
            wave.Active = steering && along > 0.1f && along < FadedBy;
            if (!wave.Active)
                continue;
            wave.Anchored = Node.Anchored + to * along;
            wave.LocalAngle = Node.LocalAngle;
            wave.Alpha = Maths.Clamp01((FadedBy - along) * 5);
        }
    }
}
