namespace Plinkaroo.Levels.Tickle;

[Template("TicklePage")]
sealed class TickleScene : LevelScene<TicklePage>
{
    /// <summary>Her feet on the meadow, and the middle of her picture above them.</summary>
    const float FeetY = -900, MiddleY = -20;

    /// <summary>The lowest the fingertips go, so the hand stays clear of the stick and the button.</summary>
    const float HandFloorY = -700;

    /// <summary>
    /// The itchy places on her skin as she stands straight, in the order they come up: up one arm from the hand to the
    /// shoulder, down the other arm, then down the left leg and up the right, so each new bite comes up beside the last and
    /// none is on her face.
    /// </summary>
    static readonly Vector2[] Spots =
    [
        (250, -200), (272, -40), (254, 125), (195, 275), (-254, 125), (-272, -40),
        (-250, -200), (-95, -420), (-92, -640), (92, -640), (95, -420),
    ];

    /// <summary>Each spot's bite: the smaller one on the backs of her hands.</summary>
    static readonly string[] Looks = ["rash5", "rash1", "rash2", "rash5", "rash2", "rash3", "rash5", "rash4", "rash1", "rash3", "rash2"];

    /// <summary>The scratcher's size against its picture; its pivot is at the tips of its claws, and what scratches lies there.</summary>
    public const float HandScale = 0.85f;
    public static readonly Vector2 FingertipsAt = Vector2.Zero;

    /// <summary>How near a bite's middle the claws must come: small enough that, resting on one, they touch no neighbour.</summary>
    const float BiteReach = 60;

    /// <summary>How far above a bite's middle the claws rest to scratch it, so the lower half of the bite shows below them.</summary>
    public const float ScratchAbove = 24;

    static readonly Vector2 StickAt = (-430, -1060), ButtonAt = (440, -1060);

    /// <summary>The remote's middle, so that its two sockets lie under the stick and the button.</summary>
    static readonly Vector2 RemoteAt = (0, -940);

    /// <summary>The claws' tips, as a share of the picture's height from its foot.</summary>
    const float ClawTips = 20 / 640f;

    /// <summary>Where the scratcher hovers at the start, a short way out from the first bite.</summary>
    static readonly Vector2 ParkedAt = (400, -310);

    /// <summary>Where it lands at the end: its claws on the little dock on the remote's top edge, beside the button.</summary>
    static readonly Vector2 DockedAt = (290, -852);

    protected override void Build(Node page)
    {
        page.Backdrop();
        var people = page.Child("people").Sized(840, 1760).Pivoted(0.5f, 0).At(0, FeetY).NoHit();
        people.Image("girlMid").NoHit();
        people.Image("girlHappy").NoHit().Hide();
        people.Child("Pos").At(0, HandFloorY - MiddleY);
        people.CelebratesOnWin(0.2f);
        Page.peopleNormalSprite = Art["girlMid"];
        Page.peopleLeftSprite = Art["girlLeft"];
        Page.peopleRightSprite = Art["girlRight"];

        // Where a bite has just been scratched away, the flattened bump fades on the spot.
        var marks = new Node[Spots.Length];
        for (int i = 0; i < Spots.Length; i++)
            marks[i] = page.Image("soothed").Named($"soothed{i + 1}").At(Spots[i]).NoHit().Hide();

        for (int i = 0; i < Spots.Length; i++)
        {
            var rash = page.Child($"redRash{i + 1}").At(Spots[i]).CircleCollider(BiteReach).AsTrigger().NoHit();
            rash.Image(Looks[i]).Turned(i * 47 % 90 - 45).NoHit();
            rash.Get<Collider>().Enabled = false;
            rash.Scale = Vector3.Zero;
            rash.Add<RedRashController>();
        }

        page.Add(new SoothedSpots { marks = marks });

        page.Image("love").Pivoted(1, 0.2637362f).At(400, 720).Scaled(0).NoHit();

        var hand = page.Image("handScratch").Named("hand").Pivoted(0.5f, ClawTips).At(ParkedAt).Scaled(HandScale).NoHit();
        hand.Body(BodyType.Kinematic).CircleCollider(50, at: FingertipsAt).AsTrigger();
        hand.Add<TickleHandController>();
        hand.PutsAwayOnWin(seconds: 0.6f, rest: DockedAt);
        hand.With<LeansToHer>();

        page.Image("remote").At(RemoteAt).NoHit();
        page.Image("joyBase").Named("Base").At(StickAt).NoHit();
        page.Image("joyBeam").Named("JoystickBeam").Sliced(50).Pivoted(0.5f, 0).Sized(118, 0).At(StickAt).NoHit();
        page.Image("joyBall").Named("JoystickBall").At(StickAt).HitMargin(50).Add<TickleJoystickController>();
        page.Image("scratchButton").Named("button").At(ButtonAt).Add(new TickleButtonController
        {
            normalHand = Art["handScratch"],
            clickHand = Art["handScratching"],
        });
        // How many bites are left to scratch, so a new one coming up elsewhere reads as the next of the twenty.
        page.ProgressBar("bites", head: "rash1").Follows(() => Page.clearCount / (float)TicklePage.SpotsToWin);
        // The first move: push the stick the way from the scratcher to the first bite.
        var towards = page.Child("stickPush").At(StickAt + (Spots[0] + (0, ScratchAbove) - hand.Anchored).Normalized * 200);
        page.FirstMoveHint(page["JoystickBall"], to: towards);
    }
}

/// <summary>The scratcher leans its handle out to the side it is on, as if held from there, turning about its claws so they stay on the bite.</summary>
sealed class LeansToHer : Controller<TicklePage>
{
    const float DegreesPerUnit = 1 / 12f, MostLean = 24, Ease = 8;

    protected override void OnFrame()
    {
        if (page.IsWin)
            return;
        float lean = Maths.Clamp(-Node.Anchored.x * DegreesPerUnit, -MostLean, MostLean);
        Node.LocalAngle = Maths.LerpAngle(Node.LocalAngle, lean, Maths.Clamp01(Ease * Time.Delta));
    }
}

/// <summary>
/// Where a bite has just been scratched away, the raked-flat bump shows for a moment on the spot and fades, following her as
/// she leans; so a spot never looks done for good, and a bite that comes up there later is a new one.
/// </summary>
sealed class SoothedSpots : Controller<TicklePage>
{
    /// <summary>How long the mark stays whole, then how long it takes to fade.</summary>
    const float Stays = 0.35f, Fades = 0.55f;

    public Node[] marks = [];
    bool[] wasClear = [];
    float[] since = [];

    protected override void OnFrame()
    {
        if (wasClear.Length != marks.Length)
            (wasClear, since) = (new bool[marks.Length], new float[marks.Length]);
        for (int i = 0; i < marks.Length; i++)
        {
            var mark = marks[i];
            var rash = page.redRashes[i];
            bool clear = rash.Get<RedRashController>().hasBeenClear;
            mark.Anchored = rash.Anchored;
            if (clear && !wasClear[i])
            {
                since[i] = 0;
                mark.KillTweens();
                mark.Active = true;
                mark.Alpha = 1;
                mark.Scale = Vector3.One * 0.6f;
                mark.ScaleTo(1, 0.15f);
            }
            wasClear[i] = clear;
            if (!mark.Active)
                continue;
            since[i] += Time.Delta;
            if (!clear || page.IsWin || since[i] >= Stays + Fades)
                mark.Active = false;
            else
                mark.Alpha = Maths.Clamp01(1 - (since[i] - Stays) / Fades);
        }
    }
}
