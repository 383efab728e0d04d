namespace Plinkaroo.Levels.BreakingTheGlowSticks;

[Template("BreakingTheGlowSticksPage")]
sealed class BreakingTheGlowSticksScene : LevelScene<BreakingTheGlowSticksPage>
{
    /// <summary>Each stick's glow, and the sprite of it lit.</summary>
    static readonly (Color hue, Color pale, Color liquid, string lit)[] Kinds =
    [
        (Color.Hex("5dff3a"), Color.Hex("e6f5dc"), Color.Hex("b9e0a0"), "litLime"),
        (Color.Hex("ff4fc4"), Color.Hex("f8e1ef"), Color.Hex("eab2d4"), "litPink"),
        (Color.Hex("2ee0ff"), Color.Hex("ddf1f9"), Color.Hex("a9d9ec"), "litSky"),
    ];

    /// <summary>Where the sticks are held; the fists sit half a rig's height below.</summary>
    const float StickY = 330;

    protected override void Build(Node page)
    {
        page.Backdrop();
        Page.gainCurve = new Curve((0, 1.7f), (0.5f, 1.25f), (1, 0.85f));

        // The packet's three places, filled as the sticks light up.
        var tray = page.Child("tray").At(0, -900).Scaled(0.82f);
        tray.Image("trayBox").NoHit();
        foreach (var (i, x) in new[] { -200f, 0, 200 }.Index())
        {
            tray.Image(page.Art[Kinds[i].lit].EmptyPlace()).Named($"slot{i + 1}").At(x, 20).NoHit();
            tray.Image(Kinds[i].lit).Named($"lit{i + 1}").At(x, 20).NoHit().Hide();
        }
        // How many of the packet's sticks glow so far, on its front.
        var badge = tray.Image("countBadge").At(0, 450).Scaled(1.35f).NoHit();
        badge.Label("0/3", 100, Color.White, bold: true).Named("count");
        badge.Add(new CountsLitSticks { page = Page });

        for (int i = 0; i < BreakingTheGlowSticksPage.Sticks; i++)
            BuildStick(page, i);

        var bar = page.Child("Progress").AnchoredTo(0.5f, 1).At(0, -420).Scaled(0.86f);
        bar.Image("barTrack").NoHit();
        bar.Image("barFill").Named("Fill").NoHit().Filled(Fill.FromLeft, 0);
        // The bar runs up to a bent, glowing stick: how far this stick is bent.
        bar.Image("barGoal").At(440, 0).NoHit();

        BuildWinCard(page);
        page.FirstMoveHint(page.Find("glowStick01/rig/middle")!);
    }

    static void BuildStick(Node page, int i)
    {
        var (hue, pale, liquid, _) = Kinds[i];
        var stick = page.Child($"glowStick0{i + 1}").Sized(1440, 1300).At(0, StickY);
        var rig = stick.Child("rig").Scaled(0.42f);
        // The lit tube, shown at the crack: a wide soft glow, the bright tube and its white-hot core.
        var light = rig.Child("light").Hide();
        light.Image("glow").Named("halo").Tinted(hue.WithAlpha(0.95f)).Scaled(6.5f, 4.2f).NoHit();
        light.Child("aura").Line(hue.WithAlpha(0.6f), 330);
        light.Child("tube").Rope(hue, 200);
        light.Child("core").Line(Color.Lerp(hue, Color.White, 0.7f), 60);
        // The unlit tube: pale plastic, its liquid a shade darker on the inside of the bend.
        var tube = rig.Child("stick").Rope(pale, 200);
        tube.Child("stick_inside").Line(liquid, 110);
        // The player's own forearms, from below the screen: drawn first, under the fists.
        var sleeveL = Arm(rig, "sleeveL");
        var sleeveR = Arm(rig, "sleeveR");
        Hand(rig, "handL", "posL", mirrored: true, sleeveL);
        Hand(rig, "handR", "posR", mirrored: false, sleeveR);
        if (i == 0)
            stick.Image("bendHint").Named("bendHint").At(0, -330).NoHit();
        var par = rig.Child("par").Scaled(0);
        foreach (var (j, spot) in Ring(8, 260).Index())
            par.Child($"p{j}").At(spot).Image("sparkle").Tinted(j % 2 == 0 ? hue : Color.White).Scaled(1.4f).NoHit();
        rig.Child("middle").Sized(320, 320);
        stick.Add(new BreakinGlowSticksController { glow = hue, maxSagRatio = 1.5f });
        if (i > 0)
            stick.Hide();
    }

    /// <summary>The player's jumper, the same in every picture.</summary>
    static readonly Color Sleeve = Hue.Teal;

    /// <summary>
    /// A fist round one end of the stick; the left is the right one mirrored. The fist turns at the wrist, in its cuff,
    /// and the forearm runs straight from that cuff down to an elbow just below the screen.
    /// </summary>
    static void Hand(Node rig, string name, string end, bool mirrored, Node sleeve)
    {
        var hand = rig.Child(name).ReachesInFromEdge();
        if (mirrored)
            hand.Mirrored();
        var turn = hand.Child("turn");
        var cuff = turn.Child("cuff").At(300, 0);
        turn.Child("fist").Scaled(2.2f).Image("fist").NoHit();
        turn.Child(end);
        var elbow = hand.Child("elbow").At(360, -2900);
        sleeve.Add(new Forearm { cuff = cuff, elbow = elbow });
    }

    /// <summary>A jumper sleeve, laid from its elbow towards the cuff each frame.</summary>
    static Node Arm(Node rig, string name)
    {
        var arm = rig.Child(name).ReachesInFromEdge();
        arm.Image("sleeve").Named("sleeve").Tinted(Sleeve).Pivoted(0.5f, 0).Scaled(1 / 0.42f).NoHit();
        return arm;
    }

    static void BuildWinCard(Node page)
    {
        var card = page.Child("winPage").Sized(1240, 1000).Hide();
        var arms = card.Child("arms").Sized(1160, 920);
        // The hands swing about angles of their own (the page's wave): each arm is drawn turned back by the middle of
        // its swing, so that it waves about upright.
        (float x, Color sleeve, string lit, float handMid, float wristMid, float elbow)[] kids =
        [
            (-360, Color.Hex("ff8a5c"), "litLime", 3.5f, -12.5f, -80),
            (0, Color.Hex("ffd34d"), "litPink", -58.5f, -51.3f, 60),
            (360, Color.Hex("4fc3a1"), "litSky", -5.5f, 6, 80),
        ];
        foreach (var (i, kid) in kids.Index())
        {
            var hand = arms.Child($"hand0{i + 1}").At(kid.x, -170);
            hand.Child("arm").Turned(-kid.handMid + kid.elbow / 20).ReachesInFromEdge()
                .Image("sleeve").Tinted(kid.sleeve).Pivoted(0.5f, 1).At(0, -60).NoHit();
            var wrist = hand.Child("hand");
            var pose = wrist.Child("pose").Turned(-kid.handMid - kid.wristMid);
            pose.Image("glow").At(0, 330).Tinted(Kinds[i].hue.WithAlpha(0.8f)).Scaled(2, 2.8f).NoHit();
            pose.Image(kid.lit).At(0, 330).Scaled(1.4f).NoHit();
            pose.Image("handGrip").At(0, 110).Scaled(0.85f).NoHit();
        }
        card.Image("winBanner").At(0, 830).Scaled(0.85f).NoHit();
    }
}

/// <summary>Shows on the packet's lid how many of its three sticks are lit, and empties no place that is filled.</summary>
sealed class CountsLitSticks : Component
{
    public BreakingTheGlowSticksPage page = null!;

    protected override void OnFrame()
    {
        int lit = page.sticks?.Count(s => s != null && s.isok) ?? 0;
        Node["count"].Get<Label>().Text = $"{lit}/{BreakingTheGlowSticksPage.Sticks}";
        var tray = Node.Parent!;
        for (int i = 1; i <= BreakingTheGlowSticksPage.Sticks; i++)
            if (tray[$"lit{i}"].Active)
                tray[$"slot{i}"].Hide();
    }
}

/// <summary>Lays a forearm sprite from its elbow up to the cuff that turns with the fist, reaching just into the cuff.</summary>
sealed class Forearm : Component
{
    /// <summary>The sleeve's drawn length from elbow to cuff, in the rig's units.</summary>
    const float Length = 1380 / 0.42f;

    public Node cuff = null!, elbow = null!;

    protected override void OnFrame()
    {
        var parent = Node.Parent!;
        Vector3 a = parent.ToLocal(elbow.Position), b = parent.ToLocal(cuff.Position);
        Node.LocalPosition = a.WithZ(0);
        Node.LocalAngle = MathF.Atan2(b.y - a.y, b.x - a.x) * 180 / MathF.PI - 90;
        Node.Scale = (1, (b - a).Length / Length, 1);
    }
}
