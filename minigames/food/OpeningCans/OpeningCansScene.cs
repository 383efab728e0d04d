namespace Plinkaroo.Levels.OpeningCans;

[Template("OpeningCansPage")]
sealed class OpeningCansScene : LevelScene<OpeningCansPage>
{
    const float HandScale = 0.45f;
    static readonly Color Sleeve = Hue.Sky;

    protected override void Build(Node page)
    {
        page.Backdrop();

        // The can stands on the counter; its lid lies where the ring rests, below the middle of the page.
        var root = page.Child("Root").Sized(900, 1000);
        var body = root.Image("canBody").Named("body").Pivoted(0.5f, 0).At(0, -1000).NoHit();
        body.Image("canRim").Named("bottleNeck_front").NoHit().Depth(12);
        var ringBody = root.Image("tabPlate").Named("ringBody").At(50, -100).NoHit();
        ringBody.Image("tabBroken").Named("ring_Prick").NoHit().Hide();
        var ring = root.Image("ring").At(90, -124).NoHit();
        var held = ring.Child("ring_Win").ReachesInFromEdge().Hide();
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

        var bar = page.ReactionBar(y: -1170);
        page.FirstMoveHint(bar.greenArea);
        root.CelebratesOnWin(kind: Celebration.Bubbles);

        page.Box("mask", new Color(0.16f, 0.08f, 0.2f, 1)).Stretch().Faded(0).NoHit();
    }
}
