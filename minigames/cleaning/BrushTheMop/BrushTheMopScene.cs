namespace Plinkaroo.Levels.BrushTheMop;

[Template("BrushTheMopPage")]
sealed class BrushTheMopScene : LevelScene<BrushTheMopPage>
{
    const float HighY = 400;
    const float LowY = -580;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var poses = page.Child("poses");
        poses.Child("waterPosL").At(-330, -400);
        poses.Child("waterPosR").At(330, -400);
        var mop = page.Child("mop").At(0, HighY).CelebratesOnWin();
        var handle = mop.Image("handle").At(0, 285).HitMargin(50);
        var strands = mop.Child("mop");
        mop.Image("head").At(0, 30);
        mop.Image("collar").At(0, 130).NoHit();
        mop.HitArea("bornArea", 520, 400).At(0, -240);
        // At rest the handle sits in a clip on the wall; the player takes it out to dunk the mop.
        Page.mop = mop.Add(new BrushTheMopController
        {
            originalColor = Color.Hex("8f7358"),
            checkPos = mop.Child("pos").At(0, -400),
            pos01 = poses.Child("pos01").At(0, -480),
            pos02 = poses.Child("pos02").At(0, LowY - 400),
            originPos = poses.Child("originPos").At(0, HighY),
            targetPos = poses.Child("targetPos").At(0, LowY),
        });
        foreach (int place in (int[])[-4, 4, -3, 3, -2, 2, -1, 1, 0])
            BuildStrand(strands, place);
        page.Child("bottom").ChainCollider((-480, -330), (-390, -1050), (390, -1050), (480, -330));
        BuildBucket(Page.bucket = page.Child("bucket").At(0, -1130));
        // the opening says "push it down": an arrow by the mop until the first dunk, and the hand if nobody moves
        Page.pushHint = page.Image("arrow").Named("pushHint").At(370, 60).Turned(180).Scaled(0.9f).NoHit();
        Page.pushHint.AnchorYTo(-60, 0.6f).Relative().Ease(Ease.InOutSine).Yoyo(-1);
        page.FirstMoveHint(handle.Child("hold").At(0, 40), page.Child("pushTo").At(0, -320));
        // Verov sits on the rim to watch the mop come clean, is amazed at each quarter, and beams when it is white.
        page.Image("verovCalm").Named("verov").At(-470, -80).Scaled(0.56f).NoHit().IsAFace().SmilesOnWin("verovJoy")
            .With(new BackToCalm { seconds = 0.7f }).With<VerovWatches>();
        Page.drops = page.Spawner("dropPool", drop =>
        {
            // each with a gleam of its own, so a drop of the darkest water still reads as water
            drop.Image("dropWhite").Image("dropGleam").Sized(90, 130).NoHit();
            drop.Image("droplet").Image("dropGleam").Sized(96, 96).NoHit();
            drop.Body(BodyType.Kinematic).With<TrailingTip>().Depth(10);
        });
    }

    /// <param name="place">Counted from the middle strand, to the right.</param>
    void BuildStrand(Node strands, int place)
    {
        var strand = strands.Bent(place % 2 == 0 ? "strand" : "strandBlue").At(place * 58, -240).BoneChain(Row(4, (0, 230), (0, -190)));
        Node[] bones = [.. strand.Descendants()];
        Page.mop.boneGroups.Add(new(strand, bones, targetRotation: place * 4.5f, targetShrinkRotation: place * 1.5f));
        for (int i = 1; i <= 2; i++)
        {
            var dirt = bones[1 + (place + 4 + i) % 3].Image($"dirt{(place + 4 + 2 * i) % 4 + 1}").At(0, place * 37 % 50).Turned(place * 40);
            Page.mop.allDirts.Add(dirt.NoHit().Body(drag: 1, simulated: false).CircleCollider(28).Add<BrushTheMopDirtController>());
        }
    }

    void BuildBucket(Node bucket)
    {
        var water = Page.water = bucket.Image("inside").At(0, 400).Masking(showPicture: false).Child("water");
        Page.water01 = water.RawImage("backWave").Named("water01").At(0, 230).Get<RawImage>();
        Page.water02 = water.RawImage("frontWave").Named("water02").At(0, -60).Get<RawImage>();
        water.RawImage("suds").Named("water03").At(0, -60);
        bucket.Image("pail").At(0, 400);
        bucket.NoHit();
    }
}

/// <summary>Verov looks up, amazed, each time the mop is another quarter cleaner, and then watches calmly again.</summary>
sealed class VerovWatches : Controller<BrushTheMopPage>
{
    int quartersSeen;

    protected override void OnFrame()
    {
        int quarters = (int)(page.mop.ratio * 4);
        if (page.IsWin || quarters <= quartersSeen)
            return;
        quartersSeen = quarters;
        if (quarters < 4)
            Node.Rejoice("verovWow");
    }
}
