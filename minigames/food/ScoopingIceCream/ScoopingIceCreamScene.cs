namespace Plinkaroo.Levels.ScoopingIceCream;

[Template("ScoopingIceCreamPage")]
sealed class ScoopingIceCreamScene : LevelScene<ScoopingIceCreamPage>
{
    /// <summary>Height of the cones held out to the counter.</summary>
    const float HandY = -720;
    static readonly Vector2 TubAt = (-60, 300);
    /// <summary>The ice fills the tub's opening, over the dug-out bed that a cut shows.</summary>
    static readonly Vector2 IceAt = (-60, 410);
    const float HandScale = 0.5f;
    /// <summary>Where a customer stands, from the left edge at the height of the held cones.</summary>
    static readonly Vector2 CustomerAt = (240, 61);

    protected override void Build(Node page)
    {
        page.Backdrop();
        var tub = page.Image("tub").At(TubAt).NoHit();
        page.Image("iceBed").At(IceAt).NoHit();
        var ice = page.RawImage("iceTop").Named("RawImage").At(IceAt).NoHit();
        ice.Image("iceTop").Named("mask").NoHit().Faded(0);
        ice.Add(new ScoopingIceRawImageController { brush = BrushShape.Ellipse(55, 95) });
        page.Image("tubRim").At(TubAt).NoHit();
        page.Child("limitArea").At(0, IceAt.y).Sized(1440, 700);

        var scoop = page.Child("scoop").At(420, 480).Sized(480, 260);
        var visual = scoop.Child("visual");
        visual.Image("scoopRest").Named("up");
        var down = visual.Image("scoop").Named("down");
        var ball = down.Image("ballMask").Named("ball").At(-110, 40).Masking(showPicture: false).NoHit().Scaled(0);
        ball.Image("iceBall").Named("texture").At(456, 0).NoHit();
        down.Image("iceBall").Named("ballPrefab").At(-110, 40).NoHit().Hide();
        down.Hide();
        scoop.Child("pos").At(-230, -10);
        scoop.Add<ScoopingIceCreamToolController>();
        scoop.PutsAwayOnWin();
        page.FirstMoveHint(scoop, to: ice.Child("pullTo").At(-380, 0));
        // Until the first ball lands, dots lead from the tub down to the cone that is held out for it.
        page.Image("toCone").Named("toCone").At(-120, -250).NoHit();

        var wants = new[] { (1, Skin.Light, Hue.Violet, "custBunches"), (2, Skin.Tan, Hue.Red, "custBob"), (2, Skin.Brown, Hue.Yellow, "custCap") };
        var hands = new List<Node>();
        for (int i = 0; i < wants.Length; i++)
        {
            var (scoops, skin, sleeve, who) = wants[i];
            hands.Add(Customer(page, "hand" + (i + 1), scoops, skin, sleeve, who));
        }
        // The customers stand behind the freezer, which hides them below the chest.
        page.Image("displayCase").At(0, -1050).NoHit();
        Page.hands = [.. hands];
        tub.CelebratesOnWin();

        // At the end the three customers come round the counter with their cones and cheer, each in the colours of
        // the sleeve that held the cone out.
        Fan(page, "kidBunches", (-460, -1190), 0.72f, "coneSingle");
        Fan(page, "mum", (20, -1190), 0.6f, "coneTreat");
        Fan(page, "kidCap", (440, -1190), 0.72f, "coneTreat", inward: 70);
    }

    static void Fan(Node page, string person, Vector2 feet, float scale, string cone, float inward = 0)
    {
        var fan = page.Cheer(person, feet).Scaled(scale);
        var held = People.HandOf(fan, page, right: true, pose: "Joy") ?? feet + (200, 700);
        fan.Image(cone).AnchoredTo(fan.Pivot.x, fan.Pivot.y).At((held - feet) / scale + (-inward, 60)).Scaled(0.8f / scale).Turned(-12).NoHit();
    }

    static Node Customer(Node page, string name, int scoops, Skin skin, Color sleeve, string who)
    {
        var hand = page.Child(name).At(-720, HandY).ReachesInFromEdge().Hide();
        var pos = hand.Child("pos").At(720, 0);
        pos.Image("cone").At(0, -40).NoHit();
        var grip = Hands.Point("handHold", "grip") * HandScale;
        var cuff = Hands.Point("handHold", "cuff") * HandScale;
        // Turned a quarter clockwise, the fist's grip runs up and down the cone and its sleeve goes off to the left.
        var fist = pos.Child("fist").At(0, -110);
        fist.Image("sleeveLong").Pivoted(1, 0.5f).At(cuff.y - grip.y + 20, 0).Tinted(sleeve).NoHit();
        fist.Hand("handHold", skin, sleeve).Scaled(HandScale).Turned(-90).At(-grip.y, 0).NoHit();
        // Whose hand it is: the customer, from the chest up, holds the cone out from the right shoulder.
        hand.Image(who).At(CustomerAt).Scaled(0.8f).NoHit();
        pos.Child("ball_1_pos").At(0, 150).Depth(20);
        pos.Child("ball_2_pos").At(0, 300).Depth(21);
        var bubble = pos.Image("bubble").At(360, 300).Scaled(0).NoHit();
        foreach (var spot in Row(scoops, (-70 * (scoops - 1), 20), (70 * (scoops - 1), 20)))
            bubble.Image("iceIcon").At(spot).NoHit();
        return hand;
    }
}
