namespace Plinkaroo.Levels.TextileMachine;

[Template("TextileMachinePage")]
sealed class TextileMachineScene : LevelScene<TextileMachinePage>
{
    static readonly Vector2 MachineAt = (170, 330);

    /// <summary>The winder is drawn a quarter bigger than its parts' figures, so the wheel fills the room.</summary>
    const float MachineScale = 1.25f;
    static readonly Vector2 SpoolAt = (-380, -560);

    /// <summary>The radius of the reel's hub, where the thread winds on.</summary>
    const float HubRadius = 120;

    /// <summary>Where the crank's knob sits on the reel, and where a finger turns it.</summary>
    const float KnobRadius = 235;

    protected override void Build(Node page)
    {
        page.Backdrop();

        var spool = page.Child("line").Sized(520, 620).At(SpoolAt);
        var drum = spool.Image("drum").Named("rect").Sized(460, 470).Clipping().NoHit();
        foreach (var x in new float[] { -180, -90, 0, 90, 180 })
            drum.Image("grain").At(x, 0).NoHit();
        drum.Add(new UIChildLoopTool());
        spool.Image("yarn").Named("lineBall").Sized(360, 420).NoHit();
        spool.Image("spoolTop").At(0, 255).NoHit();
        var stand = spool.Image("spoolBase").Named("base").Pivoted(0.5f, 0).At(0, -330).NoHit();
        foreach (var (i, (x, turn)) in new (float, float)[] { (-190, 20), (-120, -10), (-50, 15), (30, -20), (100, 10), (170, -15) }.Index())
            stand.Image(i % 2 == 0 ? "strand" : "strandCurl").At(x, 80).Turned(turn).NoHit();
        spool.Child("pos01").At(0, 270);
        spool.Add<TextileMachineLineController>();

        var machine = page.Child("machine").At(MachineAt).Scaled(MachineScale);
        machine.Image("winder").At(0, -570).NoHit();
        // Arrows round the wheel show that it winds round and round; they go once the spool is empty.
        var arrows = machine.Image("turnRing").Named("turnRing").NoHit();
        machine.Child("arrowsKeeper").With(new ArrowsGoOnWin { arrows = arrows });
        var reel = machine.Image("reel").Named("gear");
        reel.Image("knob").At(0, KnobRadius).NoHit();
        reel.Image("hub").NoHit();
        var ring = reel.Child("gear");
        foreach (var point in Layout.Ring(16, HubRadius, (0, 0)))
            ring.Child("point").At(point);
        reel.Child("pos02").At(-HubRadius, 0);
        reel.Add<TextileMachineGearController>();
        machine.Child("lr").NoHit().Rope(Hue.Pink, 12).Styled(l => l.Loop = false);
        // The thread bends towards the guide without quite reaching it, so the eyelet hangs a little towards the thread.
        // The guide is fixed to the frame where the bend lies at the start; the bend springs away from it at the end.
        machine.Child("pos00").At(-420, -300);
        machine.Image("guide").At(-270, -150).NoHit();
        machine.Add<TextileMachineController>();

        page.Child("lr").NoHit().Rope(Hue.Pink, 12).Styled(l => l.WorldSpace = true);

        // Grandma's pink thread: she waits beside the winder and is glad of the full reel.
        page.Person("grandmaCalm", (510, -1190)).Scaled(0.5f).SmilesOnWin();

        reel.CelebratesOnWin(delay: 0.4f);
        var knob = reel["knob"];
        page.FirstMoveHint(knob, to: page.Child("hintTo").At(MachineAt + new Vector2(KnobRadius * MachineScale, 0)));
    }
}

/// <summary>Takes the winding arrows away once the spool is empty.</summary>
sealed class ArrowsGoOnWin : Controller<TextileMachinePage>
{
    public Node arrows = null!;
    bool gone;

    protected override void OnFrame()
    {
        if (gone || !page.IsWin)
            return;
        gone = true;
        arrows.FadeTo(0, 0.3f);
    }
}
