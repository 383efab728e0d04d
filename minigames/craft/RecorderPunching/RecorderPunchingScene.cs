namespace Plinkaroo.Levels.RecorderPunching;

[Template("RecorderPunchingPage")]
sealed class RecorderPunchingScene : LevelScene<RecorderPunchingPage>
{
    static readonly Vector2 BlankAt = (-140, 130);

    /// <summary>The blank stands at the size of the recorder cut from it, so that the pieces that drop in are the blank's own.</summary>
    const float BlankScale = 1;

    static readonly Vector2 ViceAt = (-140, -660);

    /// <summary>The marked holes down the blank, from the top, in the blank's units; a wider gap parts the two hands.</summary>
    static readonly float[] HoleHeights = [390, 250, 110, -70, -210, -350];

    /// <summary>The drill's tip and the axis of its bit, from the middle of the drill.</summary>
    static readonly Vector2 Tip = (-360, 105);

    /// <summary>Where his hat sits over the top of his head, from the middle of his picture, in its units.</summary>
    static readonly Vector2 HatOnHead = (0, 312);

    /// <summary>The open case, its foot on the bench top.</summary>
    static readonly Vector2 CaseAt = (0, 70);

    static readonly Vector2 DrillRest = (360, -230);

    protected override void Build(Node page)
    {
        page.Backdrop();

        var blank = page.Image("blank").Named("Recorder").At(BlankAt).Scaled(BlankScale).NoHit().Depth(6);
        foreach (var (i, y) in HoleHeights.Index())
        {
            var hole = blank.Child($"hole{i + 1}").At(0, y).Sized(120, 120).CircleCollider(60).AsTrigger();
            // Where the drill's middle sits, in the blank's units, so that its tip (in the drill's own units) is on the mark.
            hole.Child("pos").At(-Tip.x / BlankScale, -Tip.y / BlankScale);
            hole.Image("bored").Named("fill").NoHit().Hide();
            // The mark, with an arrow beside the blank that says which way to push.
            hole.Image("mark").Named("line").NoHit();
        }

        // The vice's jaws grip the blank's foot, over it, and open when the blank is taken out.
        page.Image("vice").Named("vice").At(ViceAt).NoHit().Depth(7).ClearsOnWin();

        var drill = page.HitArea("Drill", 640, 440).At(DrillRest).Turned(-20).Depth(10)
            .Body(BodyType.Kinematic).CircleCollider(40, Tip + new Vector2(30, 0)).AsTrigger();
        var body = drill.Child("body").Sized(640, 440);
        // The bit lies over the blank, its tip on the mark; it sinks into the wood as the drill is pushed.
        var bit = body.Child("drill").Depth(9);
        var beam = bit.RawImage("bitTwist").Named("beam").At(-250, Tip.y).Sized(48, 130).Turned(-90).NoHit();
        beam.Get<RawImage>().Wrap = Wrap.Repeat;
        bit.Image("bitTip").Named("bitTip").At(Tip.x + 30, Tip.y).NoHit();
        var head = bit.Child("head").At(-150, Tip.y).Sized(90, 130);
        head.Image("chuck").NoHit();
        var loop = head.Child("loop").Sized(70, 100).Clipping();
        foreach (float y in new[] { -33f, 0, 33 })
            loop.Image("groove").At(0, y).NoHit();
        loop.Add(new UIChildLoopTool { IsVertical = true });
        body.Image("drill").Named("casing").NoHit();
        drill.Child("parPos").At(Tip + new Vector2(60, 0));
        drill.Child("tip").At(Tip + new Vector2(30, 0));
        drill.Add<RecorderPunchController>();

        var pool = page.Child("parPool");
        pool.Image("chip1").Named("par").NoHit().Depth(8).Body(gravity: 3, mass: 1).Hide();
        Page.parSprites = [Art["chip1"], Art["chip2"], Art["chip3"], Art["chip4"]];

        // The case stands on the bench behind the pieces, and comes in as the bored blank is taken out.
        var box = page.Image("case").Named("case").At(CaseAt).NoHit().Depth(7).Hide().ClearsOnWin();
        page.Add(new OpensWhenBored { page = Page, box = box });

        var stage = page.Child("page_2").Sized(1440, 2560).Depth(8);
        var recorderBody = Piece(stage, "recorder_body", "rbody", (50, -30), -6);
        recorderBody.Child("head").At(0, 684).Sized(240, 240).BoxCollider().AsTrigger();
        recorderBody.Child("down").At(0, -665).Sized(240, 240).BoxCollider().AsTrigger();
        recorderBody.Child("posL").At(-100, 700);
        recorderBody.Child("posR").At(100, 700);
        Piece(stage, "recorder_head", "rhead", (-400, 480), 12);
        Piece(stage, "recorder_down", "rfoot", (420, -380), -14);

        var notes = page.Child("notes");
        Page.notesPrefab = [.. new[] { "quaver", "quavers", "quaver", "quavers" }.Select((name, i) => notes.Image(name).Named($"note{i}").NoHit().Depth(12).Hide())];

        // The little one who will play it stands at the bench's left end, clear of the chips that spray to the right, and is glad of every hole.
        var kid = page.Person("toddlerCalm", (-460, -1235)).Named("kid").Scaled(0.72f).NoHit().Depth(9);
        kid.With(new BackToCalm { seconds = 0.7f }).Add(new GladOfEachHole { page = Page });
        kid.Image("beanie").Named("hat").At(HatOnHead).NoHit();
        page.FirstMoveHint(drill, blank[$"hole{HoleHeights.Length}"]);
    }

    Node Piece(Node stage, string name, string sprite, Vector2 at, float angle)
    {
        var piece = stage.Child(name).At(at).Turned(angle).Sized(Art[sprite].Size);
        piece.Image(Art[sprite].Ghost()).Named("shadow").NoHit();
        piece.Image(sprite).Named("art");
        return piece.Body(BodyType.Kinematic).BoxCollider().AsTrigger().With<RecorderPartController>().Hide();
    }
}

/// <summary>The toddler looks up in delight each time a hole is bored in his recorder.</summary>
sealed class GladOfEachHole : Component
{
    public RecorderPunchingPage page = null!;

    int bored;

    protected override void OnFrame()
    {
        if (page.count > bored && !page.isWin)
            Node.Rejoice("toddlerWow");
        bored = page.count;
    }
}

/// <summary>The open case rises onto the bench behind the blank as the six holes are done, ready for the pieces.</summary>
sealed class OpensWhenBored : Component
{
    public RecorderPunchingPage page = null!;

    public Node box = null!;

    bool shown;

    protected override void OnFrame()
    {
        if (shown || !page.isok)
            return;
        shown = true;
        box.Alpha = 0;
        box.Show();
        box.FadeTo(1, 0.3f).Delay(0.2f);
    }
}
