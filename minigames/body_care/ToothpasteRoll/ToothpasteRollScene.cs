namespace Plinkaroo.Levels.ToothpasteRoll;

[Template("ToothpasteRollPage")]
sealed class ToothpasteRollScene : LevelScene<ToothpasteRollPage>
{
    /// <summary>The paste's outline as it first swells from the nozzle, hanging full length, and lying on the bristles.</summary>
    static readonly Vector2[][] Shapes =
    [
        [(-50, 0), (50, 0), (60, -30), (26, -64), (-26, -64), (-60, -30)],
        [(-56, 0), (56, 0), (74, -100), (48, -200), (-48, -200), (-74, -100)],
        [(-180, 44), (150, 52), (206, 10), (156, -30), (-150, -30), (-206, 0)],
    ];

    /// <summary>The tube is drawn well under its layout's size, so that it stands no taller than a hand span over the brush.</summary>
    const float TubeScale = 0.62f;

    /// <summary>Where the tube hangs: its nozzle just over the brush's bristles.</summary>
    static readonly Vector2 TubeAt = (-150, -140);

    protected override void Build(Node page)
    {
        page.With<UIItemPointerLocker>().Backdrop();
        page.Image("counter").At(0, -1050).NoHit();
        // The brush lies on the counter, bristles up under the nozzle; a yellow dashed outline on them marks where the paste goes.
        var brush = page.Image("toothbrush").Named("toothbrush").At(TubeAt.x + 245, -872).NoHit();
        brush.Image("pasteGhost").At(-245, 79).Scaled(TubeScale).NoHit().With(new GhostGoesWithThePaste { page = Page });
        brush.Child("pastePoint").At(-245, 79);

        var tube = page.Image("tube").Named("toothpaste").At(TubeAt).Scaled(TubeScale).Filled(Fill.FromBottom, 1).NoHit();
        var faces = tube.Child("faces").At(-90, -650).Scaled(0.9f);
        faces.Image("faceCalm").Named("calm");
        faces.Image("faceSqueeze").Named("squeeze").Hide();
        faces.Image("faceJoy").Named("joy").Hide();
        faces.NoHit().SmilesOnWin("joy");
        tube.Image("fold").Named("toothPasteTop").At(0, 760).NoHit().Hide();

        var roll = tube.Image("roll").Named("rollItem").Sliced(80).Sized(750, 168).At(-6, 750).NoHit().Hide();
        roll.Image("shadow").Named("shadow").Tinted(Hue.Ink).Faded(0.2f).Sized(760, 60).At(0, -60).NoHit();
        // The rolled print shows through the roll's face and winds on as it grows: the crimped end first, then the stripes.
        var face = roll.Image("rollMask").Named("print").Sliced(80).Stretch().Masking(showPicture: false).NoHit();
        face.Image("rollPrint").Named("content").At(32, 840).NoHit();
        roll.Image("rollShade").Sliced(80).Stretch().NoHit();
        var right = roll.Child("rightCircle").At(346.5f, 12.2f).Scaled(0.4f, 0.3f);
        right.Image("rollEnd").NoHit();
        roll.Image("rollEnd").Named("leftCircle").Mirrored().At(-283, -6.8f).Scaled(0.7f, 0.87f).NoHit().Hide();

        // A ring on a bar screwed to the wall holds the tube by its neck, down by the nozzle where it never rolls.
        tube.Image("holdHand").At(0, -772).NoHit();

        tube.Child("firstTouchRange").Sized(900, 380).At(0, 750);
        var paste = tube.Child("paste").At(0, -880).Spline(Color.White, Shapes[0]).Hide();
        var spline = paste.Get<SplineShape>();
        spline.Ink = 10;
        spline.Sprite = Art["pasteFill"];
        Page._pointsGroup = [.. Shapes.Select(Group)];

        // Chevrons down the tube, below the roll where the finger starts, say which way to roll it; they go at the first touch.
        var arrows = page.Child("arrows").At(TubeAt.x, TubeAt.y + 220);
        foreach (var (i, y) in ((float[])[0, -140, -280]).Index())
            arrows.Image("chevron").At(0, y).Scaled(0.8f).Faded(1 - 0.25f * i).NoHit();
        arrows.Clip("nod", 0.9f).MoveY("", 0, -40, 0).Autoplay();

        tube.CelebratesOnWin(delay: 0.3f);
        // A happy tooth hops up in the space the rolled-up tube leaves, over the roll and clear of the props.
        page.Cheer("toothStar", (TubeAt.x, 170), delay: 0.35f);
        page.FirstMoveHint(page["toothpaste/firstTouchRange"], page.Child("rollTo").At(TubeAt.x, TubeAt.y - 160));
    }

    /// <summary>A stored shape: each point with handles that run the outline smoothly through its neighbours.</summary>
    static ToothpasteRollPointInfoGroup Group(Vector2[] points)
    {
        var shape = new SplineShape { Points = [.. points.Select(point => new SplinePoint(point))] };
        shape.Round();
        var group = new ToothpasteRollPointInfoGroup();
        foreach (var (i, point) in shape.Points.Index())
            group.AppendInfo(new toothpasteRollPointInfo(i, point.Position, point.LeftTangent, point.RightTangent));
        return group;
    }
}

/// <summary>The dashed mark on the bristles fades out as the paste slides onto them, so no rim is left round it.</summary>
sealed class GhostGoesWithThePaste : Component
{
    /// <summary>Seconds the mark takes to fade, as long as the paste takes to land.</summary>
    const float FadeSeconds = 0.2f;

    public ToothpasteRollPage page = null!;

    protected override void OnLateFrame()
    {
        if (page._lastRatio >= page._endRatio)
            Node.Alpha = MathF.Max(0, Node.Alpha - Time.Delta / FadeSeconds);
    }
}
