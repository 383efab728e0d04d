namespace Plinkaroo.Levels.Wipers;

[Template("WipersPage")]
sealed class WipersScene : LevelScene<WipersPage>
{
    /// <summary>The stencil that keeps the gleam on the glass.</summary>
    const int Glass = 1;

    /// <summary>The stencil of the glass inside its frame: the blade is seen only there, and goes under the frame past it.</summary>
    const int InsideFrame = 2;

    static readonly Vector2[] Lumps =
        [(-230, 730), (-480, 540), (-250, 410), (210, 700), (470, 530), (230, 390), (-550, -230), (-290, 90), (570, -50), (-560, 140)];

    /// <summary>Where the wiper's arm turns, on the screen.</summary>
    static readonly Vector2 Pivot = (0, -420);

    /// <summary>The windscreen and its wiper are drawn a little smaller, so that the whole sweep stays inside the car's pillars.</summary>
    const float ScreenScale = 0.84f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // Everything on the glass hangs from the wiper's pivot; places below are measured from it.
        var windscreen = page.Child("windscreen").At(Pivot).Scaled(ScreenScale);
        windscreen.Image("pane").At(0, 690).CelebratesOnWin(kind: Celebration.Shine).WithMaterial(new StencilMaskMaterial(Glass) { ShowsPicture = true });
        windscreen.Image("glassArea").At(0, 690).NoHit().WithMaterial(new StencilMaskMaterial(InsideFrame) { ShowsPicture = false });
        // Through the clean glass the road ahead is bright, a rainbow over its hills.
        var rainbow = windscreen.Image("rainbow").At(-80, 760).NoHit().Hide();
        windscreen.Child("View").With(new ClearsToARainbow { rainbow = rainbow });
        var dirts = windscreen.Child("Dirts");
        foreach (var (i, spot) in Lumps.Index())
        {
            var kind = i % 3 + 1;
            var lump = dirts.Image($"lump{kind}").At(spot - Pivot).CircleCollider(70).AsTrigger();
            // Seen from inside the bus, what is knocked off the glass goes out of sight past its rim.
            foreach (var (j, place) in Ring(4, 46).Index())
                lump.Image($"bit{kind}").At(place).Turned(j * 90 - 30).Scaled(j % 2 == 0 ? 1.4f : 1.1f).WithMaterial(new MaskableMaterial(InsideFrame)).Body(BodyType.Kinematic, gravity: 6).Hide();
            var dirt = lump.Add<WiperDirtController>();
            lump.With(new LeavesASmear { dirt = dirt, turn = i * 47 % 50 - 25 });
            Page.dirts.Add(dirt);
        }
        // The dashboard's cowl covers the glass's foot, so what is pushed off the glass drops down behind it.
        windscreen.Image("dash").At(-Pivot / ScreenScale + new Vector2(0, -820 / ScreenScale)).Scaled(1 / ScreenScale).NoHit();
        page.Image("gleam").Named("light").At(1300, 900).Turned(20).WithMaterial(new MaskableMaterial(Glass)).Hide();

        Page.tool01 = windscreen.Child("tools").Child("tool01");
        Page.tool02 = Page.tool01.Child("tool02").At(0, 620);
        Page.tool02.Image("blade").At(0, 290).WithMaterial(new MaskableMaterial(InsideFrame));
        Page.tool02.Child("collider").At(0, 300).Body(BodyType.Kinematic).BoxCollider(50, 600).AsTrigger();
        Page.tool01.Image("arm").At(0, 290);

        // Which lever swings which joint: arrows in the knobs' colours round the joints, until a lever is first moved.
        windscreen.Image("swingRed").At(0, 160).NoHit().Add(new SwingCue { lever = () => Page.handlerL });
        windscreen.Image("swingYellow").At(0, 720).NoHit().Add(new SwingCue { lever = () => Page.handlerR });

        var console = page.Child("Console").At(0, -880);
        Page.handlerL = Lever(console.Child("steadyL").At(-300, 0), "handlerL", "knobRed", "slotRed");
        Page.handlerR = Lever(console.Child("steadyR").At(300, 0), "handlerR", "knobYellow", "slotYellow");
        // The nodding dog on the dashboard stares at the mess, and beams once the glass is clear.
        page.Image("pupWorried").At(-535, -600).Scaled(0.88f).NoHit().IsAFace(150).SmilesOnWin("pupJoy").Add(new PupWatches { page = Page });
        // Once the glass is clear, the sun can be seen smiling.
        windscreen.Cheer("sunJoy", (420, 1190), delay: 0.3f);
        page.FirstMoveHint(Page.handlerL.Node, page.Child("leverTo").At(-300, -740));
    }

    /// <summary>A lever in a slot of its knob's colour, so each reads as the one for the joint of that colour.</summary>
    static WiperHandlerController Lever(Node steady, string name, string knob, string slot)
    {
        steady.Scaled(0.75f).Image(slot).At(0, 40);
        steady.Image("beam").Pivoted(0.5f, 0);
        return steady.Image(knob).Named(name).HitMargin(60).Add<WiperHandlerController>();
    }
}

/// <summary>Once the last lump is off, the view ahead is seen at its best.</summary>
sealed class ClearsToARainbow : Component
{
    public Node rainbow = null!;

    bool shown;

    protected override void OnFrame()
    {
        if (shown || !Node.InParents<WipersPage>().IsWin)
            return;
        shown = true;
        rainbow.After(0.35f, () => rainbow.Show().PopIn(1.06f, 0.4f, 0.2f));
    }
}

/// <summary>A wiped lump leaves a wet, muddy streak where the blade dragged it, which dries off the glass.</summary>
sealed class LeavesASmear : Component
{
    public WiperDirtController dirt = null!;
    public float turn;

    Node? smear;
    bool hurried;

    protected override void OnFrame()
    {
        if (smear is null && dirt.isCleaned)
        {
            var streak = smear = Node.Parent!.Image("smear").At(Node.Anchored).Turned(turn).NoHit();
            streak.FadeTo(0, 1.4f).Delay(0.8f).OnComplete(() => streak.Destroy());
        }
        // the last streak goes with the last lump, so the won glass is clean all over
        if (smear is null || hurried || !smear.IsAlive() || !Node.InParents<WipersPage>().IsWin)
            return;
        hurried = true;
        var last = smear;
        last.KillTweens();
        last.FadeTo(0, 0.3f).OnComplete(() => last.Destroy());
    }
}

/// <summary>An arrow round a joint that goes once its lever has been moved.</summary>
sealed class SwingCue : Component
{
    public Func<WiperHandlerController> lever = null!;

    bool gone;

    protected override void OnFrame()
    {
        if (gone || !lever().IsHeld)
            return;
        gone = true;
        Node.FadeTo(0, 0.3f);
    }
}

/// <summary>The dashboard dog nods at each lump that comes off, and stops fretting once most of the glass is clear.</summary>
sealed class PupWatches : Component
{
    /// <summary>Lumps gone when the dog's worried look eases.</summary>
    const int EasesAfter = 5;

    public WipersPage page = null!;

    int seen;

    protected override void OnFrame()
    {
        var gone = page.dirts.Count(dirt => dirt.isCleaned);
        if (gone == seen || page.IsWin)
            return;
        seen = gone;
        if (seen == EasesAfter)
            Node.Rejoice("pupCalm");
        else
            Node.Pulse(1.06f, 0.1f, 0.15f, rest: Node.Scale.XY);
    }
}
