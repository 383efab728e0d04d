namespace Plinkaroo.Levels.TransferStickers;

[Template("TransferStickersPage")]
sealed class TransferStickersScene : LevelScene<TransferStickersPage>
{
    const float HandScale = 1.35f;

    /// <summary>The hand's picture lies this far below its holder, which the rules turn and lift at the end. It turns about the
    /// holder's middle, so the wrist is kept near it and the cuff stays on screen when she lifts her hand to look.</summary>
    static readonly Vector2 HandArtAt = (0, -230);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.With<UIItemPointerLocker>();
        var hand = page.Child("hand").ReachesInFromEdge();
        hand.Hand("handSpread", Skin.Light, Hue.Yellow).At(HandArtAt).Scaled(HandScale).NoHit();
        var backOfHand = HandArtAt + Hands.Point("handSpread", "palm") * HandScale + new Vector2(0, 20);

        // The picture that goes onto the skin, under the paper from the start.
        hand.Image("whale").Named("character").At(backOfHand).NoHit();

        var sticker = hand.Image("paper").Named("sticker").At(backOfHand)
            .Body(BodyType.Kinematic, gravity: 3, simulated: false).BoxCollider();
        sticker.HitTarget = false;
        sticker.Image("paperRim").Named("bound").NoHit();
        sticker.Child("p1").At(0, -230);
        sticker.Child("p2").At(0, 0);
        sticker.RawImage("paperDry").Named("mask").NoHit().Add<TransferStickersMaskController>();
        sticker.Add<TransferStickersStickerController>();

        // A starfish and a shell on the sand, clear of the arm at both its angles.
        page.Image("starfish").At(470, -560).Turned(-12).NoHit();
        page.Image("shell").At(-540, 250).Turned(10).NoHit();
        // Once the picture is on the skin, an arrow beside the paper's lifted edge says to pull it up.
        var cue = hand.Child("pullCue").At(backOfHand + new Vector2(330, -40)).NoHit().With<PullCue>();
        cue.Image("arrow").Scaled(0.8f).NoHit().Hide();
        hand.CelebratesOnWin(0.3f, kind: Celebration.Hearts);
        Page._brush = Art["rubBrush"];
        page.FirstMoveHint(sticker, page.Child("hintTo").At(backOfHand + new Vector2(160, 0)).NoHit());
    }
}

/// <summary>Shows the arrow, bobbing up, while the rubbed paper waits to be pulled off.</summary>
sealed class PullCue : Controller<TransferStickersPage>
{
    float bob;

    protected override void OnFrame()
    {
        var arrow = Node[0];
        bool waiting = page.Sticker is { } sticker && sticker.Node.HitTarget && !sticker.IsOk && !page.IsWin;
        if (arrow.Active != waiting)
            arrow.Active = waiting;
        if (!waiting)
            return;
        bob += Time.Delta;
        arrow.Anchored = (0, 30 * MathF.Abs(MathF.Sin(bob * 3)));
    }
}
