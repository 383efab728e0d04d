namespace Plinkaroo.Levels.OpeningCans;

[Template("OpeningCansPage")]
sealed class OpeningCansScene : LevelScene<OpeningCansPage>
{
    const float HandScale = 0.45f;
    static readonly Color Sleeve = Hue.Sky;
    /// <summary>Height of the can's lid above the middle of the page; the can's foot stands on the counter 1000 below.</summary>
    const float CanTop = 180;
    static readonly Vector2 BackdropSize = (1470, 2820);

    protected override void Build(Node page)
    {
        // The page jolts by up to 100 when the ring comes away, so the kitchen runs on well past the screen's edges.
        page.Backdrop().Sized(BackdropSize);

        // The can stands on the counter; its lid lies where the ring rests, a little above the middle of the page.
        var root = page.Child("Root").Sized(900, 1000).At(0, CanTop);
        var body = root.Image("canBody").Named("body").Pivoted(0.5f, 0).At(0, -1000).NoHit();
        body.Image("canRim").Named("bottleNeck_front").NoHit().Depth(12);
        // Soda foam that wells up out of the opening once the ring is off.
        // Once the can is open a straw drops in from above, into the opening.
        var straw = body.Image("straw").At(187, 729).Turned(-14).NoHit().Hide();
        body.Add(new DropsIn { straw = straw });
        body.Image("foam").At(40, 470).Scaled(2.1f).NoHit().Cheers(0.15f);
        var ringBody = root.Image("tabPlate").Named("ringBody").At(50, -100).NoHit();
        ringBody.Image("tabBroken").Named("ring_Prick").NoHit().Hide();
        // An arrow over the tab says what a good tap does; it goes with the tab.
        var lift = ringBody.Image("arrow").Sized(110, 143).At(40, 150).Tinted(Hue.Yellow).NoHit();
        lift.AnchorYTo(175, 0.45f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
        var ring = root.Image("ring").At(90, -124).NoHit();
        var held = ring.Child("ring_Win").ReachesInFromEdge().Hide();
        held.Image("tabPlate").At(-30, -64).Turned(-10).NoHit().ToBack();
        var hand = held.Hand("handPinch", Skin.Tan, Sleeve).Scaled(HandScale).Turned(180).NoHit();
        var grip = -Hands.Point("handPinch", "grip") * HandScale;
        hand.At(-grip + new Vector2(60, 10));
        var cuff = -Hands.Point("handPinch", "cuff") * HandScale - grip + new Vector2(60, 10);
        held.Child("forearm").Rope(Sleeve, 190, cuff - new Vector2(0, 20), cuff + new Vector2(20, 600), cuff + new Vector2(40, 1400)).ToBack();
        // The hand carries the pulled ring away up out of the picture, leaving the open can.
        ring.With<CarriedOff>();
        root.Child("bornPos").At(60, -110);

        // Broken bits of the tab, thrown out on a miss.
        var clips = page.Child("clips").Hide();
        foreach (var (sprite, at, turn) in new[] { ("shard1", (-40, 20), 20f), ("shard2", (40, 30), -30f), ("shard3", (0, -30), 60f), ("shard1", (-50, -30), 140f) })
            clips.Image(sprite).At(at.Item1, at.Item2).Turned(turn).NoHit().Body(BodyType.Kinematic, gravity: 6, simulated: false).CircleCollider(20);

        // One bubble of fizz, with the bits it bursts into.
        var bubble = page.Child("bubble").Sized(180, 180).Hide();
        bubble.Image("fizzBubble").Named("bubble").Scaled(0.3f).NoHit();
        var bo = bubble.Child("bo").Sized(180, 180).Hide();
        foreach (var angle in new[] { 0f, 72, 144, 216, 288 })
            bo.Image("fizzBit").At(Vector2.FromAngle(angle + 90) * 70).Turned(angle).Filled(Fill.FromBottom, 1).NoHit();
        page.Child("limitRt").At(40, -200).Sized(520, 240);

        // The meter on the counter's front: a tick in the green zone says where the needle must be for the tap.
        var bar = page.ReactionBar(y: -1110);
        bar.greenArea.Image("tick").Sized(90, 90).At(0, 0).NoHit();
        bar.Node.ClearsOnWin(0.3f);
        page.FirstMoveHint(ring);
        root.CelebratesOnWin(kind: Celebration.Bubbles);

        page.Box("mask", new Color(0.16f, 0.08f, 0.2f, 1)).Stretch().Faded(0).NoHit();
    }
}

/// <summary>The straw, hidden until the can is open, then dropped in from above the screen.</summary>
sealed class DropsIn : OnWinOnce
{
    /// <summary>Seconds after the win, height it falls from and time it takes.</summary>
    const float Delay = 0.35f, From = 1500, Seconds = 0.45f;

    public Node straw = null!;

    protected override void Act()
    {
        var rest = straw.Anchored;
        straw.Anchored = rest + new Vector2(0, From);
        Node.After(Delay, () =>
        {
            straw.Show();
            straw.AnchorTo(rest, Seconds).Ease(Ease.OutBack);
        });
    }
}

/// <summary>Once it has sunk back, the pulled ring is lifted off the screen whole by the hand that holds it.</summary>
sealed class CarriedOff : OnWinOnce
{
    const float Delay = 0.45f, Rise = 2000, Seconds = 0.5f;

    protected override void Act() => Tween.After(Delay, () =>
    {
        Node.LeavesTheScreen();
        Node.AnchorYTo(Node.Anchored.y + Rise, Seconds).Ease(Ease.InSine);
    }).Link(Node);
}
