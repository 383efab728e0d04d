namespace Plinkaroo.Levels.UIBrickWall;

/// <summary>
/// A back garden wall steps down to the path at its left end, and the end brick of its middle course is missing; that brick
/// lies on the path in front. A grey kitten sits at the foot of the wall, looking up at its mother, who lies on the top of
/// the wall and cannot come down to fetch it: with the step missing the kitten cannot climb. The brick and the gap share the
/// bottom edge of the screen as their anchor.
/// </summary>
[Template("UIBrickWallPage")]
sealed class UIBrickWallScene : LevelScene<UIBrickWallPage>
{
    /// <summary>The cobbles' top, and the gap at the end of the middle course, in canvas units from the screen's middle.</summary>
    const float FloorTop = -950;

    /// <summary>The top of the wall's highest course, where the mother cat lies.</summary>
    const float TopOfWall = -100;
    static readonly Vector2 Gap = (190, -525);
    static readonly Vector2 BrickSize = (340, 170);

    /// <summary>How far short of the gap a lined-up brick waits, in canvas units.</summary>
    const float LinedUpShort = 150;

    /// <summary>How far one push takes the brick in at most, in canvas units.</summary>
    const float PushStep = 20;

    /// <summary>Courses of the steps: the part of each that is solid, as centre and size, and whether the brick may butt against it.</summary>
    static readonly (Vector2 At, Vector2 Size, string Name)[] Courses =
    [
        ((180, -865), (980, 170), "ledge"),
        ((265, -695), (810, 170), "ledge"),
        ((520, -525), (320, 170), "wall"),
        ((435, -355), (490, 170), "wall"),
        ((520, -185), (320, 170), "wall"),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The wall runs on along the garden past the right edge.
        var wall = page.Image("wall").At(200, -525).NoHit().ReachesInFromEdge();
        wall.Image("wallGap").Named("gap").NoHit();
        wall.CelebratesOnWin(0.2f);
        var mum = page.Image("catMum").At(500, TopOfWall + 96).NoHit().SmilesOnWin("catMumJoy").KeepsCheerOff(200);
        foreach (var (at, size, name) in Courses)
            page.Child(name).At(at).Sized(size).Body(BodyType.Static).BoxCollider();
        page.Child("ground").At(0, FloorTop - 100).Sized(1440, 200).Body(BodyType.Static).BoxCollider();

        float fromBottom = Screen.Height / 2f;
        var result = page.Child("result").AnchoredTo(0.5f, 0).At(Gap.x, Gap.y + fromBottom).Sized(BrickSize).BoxCollider(330, 160).AsTrigger();
        // The dust puffs out of the open top of the gap, beside the brick as it scrapes in.
        var dust = result.Child("skel_hui").At(-60, 115).Sized(280, 180);
        dust.Image("dust").NoHit();
        dust.Clip("animation", 0.4f).Scale("dust", 0.5f, 1.1f, 1.25f).Fade("dust", 1f, 0.9f, 0);
        dust.Hide();

        var kitten = page.Image("kittenSad").At(-90, FloorTop - 70).NoHit();

        var brick = page.Image("brick").AnchoredTo(0.5f, 0).At(-520, FloorTop + 85 + fromBottom)
            .Body(BodyType.Dynamic, gravity: 5, freezeRotation: true).BoxCollider(330, 160)
            .HitMargin(10).With<BrickWallController>();
        var controller = brick.Get<BrickWallController>();

        // The mother cat hops when the brick finds its gap and is glad at every push that takes it further in.
        var lined = Gap.x - LinedUpShort;
        float Pushes() => controller.isIn ? MathF.Floor((brick.Anchored.x - lined + 1) / PushStep) : 0;
        mum.Add(new HopsWhenLinedUp { brick = controller });
        mum.With(new RejoicesAsItGrows
        {
            count = Pushes,
            joy = "catMumJoy",
        }).With(new BackToCalm { seconds = 0.6f });
        // The kitten, sad at the foot of the wall, takes heart once the brick finds its gap and perks up at each push.
        kitten.With(new RejoicesAsItGrows
        {
            count = Pushes,
            joy = "kittenJoy",
        }).With(new BackToCalm { seconds = 0.6f, glad = "kitten", gladNow = () => controller.isIn });
        // Then up the mended step and the next, to sit below its mother.
        kitten.Add(new ClimbsWhenWhole { landings = [(Gap.x - 85, Gap.y + 85 + 112), (Gap.x + 95, Gap.y + 255 + 112)] });

        // How far the brick is home: half of it is in when it lines up, and each push takes it further.
        page.ProgressBar("pushedIn", head: "brick").Follows(() =>
            controller.isIn || Page.IsWin ? 0.5f + 0.5f * Math.Clamp((brick.Anchored.x - lined) / LinedUpShort, 0, 1) : 0);

        // Once the brick has found the gap, an arrow says to push it in.
        page.Image("arrow").Named("pushHint").At(Gap.x - 300, Gap.y + 175).Turned(-90).Scaled(0.6f).NoHit().Hide();

        page.FirstMoveHint(page["brick"], to: page.Child("lineUp").At(Gap.x - LinedUpShort, Gap.y));
    }
}

/// <summary>The mother cat gives a little hop of delight when the brick finds its gap.</summary>
sealed class HopsWhenLinedUp : Controller
{
    public BrickWallController brick = null!;
    bool wasIn;
    Vector2 rest;

    protected override void OnCreate() => rest = Node.Scale.XY;

    protected override void OnFrame()
    {
        if (brick.isIn && !wasIn && !brick.page.IsWin)
            Node.SquashAndStretch(1.08f, 0.12f, rest);
        wasIn = brick.isIn;
    }
}

/// <summary>Once the wall is whole, the kitten jumps up its steps one by one and is glad.</summary>
sealed class ClimbsWhenWhole : Controller
{
    public Vector2[] landings = [];
    bool gone;

    protected override void OnFrame()
    {
        if (gone || Node.InParentsOrNull<Level>() is not { IsWin: true })
            return;
        gone = true;
        JumpFrom(0);
    }

    void JumpFrom(int step)
    {
        if (step == landings.Length)
        {
            Node.Rejoice("kittenJoy");
            return;
        }
        Node.AnchorJumpTo(landings[step], 200, 1, 0.35f).OnComplete(() => JumpFrom(step + 1));
    }
}
