namespace Plinkaroo.Levels.Squeezethecream;

[Template("SqueezethecreamPage")]
sealed class SqueezethecreamScene : LevelScene<SqueezethecreamPage>
{
    /// <summary>
    /// The marks lie on this ellipse round the middle of the cake's top, turned by half a step so that none sits off a corner of
    /// the heart: clear of it, and within the bag's reach of the screen's edges.
    /// </summary>
    static readonly Vector2 RingReach = (310, 275);

    static readonly Vector2 HeartSize = (380, 344);

    /// <summary>The bag's pivot lies this far below the nozzle's tip.</summary>
    const float BelowNozzle = 100;

    static readonly Vector2 TrayAt = (340, -1000);

    static readonly Vector2 BagRest = (370, -270), BagArt = (240, 480), BagFrame = (240, 2 * BelowNozzle);

    protected override void Build(Node page)
    {
        page.Backdrop();

        // The middle of the cake's top is the middle of the screen: the strawberries face it.
        var cake = page.Child("cake").Sized(1200, 1100);
        cake.Image("stand").At(0, -520).NoHit();
        cake.Image("cakeBody").At(0, -220).NoHit();
        var love = cake.Child("LOVE").At(0, 10).Sized(HeartSize);
        love.Image("heartDone").Named("guide").Sized(HeartSize).NoHit().Sprite = page.Art["heartDone"].EmptyPlace();
        var heart = love.RawImage("heartCream").Named("rawImg").Sized(HeartSize).NoHit().Add<HeartCream>();
        var cover = love.Image("heartDone").Named("cover").Sized(HeartSize).NoHit();
        cover.Alpha = 0;
        var poses = cake.Child("poses");
        for (int i = 0; i < SqueezethecreamPage.Spots; i++)
        {
            var spot = poses.Image("mark").Named($"pos{i + 1}").At(Vector2.FromAngle(90 - 360f * (i + 0.5f) / SqueezethecreamPage.Spots) * RingReach).NoHit();
            spot.CircleCollider(50).AsTrigger();
            spot.Add<SqueezethecreamPage.TargetPosController>();
        }
        // The strawberries tumble into a bowl on the table, beside the cake, and wait there from the opening.
        var tray = page.Image("tray").Named("berryTray").At(TrayAt).NoHit();
        var areaUp = page.Child("centerArea01").At(TrayAt + (0, 80)).Sized(400, 70);
        var areaDown = page.Child("centerArea02").At(TrayAt + (0, -10)).Sized(400, 70);

        var creamObj = page.Image("dollop").Named("creamObj").NoHit().Hide();

        var berry = page.Child("ichigobj").Sized(180, 200);
        berry.Image("berryShadow").Named("shadow").NoHit();
        berry.Image("strawberry");
        berry.CircleCollider(60).Body(BodyType.Kinematic);
        berry.Add<SqueezethecreamPage.IchiGoController>();
        berry.Hide();

        page.Image("verovCalm").Named("verov").At(-335, -930).Scaled(0.88f).NoHit().SmilesOnWin("verovJoy");

        // The bag's own frame is the small box round its nozzle, which the screen's edges hold; the bag's picture rises above it.
        var bag = page.Child("creamer").At(BagRest).Sized(BagFrame);
        var shadow = bag.Child("shadow").Sized(BagFrame);
        shadow.Image("bagShadow").Sized(BagArt).At(0, BelowNozzle + BagArt.y / 2).NoHit();
        var bagArt = bag.Image("bag").Sized(BagArt).At(0, BelowNozzle + BagArt.y / 2);
        var head = bag.Child("head").At(0, BelowNozzle);
        bag.CircleCollider(30, at: (0, BelowNozzle)).Body(BodyType.Kinematic);
        var creamer = bag.Add(new CreamerController
        {
            cream = creamObj,
            shadow = shadow,
            headTrans = head,
            targetRawImage = heart,
            loveCover = cover,
        });

        Page.creamCol = creamer;
        Page.ichiGoPrefab = berry;
        Page.centerArea01 = areaUp;
        Page.centerArea02 = areaDown;

        cake.CelebratesOnWin(delay: 0.3f);
        // The first move: the bag, by its body, onto the nearest mark.
        var firstMark = poses.Children.OrderBy(m => Vector2.Distance((Vector2)m.Anchored + (0, -220), BagRest)).First();
        page.FirstMoveHint(bagArt, to: firstMark);
    }
}
