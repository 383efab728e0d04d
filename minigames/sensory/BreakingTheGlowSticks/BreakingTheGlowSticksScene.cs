namespace Plinkaroo.Levels.BreakingTheGlowSticks;

[Template("BreakingTheGlowSticksPage")]
sealed class BreakingTheGlowSticksScene : LevelScene<BreakingTheGlowSticksPage>
{
    /// <summary>Each stick's glow, its clear tube and the liquid waiting in it, and the sprite of it lit.</summary>
    static readonly (Color hue, Color tube, Color liquid, string lit)[] Kinds =
    [
        (Color.Hex("5dff3a"), Color.Hex("f1f6f8"), Color.Hex("98c873"), "litLime"),
        (Color.Hex("ff4fc4"), Color.Hex("f1f6f8"), Color.Hex("d88fbd"), "litPink"),
        (Color.Hex("2ee0ff"), Color.Hex("f1f6f8"), Color.Hex("7db8d8"), "litSky"),
    ];

    /// <summary>The stick's rig is drawn at this scale; its figures are in the rig's units.</summary>
    const float Rig = 0.38f;

    /// <summary>Where each stick is held; the fists sit 377 below, low over the desk, so that the forearms are short.</summary>
    const float StickY = -143;

    /// <summary>The tube is a thumb thick, about a tenth of its length, so that it is a fat mark to press.</summary>
    const float Tube = 340;

    /// <summary>A fist is about three times the tube's thickness.</summary>
    const float FistScale = 1.2f;

    /// <summary>The jumper sleeve: its ribbed cuff lies just under the middle of the fist, so that the fist rolls on it.</summary>
    const float SleeveScale = 0.8f;
    const float CuffBelowFist = 60;

    /// <summary>The packet on the table, behind the mat, beside the window.</summary>
    static readonly Vector2 CrateAt = (230, 170);
    const float CrateScale = 0.9f;
    static readonly float[] SlotX = [-200, 0, 200];

    /// <summary>Where the raised hands wave at the end, over the packet of lit sticks.</summary>
    static readonly Vector2 RaisedFist = (370, -560);

    /// <summary>The open hands at the end, at the fists' size.</summary>
    const float OpenHandScale = 0.55f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        Page.gainCurve = new Curve((0, 1.7f), (0.5f, 1.25f), (1, 0.85f));
        // Once all three are lit, their colours wash over the dark room, behind the packet that holds them.
        page.Image("partyGlow").Named("roomGlow").NoHit().Faded(0).With(new LightsTheRoom { page = Page });

        // The packet of three, its places filled as the sticks light up; its badge counts them.
        var tray = page.Child("tray").At(CrateAt).Scaled(CrateScale);
        tray.Image("trayBack").NoHit();
        foreach (var (i, x) in SlotX.Index())
        {
            tray.Image(page.Art[Kinds[i].lit].EmptyPlace()).Named($"slot{i + 1}").At(x, 0).NoHit();
            tray.Image(Kinds[i].lit).Named($"lit{i + 1}").At(x, 0).NoHit().Hide();
        }
        tray.Image("trayFront").NoHit();
        var badge = tray.Image("countBadge").Named("badge").At(0, -212).Scaled(FillsTheCrate.BadgeScale).NoHit();
        badge.Label("0/3", 120, Color.White, bold: true).Named("count");
        tray.Add(new FillsTheCrate { page = Page });
        tray.CelebratesOnWin();

        for (int i = 0; i < BreakingTheGlowSticksPage.Sticks; i++)
            BuildStick(page, i);

        // How far this stick is bent: from a clear one to a lit one.
        var bar = page.Child("Progress").AnchoredTo(0.5f, 1).At(0, -420).Scaled(0.86f);
        bar.Image("barTrack").NoHit();
        bar.Image("barFill").Named("Fill").NoHit().Filled(Fill.FromLeft, 0);
        bar.Image("barStart").At(-450, 0).Scaled(1.2f).NoHit();
        bar.Image("barGoal").At(450, 0).NoHit();

        BuildWinCard(page);
        page.FirstMoveHint(page.Find("glowStick01/rig/middle")!);
    }

    static void BuildStick(Node page, int i)
    {
        var (hue, tubeColor, liquid, _) = Kinds[i];
        var stick = page.Child($"glowStick0{i + 1}").Sized(1440, 1300).At(0, StickY);
        var rig = stick.Child("rig").Scaled(Rig);
        // The lit tube, shown at the crack: a wide soft glow, the bright tube and its white-hot core.
        var light = rig.Child("light").Hide();
        light.Image("glow").Named("halo").Tinted(hue.WithAlpha(0.95f)).Scaled(5.5f, 3.8f).NoHit();
        light.Child("aura").Line(hue.WithAlpha(0.6f), Tube * 1.7f);
        light.Child("tube").Rope(hue, Tube);
        light.Child("core").Line(Color.Lerp(hue, Color.White, 0.7f), Tube * 0.3f);
        // The glow seeping out round the tube as it bends, brighter the further it goes.
        var seep = rig.Child("seep");
        seep.Child("halo").Line(hue, Tube * 1.9f);
        seep.Child("aura").Line(hue, Tube * 1.35f);
        // The unlit tube: clear plastic with a bold rim, its dull liquid along the inside of the bend.
        var tube = rig.Child("stick").Rope(tubeColor, Tube);
        tube.Child("stick_inside").Line(liquid, Tube * 0.5f);
        // The liquid inside takes the stick's colour as it bends.
        var kindling = rig.Child("kindling").Line(Color.Lerp(hue, Color.White, 0.35f), Tube * 0.5f);
        // The player's own forearms, from below the screen, under the fists.
        var sleeveL = Sleeve(rig, "sleeveL", mirrored: true);
        var sleeveR = Sleeve(rig, "sleeveR", mirrored: false);
        Hand(rig, "handL", "posL", mirrored: true, sleeveL);
        Hand(rig, "handR", "posR", mirrored: false, sleeveR);
        var par = rig.Child("par").Scaled(0);
        foreach (var (j, spot) in Ring(8, 260).Index())
            par.Child($"p{j}").At(spot).Image("sparkle").Tinted(j % 2 == 0 ? hue : Color.White).Scaled(1.4f).NoHit();
        rig.Child("middle").Sized(430, 430);
        var controller = new BreakinGlowSticksController { glow = hue, maxSagRatio = 1.5f };
        stick.Add(controller);
        stick.Add(new GlowsAsItBends { stick = controller, seep = seep, kindling = kindling });
        if (i == 0)
            stick.Image("bendHint").Named("bendHint").At(0, -250).NoHit().With(new GoesWhenLit { stick = controller });
        if (i > 0)
            stick.Hide();
    }

    /// <summary>
    /// A fist round one end of the stick; the left is the right one mirrored. The stick's end lies in the middle of the fist,
    /// where it turns, so that the fist rolls on its cuff as the stick bends.
    /// </summary>
    static void Hand(Node rig, string name, string end, bool mirrored, Node sleeve)
    {
        var hand = rig.Child(name).ReachesInFromEdge();
        if (mirrored)
            hand.Mirrored();
        var turn = hand.Child("turn");
        turn.Child("fist").Scaled(FistScale / Rig).Image("fist").NoHit();
        turn.Child(end);
        sleeve.Add(new FollowsHand { hand = hand });
    }

    /// <summary>A red jumper sleeve reaching up from below the screen to its cuff under a fist.</summary>
    static Node Sleeve(Node parent, string name, bool mirrored)
    {
        var arm = parent.Child(name).ReachesInFromEdge();
        if (mirrored)
            arm.Mirrored();
        Forearm(arm, -CuffBelowFist / Rig, 1 / Rig);
        return arm;
    }

    /// <summary>The sleeve sprite with its cuff's middle at (0, <paramref name="cuffY"/>).</summary>
    static Node Forearm(Node arm, float cuffY, float scale) =>
        arm.Image("forearm").Named("sleeve").Pivoted(240 / 560f, 1200 / 1220f).At(0, cuffY).Scaled(SleeveScale * scale).NoHit();

    /// <summary>
    /// The same two sleeves rise at the end, the hands open and waving, now that all three lit sticks stand in the packet,
    /// which shimmers. The hands swing about angles of their own (the page's wave): each part is drawn turned back by the
    /// middle of its swing, so that it waves about upright.
    /// </summary>
    static void BuildWinCard(Node page)
    {
        var card = page.Child("winPage").Sized(1440, 2560).Hide();
        var arms = card.Child("arms").Sized(1440, 2560);
        (Vector2 at, int kind, float handMid, float wristMid, float side)[] hands =
        [
            (RaisedFist * (-1, 1), 0, 3.5f, -12.5f, -1),
            (CrateAt, 1, -58.5f, -51.3f, 0),
            (RaisedFist, 2, -5.5f, 6, 1),
        ];
        var wrist0 = Hands.Point("handSpread", "wrist");
        foreach (var (i, h) in hands.Index())
        {
            var hand = arms.Child($"hand0{i + 1}").At(h.at);
            var wrist = hand.Child("hand");
            var pose = wrist.Child("pose").Turned(-h.handMid - h.wristMid);
            var hue = Kinds[h.kind].hue;
            if (h.side == 0)
            {
                // The packet of lit sticks shimmers.
                pose.Image("glow").Tinted(hue.WithAlpha(0.5f)).Scaled(1.6f, 1.3f).NoHit();
                foreach (var (j, spot) in new Vector2[] { (-190, 190), (170, 150), (-60, 300) }.Index())
                    pose.Image("sparkle").At(spot).Tinted(j == 1 ? Kinds[2].hue : Color.White).Scaled(0.9f - 0.15f * j).NoHit();
                continue;
            }
            // The open hand, its wrist in the cuff of the same red sleeve that held the sticks.
            var open = pose.Image(Hands.Sprite("handSpread", Skin.Light)).Scaled(OpenHandScale).NoHit();
            open.At(-wrist0.x * OpenHandScale * h.side, -CuffBelowFist + 70 - wrist0.y * OpenHandScale);
            if (h.side < 0)
                open.Mirrored();
            // The sleeve turns with the hand, so that the wrist stays in its cuff as the arm waves.
            var arm = pose.Child("arm").ReachesInFromEdge();
            if (h.side < 0)
                arm.Mirrored();
            Forearm(arm, -CuffBelowFist, 1);
            pose.Child("palm").At(0, 120).KeepsCheerOff(260);
        }
    }
}

/// <summary>A sleeve that stays under its hand wherever the hand goes.</summary>
sealed class FollowsHand : Component
{
    public Node hand = null!;

    protected override void OnFrame() => Node.Anchored = hand.Anchored;
}

/// <summary>
/// Puts each lit stick into its place in the packet as the hands take it away, and counts on the badge the sticks that
/// stand in the packet.
/// </summary>
sealed class FillsTheCrate : Component
{
    public const float BadgeScale = 1.15f;

    public BreakingTheGlowSticksPage page = null!;

    readonly bool[] placed = new bool[BreakingTheGlowSticksPage.Sticks];
    int inside;

    protected override void OnFrame()
    {
        for (int i = 0; i < placed.Length; i++)
        {
            if (placed[i] || page.count <= i)
                continue;
            placed[i] = true;
            inside++;
            Node[$"slot{i + 1}"].Hide();
            Node[$"lit{i + 1}"].PopIn(1.15f, 0.2f, 0.1f);
        }
        var count = Node["badge/count"].Get<Label>();
        string text = $"{inside}/{BreakingTheGlowSticksPage.Sticks}";
        if (count.Text != text)
        {
            count.Text = text;
            Node["badge"].Pulse(1.2f, 0.1f, 0.15f, rest: Vector2.One * BadgeScale);
        }
    }
}

/// <summary>The room's coloured light comes up as the last stick is done.</summary>
sealed class LightsTheRoom : Component
{
    public BreakingTheGlowSticksPage page = null!;

    bool lit;

    protected override void OnFrame()
    {
        if (lit || page.count < BreakingTheGlowSticksPage.Sticks)
            return;
        lit = true;
        Node.FadeTo(1, 0.8f);
    }
}

/// <summary>
/// The bending stick warms up: a glow that follows the tube and a bright core along the liquid, both coming up with the
/// bend, so that a child sees that bending makes light. Once the stick cracks its own lit tube takes over.
/// </summary>
sealed class GlowsAsItBends : Component
{
    public BreakinGlowSticksController stick = null!;
    public Node seep = null!;
    public Node kindling = null!;

    protected override void OnFrame()
    {
        if (stick.lr == null)
            return;
        if (stick.isok)
        {
            seep.Hide();
            kindling.Hide();
            return;
        }
        float r = Maths.Clamp01(stick.curve01);
        var tube = stick.lr.Points;
        var halo = seep["halo"].Get<Line>();
        var aura = seep["aura"].Get<Line>();
        halo.Points = [.. tube];
        aura.Points = [.. tube];
        halo.Alpha = 0.5f * r * r;
        aura.Alpha = 0.7f * r;
        var core = kindling.Get<Line>();
        core.Points = [.. stick.lr_inside.Points];
        core.Alpha = Maths.Clamp01(1.2f * r);
    }
}

/// <summary>The bend's arc and arrow go once the stick they point at has cracked.</summary>
sealed class GoesWhenLit : Component
{
    public BreakinGlowSticksController stick = null!;

    protected override void OnFrame()
    {
        if (stick.isok)
            Node.Hide();
    }
}
