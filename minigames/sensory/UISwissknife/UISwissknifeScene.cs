namespace Plinkaroo.Levels.UISwissknife;

[Template("UISwissknifePage")]
sealed class UISwissknifeScene : LevelScene<UISwissknifePage>
{
    /// <summary>
    /// The tools: name (swing and order), picture, rivet on the handle and folded angle. The handle lies on its side,
    /// so the two tools at its left end come out upwards and downwards first, then the two at its right end.
    /// </summary>
    static readonly (string name, string sprite, Vector2 rivet, float folded)[] Tools =
    [
        ("rightup-1", "blade", (-120, -450), 0),
        ("leftup-2", "saw", (120, -450), 0),
        ("rightdown-3", "corkscrew", (-120, 450), 180),
        ("leftdown-4", "fork", (120, 450), 180),
    ];

    /// <summary>The rivet's height in a tool's picture, as a share of it from the bottom.</summary>
    const float RivetAt = 70f / 560;

    /// <summary>The knife's size on the cloth: large enough for a fingertip on every tool, small beside the apple.</summary>
    const float KnifeScale = 1f;

    /// <summary>How much broader than drawn the tools lie, so that a folded one is a fingertip's grip.</summary>
    const float ToolBreadth = 1.2f;

    /// <summary>Where the middle of the knife lies.</summary>
    static readonly Vector2 KnifeAt = (0, -170);

    /// <summary>The handle lies across the cloth, its ends to the left and right.</summary>
    const float HandleTurn = -90;

    /// <summary>How far from its rivet, along an opened tool, the thing it works on lies.</summary>
    const float JobReach = 290;

    /// <summary>How far out along the corkscrew the bottle's cork lies, and along the fork the tip of the cake.</summary>
    const float CorkReach = 330, BiteReach = 405;

    /// <summary>Where the pulled cork lies on the cloth, from the bottle's mouth.</summary>
    static readonly Vector2 CorkLies = (-190, -110);

    /// <summary>Where the squirrel waits: between the apple and the bottle, at the cloth's far edge.</summary>
    static readonly Vector2 SquirrelAt = (-55, 665);

    /// <summary>The squirrel's size: its body larger than the apple, as in life, and its ears below the buttons' band.</summary>
    const float SquirrelScale = 1.25f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("knifeShadow").At(KnifeAt + (16, -20)).Turned(HandleTurn).Scaled(KnifeScale).NoHit();

        // Each tool, swung open, lies across its job: the blade through the apple, the saw through the stick, the
        // corkscrew over the bottle's cork and the fork in the cake.
        var apple = page.Image("apple").At(JobOf(Tools[0])).Scaled(0.8f).NoHit().KeepsCheerOff(240);
        var stick = page.Image("stick").At(JobOf(Tools[1])).Scaled(0.8f).NoHit().KeepsCheerOff(200);
        var bottle = page.Image("bottle").Pivoted(0.5f, 75f / 720).At(JobOf(Tools[2], CorkReach)).Turned(12).NoHit().KeepsCheerOff(300);
        var cake = page.Image("cake").Pivoted(405f / 540, 210f / 400).At(JobOf(Tools[3], BiteReach)).NoHit().KeepsCheerOff(220);

        // The squirrel at the cloth's far edge sits sadly by a picnic it cannot open, gasps at each tool's job and
        // cheers once everything is ready.
        page.Image("squirrelSad").At(SquirrelAt).Scaled(SquirrelScale).NoHit().IsAFace(150)
            .With(new RejoicesAsItGrows { count = () => Page.Count, joy = "squirrelWow" })
            .With(new BackToCalm { seconds = 0.7f, glad = "squirrelCalm", gladNow = () => Page.Count >= 1 })
            .SmilesOnWin("squirrelJoy");

        var handle = page.Image("handle").Named("handle").At(KnifeAt).Turned(HandleTurn).Scaled(KnifeScale).NoHit();
        foreach (var (name, sprite, rivet, folded) in Tools)
            handle.Image(sprite).Named(name).Pivoted(0.5f, RivetAt).At(rivet).Turned(folded).Scaled(ToolBreadth, 1)
                .With<Item_SwissknifeController>().SmilesOnWin(sprite + "Shine");
        // The red bolsters and the rivets lie over the tools' roots, so the tools fold into the handle.
        apple.With(new DoneByTool { tool = handle[Tools[0].name], done = "appleCut" });
        stick.With(new DoneByTool { tool = handle[Tools[1].name], done = "stickCut" });
        var cork = page.Image("cork").At(JobOf(Tools[2], CorkReach) + CorkLies).Scaled(1.4f).NoHit().Faded(0);
        bottle.With(new DoneByTool { tool = handle[Tools[2].name], done = "bottleOpen", freed = cork });
        cake.With(new DoneByTool { tool = handle[Tools[3].name], done = "cakeBitten" });
        page.Image("caps").At(KnifeAt).Turned(HandleTurn).Scaled(KnifeScale).NoHit();
        handle.CelebratesOnWin(kind: Celebration.Shine);

        // A dashed swing beside the tool whose turn it is.
        for (int i = 0; i < Tools.Length; i++)
        {
            var (_, _, rivet, folded) = Tools[i];
            bool up = i % 2 == 0;
            var holder = page.Child("swing" + (i + 1)).At(OnPage(rivet)).Turned(folded).Scaled(KnifeScale);
            bool counterClockwise = up == (folded == 0);
            var cue = holder.Image(counterClockwise ? "swingCcw" : "swingCw").At(280, counterClockwise ? 280 : -280)
                .NoHit().With(new SwingCue { order = i + 1 });
            if (i > 0)
                cue.Faded(0);
        }

        var first = handle[Tools[0].name];
        var grip = first.Child("grip").At(0, 150);
        page.FirstMoveHint(grip, page.Child("openTo").At(JobOf(Tools[0]) + (0, 60)));
    }

    /// <summary>A point of the handle, on the page.</summary>
    static Vector2 OnPage(Vector2 onHandle) => KnifeAt + onHandle.Rotated(HandleTurn) * KnifeScale;

    /// <summary>The middle of the thing an opened tool works on.</summary>
    static Vector2 JobOf((string name, string sprite, Vector2 rivet, float folded) tool, float reach = JobReach)
    {
        float open = Item_SwissknifeController.Range(tool.name.Split('-')[0]).open;
        return OnPage(tool.rivet) + Vector2.Up.Rotated(HandleTurn + open) * reach * KnifeScale;
    }
}

/// <summary>The dashed swing beside one tool, shown while that tool's turn lasts.</summary>
sealed class SwingCue : Controller<UISwissknifePage>
{
    public int order;
    bool shown = true;

    protected override void OnFrame()
    {
        bool show = !page.IsWin && page.Count == order - 1;
        if (show == shown)
            return;
        shown = show;
        Node.FadeTo(show ? 1 : 0, 0.3f);
    }
}

/// <summary>The thing a tool works on: once that tool lies fully open across it, it shows the work done.</summary>
sealed class DoneByTool : Controller<UISwissknifePage>
{
    /// <summary>How near its open angle, in degrees, the tool has come down on its work.</summary>
    const float Landed = 4;

    public Node tool = null!;
    public string done = "";

    /// <summary>A piece the work sets free (the cork), shown beside it once done.</summary>
    public Node? freed;
    bool isDone;

    protected override void OnFrame()
    {
        if (isDone)
            return;
        var swing = tool.Get<Item_SwissknifeController>();
        float open = Item_SwissknifeController.Range(swing.Direction).open;
        if (swing.allowDrag || MathF.Abs(Maths.DeltaAngle(tool.LocalAngle, open)) > Landed)
            return;
        isDone = true;
        Node.Sprite = Art[done];
        Node.PunchScale((0.08f, 0.08f, 0), 0.3f, 6, 0.5f);
        freed?.FadeTo(1, 0.15f);
    }
}
