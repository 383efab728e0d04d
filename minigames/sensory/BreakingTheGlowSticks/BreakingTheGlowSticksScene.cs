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

    /// <summary>The counter of lit sticks under the bend bar, in the bar's units.</summary>
    const float PipsY = -178;
    const float PipGap = 140;
    const float PipScale = 0.33f;

    /// <summary>A lit stick held up at the end, as long as the bent one was.</summary>
    const float LitScale = 1.35f;

    /// <summary>Where the raised fists wave at the end: the two hands that held the sticks, now holding them up lit.</summary>
    static readonly Vector2 RaisedFist = (370, -560);

    /// <summary>The room's party light between the raised sticks at the end.</summary>
    static readonly Vector2 GlowAt = (0, 60);

    protected override void Build(Node page)
    {
        page.Backdrop();
        Page.gainCurve = new Curve((0, 1.7f), (0.5f, 1.25f), (1, 0.85f));
        // Once all three are lit, their colours wash over the dark room, behind the hands that hold them up.
        page.Image("partyGlow").Named("roomGlow").NoHit().Faded(0).With(new LightsTheRoom { page = Page });

        for (int i = 0; i < BreakingTheGlowSticksPage.Sticks; i++)
            BuildStick(page, i);

        // How far this stick is bent, from a straight clear one to a lit arch; under it, the sticks lit so far.
        var bar = page.Child("Progress").AnchoredTo(0.5f, 1).At(0, -420).Scaled(0.86f);
        bar.Image("barTrack").NoHit();
        bar.Image("barFill").Named("Fill").NoHit().Filled(Fill.FromLeft, 0);
        bar.Image("barStart").At(-450, 0).Scaled(1.1f).NoHit();
        bar.Image("barGoal").At(455, 0).NoHit();
        var pips = bar.Child("pips").At(0, PipsY);
        pips.Image("pipPlate").NoHit();
        for (int i = 0; i < BreakingTheGlowSticksPage.Sticks; i++)
        {
            var x = (i - 1) * PipGap;
            var pip = pips.Child($"pip{i + 1}").At(x, 0).Scaled(PipScale);
            pip.Image("pipEmpty").Named("unlit").NoHit();
            pip.Image(Kinds[i].lit).Named("lit").NoHit().Hide();
        }
        pips.Add(new CountsTheLitSticks { page = Page });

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
        var fist = turn.Child("fist").Scaled(FistScale / Rig);
        fist.Image("stickEnd").NoHit();
        fist.Image("fist").NoHit();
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
    /// The same two sleeves rise at the end, the fists now holding the lit sticks up high: the green in the left, the pink
    /// and the blue in the right, with the room's party light between them. The hands swing about angles of their own (the
    /// page's wave): each part is drawn turned back by the middle of its swing, so that it waves about upright.
    /// </summary>
    static void BuildWinCard(Node page)
    {
        var card = page.Child("winPage").Sized(1440, 2560).Hide();
        var arms = card.Child("arms").Sized(1440, 2560);
        // The cheer bursts round the raised sticks, not over them.
        card.Child("raised").At(0, -150).Sized(1100, 1000).CelebratesOnWin();
        (Vector2 at, int[] kinds, float handMid, float wristMid, float side)[] hands =
        [
            (RaisedFist * (-1, 1), [0], 3.5f, -12.5f, -1),
            (GlowAt, [], -58.5f, -51.3f, 0),
            (RaisedFist, [1, 2], -5.5f, 6, 1),
        ];
        foreach (var (i, h) in hands.Index())
        {
            var hand = arms.Child($"hand0{i + 1}").At(h.at);
            var wrist = hand.Child("hand");
            var pose = wrist.Child("pose").Turned(-h.handMid - h.wristMid);
            if (h.side == 0)
            {
                // The three colours mingle in a shimmer between the raised sticks.
                pose.Image("glow").Tinted(Kinds[1].hue.WithAlpha(0.45f)).Scaled(1.5f, 1.2f).NoHit();
                foreach (var (j, spot) in new Vector2[] { (-150, 230), (140, 120), (-40, -80) }.Index())
                    pose.Image("sparkle").At(spot).Tinted(j == 1 ? Kinds[2].hue : Color.White).Scaled(0.9f - 0.15f * j).NoHit();
                continue;
            }
            // The sleeve turns with the hand, so that the wrist stays in its cuff as the arm waves.
            var arm = pose.Child("arm").ReachesInFromEdge();
            if (h.side < 0)
                arm.Mirrored();
            Forearm(arm, -CuffBelowFist, 1);
            // The fist rolled as it was at the crack, its stick now standing up out of it.
            var grip = pose.Child("grip");
            if (h.side < 0)
                grip.Mirrored();
            foreach (var (j, kind) in h.kinds.Index())
            {
                float lean = h.kinds.Length == 1 ? 8 : 16 - 26 * j;
                grip.Image(Kinds[kind].lit).Pivoted(0.5f, 0.12f).Turned(lean).Scaled(LitScale).NoHit();
            }
            grip.Image("fist").Turned(-90).Scaled(FistScale).NoHit();
            pose.Child("palm").At(0, 320).KeepsCheerOff(360);
        }
    }
}

/// <summary>A sleeve that stays under its hand wherever the hand goes.</summary>
sealed class FollowsHand : Component
{
    public Node hand = null!;

    protected override void OnFrame() => Node.Anchored = hand.Anchored;
}

/// <summary>Lights a stick on the counter as each stick cracks, so that the counter says how many are lit.</summary>
sealed class CountsTheLitSticks : Component
{
    public BreakingTheGlowSticksPage page = null!;

    readonly bool[] lit = new bool[BreakingTheGlowSticksPage.Sticks];

    protected override void OnFrame()
    {
        for (int i = 0; i < lit.Length; i++)
        {
            if (lit[i] || !page.sticks[i].isok)
                continue;
            lit[i] = true;
            Node[$"pip{i + 1}/unlit"].Hide();
            Node[$"pip{i + 1}/lit"].PopIn(1.25f, 0.2f, 0.1f);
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
