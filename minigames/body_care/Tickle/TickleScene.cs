namespace Plinkaroo.Levels.Tickle;

[Template("TicklePage")]
sealed class TickleScene : LevelScene<TicklePage>
{
    /// <summary>Her feet on the meadow, and the middle of her picture above them.</summary>
    const float FeetY = -900, MiddleY = -20;

    /// <summary>The lowest the fingertips go, so the hand stays clear of the stick and the button.</summary>
    const float HandFloorY = -700;

    /// <summary>The itchy places on her skin as she stands straight: arms, cheeks, neck, legs. The first two come up first.</summary>
    static readonly Vector2[] Spots =
    [
        (-222, 180), (85, -640), (-110, 480), (222, 200), (245, -40), (-245, -60),
        (-85, -420), (0, 330), (85, -380), (-85, -660), (110, 500),
    ];

    /// <summary>The hand's size against its picture, and the middle of its fingertips from its pivot, in its own units.</summary>
    public const float HandScale = 0.75f;
    public static readonly Vector2 FingertipsAt = (0, -20);

    static readonly Vector2 StickAt = (-430, -1060), ButtonAt = (440, -1060);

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

        for (int i = 0; i < Spots.Length; i++)
        {
            var rash = page.Child($"redRash{i + 1}").At(Spots[i]).CircleCollider(85).AsTrigger().NoHit();
            rash.Image($"rash{i % 4 + 1}").Turned(i * 47 % 90 - 45).NoHit();
            rash.Get<Collider>().Enabled = false;
            rash.Scale = Vector3.Zero;
            rash.Add<RedRashController>();
        }

        page.Image("love").Pivoted(1, 0.2637362f).At(420, 620).Scaled(0).NoHit();

        var hand = page.Image("handScratch").Named("hand").Pivoted(0.5f, 0.92f).At(400, -290).Scaled(HandScale).NoHit();
        hand.Body(BodyType.Kinematic).CircleCollider(70, at: FingertipsAt).AsTrigger();
        hand.Add<TickleHandController>();
        hand.PutsAwayOnWin(outOfFrame: true);
        hand.With<LeansToHer>();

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
        // The first move: push the stick towards her.
        var towards = page.Child("stickPush").At(StickAt + new Vector2(160, 220));
        page.FirstMoveHint(page["JoystickBall"], to: towards);
    }
}

/// <summary>The scratcher leans its handle out to the side it is on, as if held from there, turning about its head so the rake stays on the bite.</summary>
sealed class LeansToHer : Controller<TicklePage>
{
    const float DegreesPerUnit = 1 / 12f, MostLean = 24, Ease = 8;

    protected override void OnFrame()
    {
        if (page.IsWin)
            return;
        float lean = Maths.Clamp(Node.Anchored.x * DegreesPerUnit, -MostLean, MostLean);
        Node.LocalAngle = Maths.LerpAngle(Node.LocalAngle, lean, Maths.Clamp01(Ease * Time.Delta));
    }
}
