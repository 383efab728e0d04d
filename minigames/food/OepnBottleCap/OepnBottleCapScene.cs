namespace Plinkaroo.Levels.OepnBottleCap;

[Template("OepnBottleCapPage")]
sealed class OepnBottleCapScene : LevelScene<OepnBottleCapPage>
{
    /// <summary>The back edge of the worktop, which hides the girl's legs.</summary>
    const float WorktopBack = -430;
    /// <summary>The bottle stands at the back of the worktop, on the left.</summary>
    static readonly Vector2 BottleAt = (-300, -50);
    /// <summary>Where the cap sits on the bottle, from the bottle's middle.</summary>
    static readonly Vector2 CapOnBottle = (0, 465);
    /// <summary>The opener hooks on at the cap's left rim, its handle lying across the top.</summary>
    static readonly Vector2 HookOnCap = (-100, 50);
    /// <summary>The opener's hook, where it turns, from the middle of its picture.</summary>
    static readonly Vector2 Hook = (-250, 0);
    /// <summary>The prize rosette that takes the popped cap, lying on the worktop in front of her.</summary>
    static readonly Vector2 RosetteAt = (60, -660);
    const float RosetteScale = 0.6f;

    protected override void Build(Node page)
    {
        page.Backdrop();

        OpenBottleCapBottleOpener lever = null!;
        // She waits behind the worktop for her drink, and gasps as the opener hooks on, as the cap gives and as it pops.
        page.Person("kidBunchesCalm", (215, -1010)).Scaled(1.42f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 1.2f })
            .With(new RejoicesAsItGrows { count = () => (lever._isOpening ? 1 : 0) + (lever._isFristPry ? 0 : 1) + (lever._angleDeltaAmount <= -1000 ? 1 : 0), joy = "kidBunchesWow" });
        page.Image("counter").At(0, WorktopBack - 475).NoHit();

        // A woven mat on the worktop under the bottle.
        page.Image("coaster").At(BottleAt + new Vector2(0, -490)).NoHit();
        var bottle = page.Child("bottle").At(BottleAt).Sized(380, 1000);
        bottle.Image("bottleBack").NoHit();
        bottle.Child("bubbleGenRange1").At(0, -330).Sized(240, 160);
        bottle.Child("bubbles");
        bottle.Image("bottleFront").NoHit();
        bottle.Child("bubbleGenRange2").At(0, CapOnBottle.y + 20).Sized(140, 40);
        bottle.Image("foamHead").At(CapOnBottle + new Vector2(0, 155)).NoHit().Hide();
        var cap = bottle.Image("cap").At(CapOnBottle).NoHit();
        cap.Child("bottleOpener").At(HookOnCap);
        cap.Child("pryTo").At(HookOnCap + Vector2.FromAngle(60, 380));

        // The opener lies on the worktop in front of the bottle, its handle towards the girl.
        var opener = page.Image("opener").Pivoted(0.5f + Hook.x / 760, 0.5f).At(40, -690).Turned(-4);
        opener.Child("handleEnd").At(Hook + new Vector2(380, 0));
        opener.Image("capEdge").At(Hook + new Vector2(0, -80)).NoHit().Hide();
        opener.Image("cap").Named("theCap").At(Hook - HookOnCap).NoHit().Hide();
        lever = opener.Add<OpenBottleCapBottleOpener>();

        page.Child("bubbleCollection").Image("bubble").NoHit().Hide();
        page.Child("bubble2Collection").Image("foam").Named("bubble2").NoHit().Hide();
        page.Child("expParCollection").Image("droplet").Named("expPar").NoHit().Hide()
            .Body(BodyType.Dynamic, gravity: 1);

        // Once the cap is off, the opened bottle stands where it was with a straw in its foam for her, and the popped
        // cap comes to rest on a prize rosette on the worktop.
        var panel = page.Image("rosette").Named("winPanel").At(RosetteAt).Scaled(RosetteScale).NoHit().Hide();
        panel.Image("capBig").Turned(-40).NoHit();
        var served = panel.Child("served").At((BottleAt - RosetteAt) / RosetteScale).Sized(380, 1000).Scaled(1 / RosetteScale);
        served.Image("bottleBack").NoHit();
        served.Image("bottleFront").NoHit();
        served.Image("foamHead").At(CapOnBottle + new Vector2(0, 155)).Scaled(1.15f).NoHit();
        served.Image("straw").At(CapOnBottle + new Vector2(100, 270)).Scaled(0.85f).NoHit();
        panel.CelebratesOnWin(kind: Celebration.Shine);

        page.FirstMoveHint(opener, cap);
    }
}
