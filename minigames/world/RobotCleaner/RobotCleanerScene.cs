namespace Plinkaroo.Levels.RobotCleaner;

[Template("RobotCleanerPage")]
sealed class RobotCleanerScene : LevelScene<RobotCleanerPage>
{
    /// <summary>World units, as is all of this layout.</summary>
    const float RobotRadius = 2.5f;

    static readonly Vector2 Floor = (31, 45);

    /// <summary>The girl's scale, in play and at the end alike: about twice the robot's height.</summary>
    const float GirlSize = 1;

    /// <summary>The clean floor's colour, as the room shows it at the end.</summary>
    static readonly Color Polished = Color.Hex("f3dabe");

    protected override void Build(Node page)
    {
        BuildRoom(page.Child("Ground"));
        BuildStains(page.WorldCanvas());
        Page.dirts = page.Child("Dirts").Scaled(0.7f);
        foreach (var (index, sprite) in new[] { "biscuit", "fluff", "scrap", "leaf" }.Index())
            Page.dirtPrefabs.Add(Page.dirts.WorldSprite(sprite, 1).Named($"Dirt0{index + 1}").Tinted(new Color(0.9f, 0.9f, 0.9f)).CircleCollider(0.5f).Hide());
        Page.robotCleanerCol = BuildRobot(page.Child("Cleaner").At(0, 5));
        // Room enough round the floor that the robot stays whole on screen at every wall, and the sofa below the top buttons;
        // the robot rides a little below the middle, so that more of the room ahead of the sofa shows.
        // Below the floor the view goes far enough that the robot, at the near wall, still drives above the stick.
        var view = Rect.Between(-Floor / 2 - (1.2f, 12), Floor / 2 + (1.2f, 11));
        Page.followCam = page.Child("FollowCam").Add(new FollowCamera { Target = Page.robotCleanerCol, Bounds = view, LensSize = 24, ScreenPosition = (0.5f, 0.44f) });
        // The stick waits low in the middle; a glove pushes its knob up, towards the mess, until the first touch.
        var stick = page.JoystickCanvas()["VirtualJoystick"].Get<VirtualJoystickController>();
        stick.LeanHint(Vector2.Up, lean: 150 / stick.moveRange, again: 1.8f);
        // The knob carries a little robot, so that it plainly drives the one on the floor.
        stick.thumb.Image("knobRobot").Scaled(1.8f).NoHit();
        // A meter between the top buttons fills as the floor comes clean, with the little robot at its start.
        var meter = page.ScreenCanvas("Meter").Slider("meterTrack", "meterFill", displayOnly: true).Named("meter").At(0, 1130).NoHit();
        meter.Image("knobRobot").At(-400, 0).Scaled(0.9f).NoHit();
        meter.With(new FillsAsItClears { bar = meter.Get<Slider>() }).ClearsOnWin();
    }

    void BuildRoom(Node ground)
    {
        foreach (int side in new[] { -1, 1 })
        {
            // Wallpaper behind the sofa; on the near side the room opens onto the hall's tiled floor.
            ground.WorldTiles(side > 0 ? "wall" : "hall", (Floor.x + 4, 14), -5).At(0, side * (Floor.y + 14) / 2);
            ground.WorldTiles("wall", (2, Floor.y), -5).At(side * (Floor.x + 2) / 2, 0);
            ground.WorldTiles("skirting", (Floor.x + 1, 0.6f), -4).At(0, side * (Floor.y + 0.4f) / 2);
            ground.WorldTiles("skirting", (0.6f, Floor.y), -4).At(side * (Floor.x + 0.4f) / 2, 0);
            ground.WorldSprite("plant", -2).At(side * 7.4f, Floor.y / 2 + 2.2f).Scaled(0.75f);
        }
        ground.WorldTiles("floor", Floor, -3).WithMaterial(Page.dirtMaterial = new Material());
        ground.WorldSprite("sofa", -2).At(0, Floor.y / 2 + 2.6f);
        // A rug near the sofa, and on it the bed of the dog whose muddy feet crossed the floor, asleep until the floor shines.
        ground.WorldSprite("rug", -2).At(-4.6f, 5);
        ground.WorldSprite("dogBed", -1).At(-5.9f, 5.6f).With<WakesOnWin>();
        // The girl of the house walks beside her robot while it works, at her own size all the way, gasps at each
        // stain it wipes, and at the end steps up by the sofa to cheer it home.
        ground.WorldSprite("kidBunchesCalm", 3).Named("girl").At(8.5f, 9.5f).Scaled(GirlSize)
            .With<WalksBesideTheRobot>().With<GladOfEachStain>().With<CheersByTheSofa>();
        // The floor comes up polished bit by bit as the mess goes.
        ground.WorldTiles("floor", Floor, -3).Named("polish").Tinted(Polished).Faded(0).With<PolishesAsItClears>();
        // The robot's charging dock, under the sofa.
        ground.WorldSprite("dock", -1).Named("dock").At(RobotCleanerPage.dockAt + (0, 2.2f));
        // The polished floor glints here and there once it is clean.
        foreach (var (i, glint) in new Vector2[] { (-10, 14), (9, 8), (-7, -12), (10, -16), (-11, -1), (6, 18) }.Index())
            ground.WorldSprite("shine", -1).At(glint).Scaled(0.8f + i % 2 * 0.2f).Cheers(0.3f + i * 0.08f);
        var field = ground.Child("Field");
        var reach = Floor / 2 - Vector2.One * RobotRadius;
        (Page.up, Page.down) = (field.Child("Up").At(0, reach.y), field.Child("Down").At(0, -reach.y));
        (Page.left, Page.right) = (field.Child("Left").At(-reach.x, 0), field.Child("Right").At(reach.x, 0));
    }

    void BuildStains(Node canvas)
    {
        (string Sprite, Vector2 At)[] stains = [("jam", (-3.5f, 6)), ("paws", (7.5f, 14)), ("milk", (8, -3)), ("paws", (-6.5f, -10.5f)), ("juice", (-7, 11))];
        foreach (var (sprite, at) in stains)
        {
            var stain = canvas.RawImage(sprite).At(at * Screen.UnitsPerWorldUnit).NoHit();
            Page.dirtyAreas.Add(stain.Add(new RobotCleanerDirtyArea { brushSize = (190, 190) }));
        }
    }

    static RobotCleanerController BuildRobot(Node robot)
    {
        // A pale pool of light round the robot, so that it stands out from the crumbs wherever it is.
        robot.WorldSprite("robotGlow", 2).Named("glow");
        // It rolls on the floor, so it keeps its shadow under it wherever it goes, and at the dock too.
        robot.WorldSprite("robotShadow", 3).Named("shadow").Scaled(1.15f);
        var body = robot.Body(BodyType.Kinematic).CircleCollider(RobotRadius).AsTrigger().WorldSprite("robot", 4).Named("Sprite").Scaled(1.15f);
        var face = robot.Child("face").At(0, 0.3f);
        face.WorldSprite("faceCalm", 6).Named("calm");
        face.WorldSprite("faceJoy", 6).Named("joy").Hide();
        // An arrow ahead of the robot shows the way the stick is sending it.
        robot.Add(new PointsWhereItDrives { arrow = robot.WorldSprite("aheadArrow", 5).Named("ahead").Scaled(1.8f).Hide() });
        return robot.Add(new RobotCleanerController
        {
            cleaner = body,
            leftBroom = body.WorldSprite("broom", 3).Named("LeftBroom").At(-1.6f, 1.6f),
            rightBroom = body.WorldSprite("broom", 3).Named("RightBroom").At(1.6f, 1.6f),
            lightImg = body.WorldSprite("lamp", 5).Named("Light").At(0, -1.35f).Tinted(RobotCleanerController.Resting),
            point = robot.Child("Point"),
            face = face,
            ps = body.Child("PS").At(0, -2).Steam(null, "bubble").Tuned(suds => (suds.Direction, suds.Rate, suds.Size, suds.SortingOrder) = (-90, 14, (40, 80), 2)),
        });
    }
}

/// <summary>The girl keeps near her robot as it works, a step to one side, so that she watches it all the way round the room.</summary>
sealed class WalksBesideTheRobot : Controller<RobotCleanerPage>
{
    /// <summary>World units: how far to the side and above the robot she keeps, and how fast she walks.</summary>
    const float Beside = 8.5f, Above = 4.5f, Pace = 9;

    /// <summary>World units between her middle and the robot's that she keeps at the least.</summary>
    const float Clear = 6.5f;

    /// <summary>How far from the middle of the floor she goes, so that she stays on it.</summary>
    static readonly Vector2 Reach = (11.5f, 16);

    int side = 1;

    protected override void OnFrame()
    {
        if (page.IsWin)
            return;
        var robot = page.robotCleanerCol.Node.Position;
        if (MathF.Abs(robot.x + side * Beside) > Reach.x)
            side = -side;
        var goal = Vector2.Clamp((robot.x + side * Beside, robot.y + Above), -Reach, Reach);
        var at = Vector2.MoveTowards(Node.Position, goal, Pace * Time.Delta);
        // She steps round the robot rather than let it run over her toes.
        var off = at - robot.XY;
        if (off.Length < Clear)
            at = Vector2.Clamp(robot.XY + (off.Length > 0.01f ? off.Normalized : Vector2.Up) * Clear, -Reach, Reach);
        Node.Position = at.WithZ(Node.Position.z);
    }
}

/// <summary>While the stick is pushed, an arrow just ahead of the robot points where it is going.</summary>
sealed class PointsWhereItDrives : Controller<RobotCleanerPage>
{
    /// <summary>World units from the robot's middle, just past its rim.</summary>
    const float Ahead = 4.8f;

    /// <summary>World units past the robot's reach that the arrow may go, still on the floor.</summary>
    const float Margin = 1.2f;

    public Node arrow = null!;

    protected override void OnFrame()
    {
        var push = page.IsWin ? Vector2.Zero : page.joystickCol.GetInput();
        arrow.Active = push.Length > 0.2f;
        if (!arrow.Active)
            return;
        var way = push.Normalized;
        // By a wall it comes in a little, so that it stays on the floor in view.
        var robot = Node.Position.XY;
        var tip = Vector2.Clamp(robot + way * Ahead, (page.left.Position.x - Margin, page.down.Position.y - Margin), (page.right.Position.x + Margin, page.up.Position.y + Margin));
        arrow.LocalPosition = (tip - robot).WithZ(arrow.LocalPosition.z);
        arrow.LocalAngle = way.Angle;
    }
}

/// <summary>Each time a stain is wiped away, the girl gasps with delight, and she smiles at every hundred crumbs gone; a moment later she turns calm again.</summary>
sealed class GladOfEachStain : Controller<RobotCleanerPage>
{
    const float Gasp = 0.9f;

    int wiped;
    int mostCrumbs, hundredsGone;
    float since = -1;

    protected override void OnFrame()
    {
        if (page.IsWin)
            return;
        var picture = Node.Get<SpriteRenderer>();
        int now = page.dirtyAreas.Count(area => area.isComplate);
        // Every hundred crumbs that go are a little step too, and she is glad of each.
        int crumbsLeft = page.dirts.Children.Count(crumb => crumb.Name == "Dirt");
        mostCrumbs = Math.Max(mostCrumbs, crumbsLeft);
        int hundreds = (mostCrumbs - crumbsLeft) / 100;
        bool hundredGone = hundreds > hundredsGone;
        hundredsGone = hundreds;
        if (hundredGone && since < 0)
        {
            picture.Sprite = Node.Art["kidBunchesJoy"];
            Node.Pulse(1.06f, 0.12f, 0.18f, rest: Node.Scale.XY);
            since = 0;
        }
        if (now > wiped)
        {
            picture.Sprite = Node.Art["kidBunchesWow"];
            Node.Pulse(1.08f, 0.12f, 0.18f, rest: Node.Scale.XY);
            since = 0;
        }
        wiped = now;
        if (since < 0)
            return;
        since += Time.Delta;
        if (since > Gasp)
        {
            picture.Sprite = Node.Art["kidBunchesCalm"];
            since = -1;
        }
    }
}

/// <summary>At the win the girl walks up to the tidy corner by the sofa and cheers, arms up, as the robot docks.</summary>
sealed class CheersByTheSofa : OnWinOnce
{
    /// <summary>World units: where she stands to cheer, beside and below the dock.</summary>
    static readonly Vector2 Spot = (4, 7);

    protected override void Act()
    {
        Node.Get<SpriteRenderer>().Sprite = Node.Art["kidBunchesJoy"];
        Node.MoveTo(Spot.WithZ(Node.Position.z), 0.5f).Ease(Ease.OutSine);
        Node.After(0.5f, () => Node.Pulse(1.08f, 0.12f, 0.18f, rest: Node.Scale.XY));
    }
}

/// <summary>The dog wakes in its bed to the shining floor and wags its tail.</summary>
sealed class WakesOnWin : OnWinOnce
{
    protected override void Act()
    {
        Node.Get<SpriteRenderer>().Sprite = Node.Art["dogBedAwake"];
        Node.Pulse(1.08f, 0.12f, 0.18f, rest: Node.Scale.XY);
    }
}

/// <summary>The meter's bar, full when the whole floor is clean.</summary>
sealed class FillsAsItClears : Controller<RobotCleanerPage>
{
    public Slider bar = null!;

    int mess;

    protected override void OnFrame()
    {
        int left = page.IsWin ? 0 : page.dirts.Children.Count(crumb => crumb.Name == "Dirt") + page.dirtyAreas.Count(area => !area.isComplate) * 40;
        mess = Math.Max(mess, left);
        if (mess > 0)
            bar.Value = 1 - (float)left / mess;
    }
}

/// <summary>A polished floor over the grimy one, showing through as the crumbs and stains go, most of the way before the last.</summary>
sealed class PolishesAsItClears : Controller<RobotCleanerPage>
{
    const float MostOfTheWay = 0.7f;

    int mess;
    bool done;

    protected override void OnFrame()
    {
        if (page.IsWin)
        {
            // The whole floor comes up polished beneath, and this with it.
            if (!done)
                Node.FadeTo(1, 0.5f);
            done = true;
            return;
        }
        int left = page.dirts.Children.Count(crumb => crumb.Name == "Dirt") + page.dirtyAreas.Count(area => !area.isComplate) * 40;
        mess = Math.Max(mess, left);
        if (mess > 0)
            Node.Faded(MostOfTheWay * (1 - (float)left / mess));
    }
}
