namespace Plinkaroo.Levels.OpeningCans;

[Template("OpeningCansPage")]
sealed class OpeningCansScene : LevelScene<OpeningCansPage>
{
    /// <summary>The page jolts by up to 100 when the ring comes away, so the picnic runs on well past the screen's edges.</summary>
    static readonly Vector2 BackdropSize = (1470, 2820);

    /// <summary>Where the can's foot stands on the picnic cloth, below the can's own middle: its lid lies where the ring rests.</summary>
    const float CanFoot = -1011;

    /// <summary>The whole can, ring and all, is drawn at this size, so that the meter and its arrow fit on the cloth below it.</summary>
    const float CanScale = 0.92f;

    /// <summary>The can and its tab are drawn this much larger than their sheet.</summary>
    const float Grow = 1.12f;

    /// <summary>The opening in the lid, from the middle of the can's picture.</summary>
    static readonly Vector2 Opening = (-85, 349);

    protected override void Build(Node page)
    {
        page.Backdrop().Sized(BackdropSize);

        // The can rests with its middle on the page's, so that the ring lies on its lid.
        var root = page.Child("Root").Sized(800, 1200).Scaled(CanScale, CanScale);
        // Lines that spring out beside the can as the ring pops.
        var popLines = root.Image("popLines").At(0, -430).NoHit().Hide();
        var body = root.Image("canBody").Named("body").Sized(page.Art["canBody"].Size * Grow).Pivoted(0.5f, 0).At(0, CanFoot).NoHit();
        // The fizz gushes up out of the opening, behind the can's front lip.
        var gush = body.Image("fizzGush").Pivoted(140f / 480, 30f / 640).At(Opening).NoHit().Hide();
        // The can's front wall, its lid's near lip and its face. Once the can is open it is drawn over the fizz.
        var front = body.Image("canFront").Named("bottleNeck_front").Sized(body.Size).NoHit().Depth(12);
        var face = front.Image("faceStrain").At(0, 80).NoHit();

        var ringBody = root.Image("tabPlate").Named("ringBody").Sized(page.Art["tabPlate"].Size * Grow).At(-30, -102).NoHit();
        // Fizz squeezes out round the tab: the can is bursting to be opened.
        ringBody.Image("tabFizz").Sized(page.Art["tabFizz"].Size * Grow).At(40, 10).NoHit();
        ringBody.Image("tabBroken").Named("ring_Prick").Sized(ringBody.Size).NoHit().Hide();
        var ring = root.Image("ring").Sized(page.Art["ring"].Size * Grow).At(90, -124).NoHit();
        // The pulled ring rides high, sunk into the top of a cushion of cherry foam.
        var ringWin = ring.Child("ring_Win").Hide();
        ringWin.Image("foamCrown").Scaled(1.1f, 1.1f).At(-36, -118).NoHit();
        // Where a finger presses: the far end of the ring, clear of the can's face.
        var grip = ring.Child("grip").At(100, 0);
        root.Child("bornPos").At(-20, -120);

        face.Add(new CanFace
        {
            eager = page.Art["faceEager"],
            ouch = page.Art["faceOuch"],
            joy = page.Art["faceJoy"],
            ringWin = ringWin,
        });
        page.Child("pop").Add(new PopOpen { ringWin = ringWin, lines = popLines, gush = gush });

        // Broken bits of the tab, thrown out on a miss.
        var clips = page.Child("clips").Hide();
        foreach (var (sprite, at, turn) in new[] { ("shard1", (-40, 20), 20f), ("shard2", (40, 30), -30f), ("shard3", (0, -30), 60f), ("shard1", (-50, -30), 140f) })
            clips.Image(sprite).At(at.Item1, at.Item2).Turned(turn).NoHit().Body(BodyType.Kinematic, gravity: 6, simulated: false).CircleCollider(24);

        // One bubble of fizz, with the drops it bursts into.
        var bubble = page.Child("bubble").Sized(180, 180).Hide();
        bubble.Image("fizzBubble").Named("bubble").Scaled(0.3f).NoHit();
        var bo = bubble.Child("bo").Sized(180, 180).Hide();
        foreach (var angle in new[] { 0f, 72, 144, 216, 288 })
            bo.Image("fizzBit").At(Vector2.FromAngle(angle + 90) * 70).Turned(angle).Filled(Fill.FromBottom, 1).NoHit();
        // The bubbles start just over the opening.
        page.Child("limitRt").At(-60, 40).Sized(260, 160);

        // The meter lies on the cloth in front of the can: the tick says where the needle must be.
        var bar = page.ReactionBar(y: -1040);
        bar.greenArea.Image("tick").Sized(90, 90).NoHit();
        // Under the zone an arrow bobs up at it from the opening: that is where the needle must be.
        var cue = bar.greenArea.Child("cue").At(0, -128);
        cue.Add(new ZoneCue { arrow = cue.Image("zoneArrow").Scaled(0.8f, 0.8f).NoHit() });
        bar.Node.ClearsOnWin(0.3f);
        page.FirstMoveHint(grip, again: 0, when: () => bar.isSuccess() && !Page.isInAnim);
        // The cheer goes round the can and keeps off the ring that rides the foam above it.
        body.CelebratesOnWin();
        ring.KeepsCheerOff(320);

        page.Box("mask", new Color(0.16f, 0.08f, 0.2f, 1)).Stretch().Faded(0).NoHit();
    }
}

/// <summary>
/// The can's face: straining to hold the fizz in, eager while the needle is in the zone, wincing while a snapped tab
/// shows, beaming once the ring is off.
/// </summary>
sealed class CanFace : Controller<OpeningCansPage>
{
    public Sprite eager = null!, ouch = null!, joy = null!;
    public Node ringWin = null!;

    Sprite waiting = null!;

    protected override void OnCreate() => waiting = Node.Sprite!;

    protected override void OnFrame() =>
        Node.Sprite = page.IsWin || ringWin.Active ? joy
            : page.ring_Prick.Active ? ouch
            : !page.isInAnim && page.reactionBar.isSuccess() ? eager
            : waiting;
}

/// <summary>The arrow under the zone bobs while the needle runs, and is gone from a tap until the can is set up again.</summary>
sealed class ZoneCue : Controller<OpeningCansPage>
{
    /// <summary>Canvas units of the bob, and bobs a second.</summary>
    const float Reach = 16, Rate = 1.6f;

    public Node arrow = null!;

    protected override void OnFrame()
    {
        arrow.Active = !page.isInAnim;
        arrow.Y = Reach * MathF.Sin(Time.Now * Rate * 2 * MathF.PI);
    }
}

/// <summary>As the ring pops, lines spring out beside the can and a spurt of fizz comes up out of the opening; once the can has bounced back, it gushes up to the ring.</summary>
sealed class PopOpen : Controller<OpeningCansPage>
{
    /// <summary>Seconds from the pop to the gush: the can's stretch and squash.</summary>
    const float Bounce = 0.3f;

    public Node ringWin = null!, lines = null!, gush = null!;

    float since = -1;

    protected override void OnFrame()
    {
        if (since < 0)
        {
            if (!ringWin.Active)
                return;
            since = 0;
            lines.Show();
            gush.Show();
            gush.Scale = (0.8f, 0.5f, 1);
            return;
        }
        bool wasBouncing = since < Bounce;
        since += Time.Delta;
        if (wasBouncing && since >= Bounce)
        {
            lines.Hide();
            gush.ScaleTo(1, 1, 0.25f).Ease(Ease.OutBack);
        }
    }
}
