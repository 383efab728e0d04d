namespace Plinkaroo.Levels.UIBrickWall;

/// <summary>
/// The brick steps up to mum's front door lack the last brick of their middle course; that brick lies on the cobbles in
/// front, and mum waits on the top step to see her steps whole again. The brick and the gap share the bottom edge of the
/// screen as their anchor.
/// </summary>
[Template("UIBrickWallPage")]
sealed class UIBrickWallScene : LevelScene<UIBrickWallPage>
{
    /// <summary>The cobbles' top, and the gap at the end of the middle course, in canvas units from the screen's middle.</summary>
    const float FloorTop = -900;
    static readonly Vector2 Gap = (150, -525);
    static readonly Vector2 BrickSize = (300, 150);

    /// <summary>How far short of the gap a lined-up brick waits, in canvas units.</summary>
    const float LinedUpShort = 150;

    /// <summary>Courses of the wall: the part of each that is solid, as centre and size, and whether the brick may butt against it.</summary>
    static readonly (Vector2 At, Vector2 Size, string Name)[] Courses =
    [
        ((180, -825), (960, 150), "ledge"),
        ((255, -675), (810, 150), "ledge"),
        ((480, -525), (360, 150), "wall"),
        ((405, -375), (510, 150), "wall"),
        ((480, -225), (360, 150), "wall"),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var wall = page.Image("wall").At(180, -525).NoHit();
        wall.Image("wallGap").Named("gap").NoHit();
        wall.CelebratesOnWin(0.2f);
        page.Image("geranium").At(560, FloorTop - 150).NoHit();
        var mum = page.Person("mumCalm", (470, -150)).Scaled(0.5f).NoHit().SmilesOnWin();
        foreach (var (at, size, name) in Courses)
            page.Child(name).At(at).Sized(size).Body(BodyType.Static).BoxCollider();
        page.Child("ground").At(0, FloorTop - 100).Sized(1440, 200).Body(BodyType.Static).BoxCollider();

        float fromBottom = Screen.Height / 2f;
        var result = page.Child("result").AnchoredTo(0.5f, 0).At(Gap.x, Gap.y + fromBottom).Sized(BrickSize).BoxCollider(290, 140).AsTrigger();
        var dust = result.Child("skel_hui").At(30, 110).Sized(260, 200);
        dust.Image("dust").NoHit();
        dust.Clip("animation", 0.4f).Scale("dust", 0.4f, 1.1f, 1.3f).Fade("dust", 0.9f, 0.8f, 0);
        dust.Hide();

        var brick = page.Image("brick").AnchoredTo(0.5f, 0).At(-470, FloorTop + 75 + fromBottom)
            .Body(BodyType.Dynamic, gravity: 5, freezeRotation: true).BoxCollider(290, 140)
            .HitMargin(20).With<BrickWallController>();

        mum.Add(new HopsWhenLinedUp { brick = brick.Get<BrickWallController>() });

        // How far the brick is home: half of it is in when it lines up, and each push takes it further.
        var lined = Gap.x - LinedUpShort;
        page.ProgressBar("pushedIn", head: "brick").Follows(() =>
            brick.Get<BrickWallController>().isIn || Page.IsWin ? 0.5f + 0.5f * Math.Clamp((brick.Anchored.x - lined) / LinedUpShort, 0, 1) : 0);

        // Once the brick has found the gap, an arrow says to push it in.
        page.Image("arrow").Named("pushHint").At(Gap.x - 150, Gap.y + 170).Turned(-90).Scaled(0.6f).NoHit().Hide();

        page.FirstMoveHint(page["brick"], to: page.Child("lineUp").At(Gap.x - 150, Gap.y));
    }
}

/// <summary>Mum gives a little hop of delight when the brick finds its gap.</summary>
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
