namespace Plinkaroo.Levels.ExplodeCave;

[Template("ExplodeCavePage")]
sealed class ExplodeCaveScene : LevelScene<ExplodeCavePage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var panel = page.Child("gamePanel").Sized(1440, 2560);

        // A mine cart waits on the rails for the treasure, and is heaped with it at the end.
        panel.Image("cart").At(-390, -1000).Scaled(1.15f).NoHit().SmilesOnWin("cartFull");

        // The dark reaches past the panel's edges, so that a jolt never shows a lit rim.
        panel.Box("blackScreen", Color.Hex("2a2050").WithAlpha(0.5f)).Sized(1640, 2760).NoHit();

        // The treasure behind the rockfall, who is glad to see the light again.
        var mountain = panel.Child("goldenMountain").At(100, 170).Sized(1120, 860).Scaled(1.08f);
        mountain.Image("goldPile").At(-100, 0).NoHit();
        // The face sits tipped on the pile's left flank, turned towards the cart below.
        mountain.Image("eyeWhite").Named("leftEye").At(-184, 51).Turned(15).NoHit();
        mountain.Image("eyeWhite").Named("rightEye").At(-28, 92).Turned(15).NoHit();
        mountain.Image("eyeball").Named("leftEyeBall").At(-180, 60).NoHit();
        mountain.Image("eyeball").Named("rightEyeBall").At(-24, 101).NoHit();
        mountain.Image("goldMouth").At(-72, -54).Turned(15).NoHit();

        var stones = panel.Child("stones").At(0, 130).Sized(1440, 2560).Scaled(1.08f);
        var tl = Stone(stones, "stone1", (-370, 400), 1);
        var tm = Stone(stones, "stone2", (10, 440), -1);
        var tr = Stone(stones, "stone3", (380, 390), 1);
        var ml = Stone(stones, "stone3", (-390, 90), -1);
        var c = Stone(stones, "stone1", (0, 110), -1);
        var mr = Stone(stones, "stone2", (380, 100), 1);
        var bl = Stone(stones, "stone2", (-370, -210), 1);
        var bm = Stone(stones, "stone3", (20, -220), 1);
        var br = Stone(stones, "stone1", (390, -200), -1);

        Firework(stones, 1, (-200, 330), 10, [tl, tm], (0, -150), (-150, -220), (-270, -190), (-330, -250));
        Firework(stones, 2, (210, 310), -10, [tr, mr], (0, -150), (140, -215), (250, -215), (310, -300));
        Firework(stones, 3, (-190, -30), 6, [ml, bl, c], (0, -150), (-70, -330), (-160, -470), (-235, -590));
        Firework(stones, 4, (205, -60), -6, [bm, br], (0, -150), (60, -330), (95, -460), (100, -580));

        panel.StarRoot((-420, 530), (330, 600), (-30, 720), (500, 170), (-520, 70), (160, -230), (-300, -250));

        // The match's light on the rocks round it.
        var light = page.Image("glow").Named("matchLight").Sized(680, 680).Tinted(Hue.Yellow).Faded(0.22f).NoHit();
        var match = page.Image("match").Named("match").At(470, -930)
            .With<ExplodeCaveController>().With<UIItemPointerLocker>();
        match.Child("fire").At(0, 215).Sized(150, 190).Image("flame").Named("flame").At(0, -10).Pivoted(0.5f, 0.12f).NoHit();
        light.Follows(match["fire"]);

        page.Child("bottomPoint").At(0, -1700);
        Page._expVfxArray = ["boom1", "boom2"];
        Page._dustVfxArray = ["dust1", "dust2"];
        Page._stoneVfxArray = ["rock1", "rock2", "rock3"];
        Pool(page, "expVfx", "boom1");
        Pool(page, "dustVfx", "dust1", body: false);
        Pool(page, "stone", "rock1");

        page.FirstMoveHint(match, to: stones["firework3/tip"]);
        page.Cheer("grandpa", (380, -1225)).Scaled(0.62f);
    }

    static Node Stone(Node stones, string sprite, Vector2 at, float side) =>
        stones.Image(sprite).At(at).Scaled(side, 1).NoHit();

    static void Firework(Node stones, int number, Vector2 at, float tilt, Node[] blasts, params Vector2[] fuse)
    {
        var firework = stones.Child($"firework{number}").At(at).Sized(190, 340)
            .Rope(Hue.Cream, 22, fuse).With(new ExplodeCaveFireworkController { bindingStones = blasts });
        firework.Image("rocket").Turned(tilt).NoHit();
        // The fuse's free end glows where the flame should go.
        var tip = firework.Child("tip").At(fuse[^1]);
        var glow = tip.Image("glow").Sized(260, 260).Tinted(Hue.Yellow).Faded(0.6f).NoHit();
        glow.ScaleTo(1.2f, 0.6f).Ease(Ease.InOutSine).Yoyo(-1);
        tip.Image("fuseEnd").NoHit();
        firework.Child("fireVfx").Image("spark").NoHit();
    }

    static void Pool(Node page, string kind, string sprite, bool body = true)
    {
        var prefab = page.Child($"{kind}Pool").Image(sprite).Named($"{kind}Prefab").NoHit().Hide();
        if (body)
            // A little weight and air drag keep the flying bits over the cave until they drop.
            prefab.Body(mass: 1.6f, drag: 1.2f, simulated: false).CircleCollider(30).AsTrigger();
    }
}
