namespace Plinkaroo.Levels.BambooDragonfly;

[Template("BambooDragonflyPage")]
sealed class BambooDragonflyScene : LevelScene<BambooDragonflyPage>
{
    /// <summary>Where the toy stands: its stick's zero, so that the rotor at the top stays clear of the buttons.</summary>
    const float ToyY = -110;

    const float HandScale = 0.66f;
    static readonly Color Sleeve = Hue.Violet;

    protected override void Build(Node page)
    {
        var bg = page.Backdrop();
        page.With<UIItemPointerLocker>();
        // The meadow under the sky; it drops away with the toy as we look up after the rotor.
        bg.Image("ground").Named("ground").At(0, -630).NoHit();

        var toy = page.Child("bambooDragonfly").At(0, ToyY);
        // The twisted stick; only its upper 1327 units ever show the bright twist still to go above the rotor.
        toy.Image("stick").At(0, 230).Scaled(2.2f, 1).NoHit();
        toy.Image("mask").Named("mask").At(0, 5).Scaled(2.2f, 1).NoHit().Filled(Fill.FromTop, 0.702f);
        toy.Image("knob").At(0, 960).NoHit();
        toy.Image("grip").At(0, -700).Scaled(1.3f).NoHit();
        // The child's own hand closes round the handle, the forearm running off the bottom corner.
        var holder = toy.Child("holder").At(0, -690).NoHit().ReachesInFromEdge();
        var fist = holder.Hand("handHold", Skin.Brown, Sleeve).Scaled(HandScale).Turned(90).NoHit();
        var grip = Turn90(Hands.Point("handHold", "grip") * HandScale);
        fist.At(-grip);
        var cuff = Turn90(Hands.Point("handHold", "cuff") * HandScale) - grip;
        holder.Child("forearm").Rope(Sleeve, 250, cuff + new Vector2(30, -10), cuff + new Vector2(330, -260), cuff + new Vector2(720, -700)).ToBack();

        var cap = toy.Image("cap").Named("cap").At(3.6f, -453);
        cap.Image("cap").Named("look").Scaled(1.35f).NoHit();
        cap.Get<Image>().Color = Color.Hex("00000000");
        cap.HitArea("raycaster", 320, 240);
        var circle = toy.Child("circle").At(0, -377).Scaled(1, 0.33f);
        circle.Image("propeller").Named("model").Scaled(1.25f).NoHit();

        Path(page, "path1", (0, 840), (260, 1180), (700, 980), (520, 560), (300, 640));
        Path(page, "path2", (0, 840), (-380, 1000), (-720, 300), (-820, -800));

        page.Image("arrow").Named("upHint").At(230, -330).NoHit().Get<Image>().Node.ScaleTo(1.12f, 0.4f).Ease(Ease.InOutSine).Yoyo(-1);
        page.FirstMoveHint(cap, to: page.Child("pushTo").At(0, 700));

        // Behind the flight: the rotor climbs in front of them.
        var clouds = bg.Child("cloudCollection").Sized(2600, 5000).Hide();
        for (int i = 0; i < 9; i++)
        {
            clouds.Image("cloudBank").At(-1100 + i * 300 + (i % 2) * 60, -2300 + (i % 3) * 380).Scaled(0.9f + 0.2f * (i % 2));
            clouds.Image("cloudBank").At(-1000 + i * 300 - (i % 2) * 80, -3300 + (i % 3) * 300).Scaled(0.7f + 0.2f * (i % 2));
            clouds.Image("birds").At(-1000 + i * 290, -2900 + (i % 4) * 380).Scaled(0.8f + 0.15f * (i % 3));
        }
        clouds.NoHit().Add(new UIChildLoopTool { IsVertical = false });

        page.Image("star").Named("star").NoHit().Hide();
        // The rotor as it comes back down at the end, to settle on the stick again.
        page.Image("rotorSpin").Named("caught").NoHit().Hide();
    }

    static Vector2 Turn90(Vector2 v) => (-v.y, v.x);

    static void Path(Node page, string name, params Vector2[] points)
    {
        var path = page.Child(name).With<BambooDragonflyPathController>();
        foreach (var (i, point) in points.Index())
            path.Child($"p{i}").At(point);
    }
}
