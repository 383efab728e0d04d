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
        body.Image("straw").At(187, 729).Turned(-14).NoHit().Cheers(0.35f);
        body.Image("foam").At(70, 430).Scaled(1.5f).NoHit().Cheers(0.15f);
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
