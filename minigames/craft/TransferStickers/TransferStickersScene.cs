namespace Plinkaroo.Levels.TransferStickers;

[Template("TransferStickersPage")]
sealed class TransferStickersScene : LevelScene<TransferStickersPage>
{
    const float HandScale = 1.35f;

    /// <summary>The hand's picture lies this far below its holder, which the rules turn and lift at the end.</summary>
    static readonly Vector2 HandArtAt = (0, -330);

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
        // The paper, thrown off, is gone by the time she looks at her hand.
        sticker.With<GoneAtTheEnd>();

        // A starfish and a shell on the sand, clear of the arm at both its angles.
        page.Image("starfish").At(470, -560).Turned(-12).NoHit();
        page.Image("shell").At(-540, 250).Turned(10).NoHit();
        hand.CelebratesOnWin(0.3f, kind: Celebration.Bubbles);
        Page._brush = Art["rubBrush"];
        page.FirstMoveHint(sticker, page.Child("hintTo").At(backOfHand + new Vector2(160, 0)).NoHit());
    }
}

/// <summary>Hides the thrown paper once the level is won, so that none of it lingers at the screen's edge.</summary>
sealed class GoneAtTheEnd : Controller<TransferStickersPage>
{
    protected override void OnFrame()
    {
        if (page.IsWin)
            Node.Active = false;
    }
}
