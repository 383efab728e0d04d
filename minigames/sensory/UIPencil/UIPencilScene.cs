namespace Plinkaroo.Levels.UIPencil;

[Template("UIPencilPage")]
sealed class UIPencilScene : LevelScene<UIPencilPage>
{
    /// <summary>Where the pencil's tip hovers over the desk, right of the maze, while its worn stub is clicked out.</summary>
    const float TipX = 380, TipY = -380;

    /// <summary>The pencil's drawings are shown a fifth larger than drawn; its own units are finer, so that one click's push
    /// shows as a long step of the lead (54 canvas units) rather than a sliver.</summary>
    const float DrawnScale = 1.2f, PencilScale = 5.4f, Fine = DrawnScale / PencilScale;

    /// <summary>The stub's box in the drawing's units, and its centre at the start: a short end shows below the tip, each click brings
    /// out a long step more, and the fourth pushes it clear of the tip's sleeve.</summary>
    const float LeadWidth = 58, LeadLength = 180, LeadStart = 60;

    /// <summary>In the drawing's units: the top of the barrel's collar above the tip, and how deep the button's stem sits in it.</summary>
    const float CollarTop = 746, ButtonSunk = 24;

    /// <summary>The button is drawn a little smaller than the canvas, so that even raised it stands as a short cap over the collar.</summary>
    const float ButtonScale = 0.7f;

    /// <summary>The near part of the desk, below the tip, the maze sheet and the sleeve at the end, where the stub lands.</summary>
    const float DeskY = -1180;

    protected override void Build(Node page)
    {
        page.Backdrop();

        // The maze on the desk: the line from the mouse in the bottom corner stops a cell in, where the lead wore
        // down to a stub; the cheese waits at the way out in the top corner.
        var paper = page.Image("paper").At(MazeDrawing.PaperX, MazeDrawing.PaperY).NoHit();
        var line = page.Child("line").NoHit();
        for (int k = 0; k < MazeDrawing.Way.Length - 1; k++)
            line.Image("stroke").Named($"stroke{k}").Sliced(7).Pivoted(0, 0.5f).NoHit().Hide();
        // The mouse waits at the way in; once the way is drawn it runs up the line.
        var mouse = page.Image("mouse").At(MazeDrawing.MouseStart + MazeDrawing.MouseMiddle).NoHit();

        page.Child("desk").At(TipX, DeskY - 40).Sized(420, 80).Body(BodyType.Static).BoxCollider();

        var pencil = page.Child("pencil").At(TipX, TipY).Scaled(PencilScale);
        // The worn stub, pushed out a click at a time until it has left the tip's sleeve.
        pencil.Image("lead").Named("refill").Sized(LeadWidth * Fine, LeadLength * Fine).At(0, LeadStart * Fine).NoHit()
            .Body(BodyType.Dynamic, gravity: 0, angularDrag: 4).CapsuleCollider().AsTrigger().Surface(friction: 0.8f, bounce: 0.05f)
            .With<refillController>();
        pencil.Child("sleeve").At(0, 150 * Fine).Sized(40 * Fine, 300 * Fine).Body(BodyType.Static).BoxCollider().AsTrigger();
        // The push button stands in the collar: pressed, its stem goes down into the barrel and only the ridged cap shows.
        // The finger takes the cap by its far right rim, so the rest of the cap stays in view going down.
        var btn = pencil.Image("button").Named("btn").Sliced(40).Sized(160, UIPencilPage.RaisedHeight).Pivoted(0.5f, 0)
            .At(0, (CollarTop - ButtonSunk) * Fine).Scaled(Fine * ButtonScale);
        btn.HitArea("press", 240, 240).AnchoredTo(0.5f, 1).Anchored = (80, -12);
        btn.Add<UIButton>();

        // The pencil in the writer's hand, the sleeve running off past the bottom right corner; at the end the next lead
        // comes down to the tip and the hand draws the way through the maze.
        var held = pencil.Child("held").Scaled(Fine).NoHit();
        var fresh = held.Child("fresh").At(0, -10).NoHit();
        fresh.Image("freshLead").NoHit().Hide();
        fresh.With(new ShowsOneEach { count = () => Page.IsWin ? 1 : 0, pops = false, delay = 0.05f });
        held.Image("pencilBody").Pivoted(0.5f, 0).At(0, -14).NoHit();
        var arm = held.Image("arm").At(610, -860).NoHit();
        arm.ReachesInFromEdge();
        held.Image("grip").At(70, 340).NoHit();
        held.KeepsCheerOff(300);

        page.Add(new MazeDrawing { pencil = pencil, held = held, arm = arm, line = line, mouse = mouse, tipAt = (TipX, TipY) });

        var clicks = pencil.Child("clicks").At(0, (CollarTop + 120) * Fine).Scaled(Fine).NoHit();
        btn.Add(new ClickMarks { lines = clicks.Image("clickLines").Scaled(0.7f).NoHit().Faded(0) });

        paper.CelebratesOnWin(delay: 0.9f, kind: Celebration.Shine);
        page.FirstMoveHint(btn["press"]);
    }
}

/// <summary>Every click flashes click lines on each side of the button, so each press shows.</summary>
sealed class ClickMarks : Controller<UIPencilPage>
{
    public Node lines = null!;

    protected override void OnStart() => page.btn.OnPointerDownButton += Flash;

    void Flash()
    {
        if (page.willWin)
            return;
        lines.KillTweens();
        lines.KillFades();
        lines.Faded(1).Scaled(0.6f);
        lines.ScaleTo(0.8f, 0.12f).Then(lines.FadeTo(0, 0.18f));
    }
}

/// <summary>
/// After the win the next lead shows at the tip, and the hand brings the pencil down onto the maze where its line stopped and
/// draws the rest of the way up to the cheese: the tip's path is left as one pencil line, the mouse runs up it behind the
/// pencil, and the tip rests on the paper beside the cheese.
/// </summary>
sealed class MazeDrawing : Controller<UIPencilPage>
{
    /// <summary>The maze sheet's centre on the canvas.</summary>
    public const float PaperX = -160, PaperY = -560;

    /// <summary>The tip's way on the canvas: where the line stopped, then cell by cell to the way out and the cheese.</summary>
    public static readonly Vector2[] Way =
    [
        (-464, -702), (-160, -702), (-160, -550), (-312, -550), (-312, -398), (-8, -398), (-8, -246), (144, -246), (144, -170),
        (156, -146), (188, -126),
    ];

    /// <summary>Where the mouse sits at the way in, and from there the middle of its picture.</summary>
    public static readonly Vector2 MouseStart = (-464, -1020), MouseMiddle = (20, 10);

    /// <summary>The mouse's run behind the pencil: up the line to the last cell, under the cheese, as the tip comes to rest.</summary>
    static readonly Vector2[] Run =
    [
        MouseStart, (-464, -702), (-160, -702), (-160, -550), (-312, -550), (-312, -398), (-8, -398), (-8, -246), (144, -246),
        (144, -272),
    ];

    /// <summary>Half the pencil line's width, the radius of its round ends.</summary>
    const float LineRadius = 7;

    /// <summary>Where the writer's wrist sits, from the middle of the arm's picture, in the pencil's units.</summary>
    static readonly Vector2 Wrist = (-500, 1050);

    /// <summary>How far the pencil leans over, top to the right, while it writes (degrees, clockwise).</summary>
    const float Lean = -20;

    /// <summary>Seconds to bring the tip down onto the paper, and the tip's speed along the way (canvas units a second): all
    /// drawn, and the mouse home, within a second of the win.</summary>
    const float Reach = 0.15f, DrawSpeed = 2600;

    public Node pencil = null!, held = null!, arm = null!, line = null!, mouse = null!;
    public Vector2 tipAt;

    Vector2 heldRest, buttonRest, armRest;
    bool started;

    protected override void OnStart()
    {
        heldRest = held.Anchored;
        buttonRest = page.btn.Node.Anchored;
        armRest = arm.Anchored;
    }

    protected override void OnFrame()
    {
        if (started || !page.IsWin)
            return;
        started = true;
        float total = Reach + Length(Way) / DrawSpeed;
        Tween.Value(0, total, total, Follow).Delay(0.1f).Linear().Link(Node);
    }

    void Follow(float t)
    {
        if (t < Reach)
        {
            float f = t / Reach;
            f = f * f * (3 - 2 * f);
            Place(Vector2.Lerp(tipAt, Way[0], f), Lean * f);
            return;
        }
        float drawn = Math.Min((t - Reach) * DrawSpeed, Length(Way));
        var (leg, along) = Along(Way, drawn);
        for (int k = 0; k < leg; k++)
            Stroke(k, 1);
        Stroke(leg, along);
        Place(Vector2.Lerp(Way[leg], Way[leg + 1], along), Lean);
        // The mouse sets off as the tip touches down and reaches the last cell as the tip comes to rest by the cheese.
        var (run, runAlong) = Along(Run, drawn / Length(Way) * Length(Run));
        mouse.Anchored = Vector2.Lerp(Run[run], Run[run + 1], runAlong) + MouseMiddle;
    }

    static float Length(Vector2[] path)
    {
        float length = 0;
        for (int k = 0; k < path.Length - 1; k++)
            length += Vector2.Distance(path[k], path[k + 1]);
        return length;
    }

    /// <summary>The leg a distance along a path falls in, and how far along that leg (0 to 1).</summary>
    static (int leg, float along) Along(Vector2[] path, float distance)
    {
        int leg = 0;
        float legLength = Vector2.Distance(path[0], path[1]);
        while (leg < path.Length - 2 && distance > legLength)
        {
            distance -= legLength;
            leg++;
            legLength = Vector2.Distance(path[leg], path[leg + 1]);
        }
        return (leg, Maths.Clamp01(distance / legLength));
    }

    /// <summary>Puts the tip at a point on the canvas, the pencil tilted about its tip.</summary>
    void Place(Vector2 tip, float lean)
    {
        var local = (tip - tipAt) / pencil.Scale.x;
        held.Anchored = heldRest + local;
        held.LocalEuler = (0, 0, lean);
        page.btn.Node.Anchored = buttonRest.Rotated(lean) + local;
        page.btn.Node.LocalEuler = (0, 0, lean);
        // The forearm turns back about the wrist, so that the hand tilts the pencil while the sleeve keeps its way off the corner.
        arm.LocalEuler = (0, 0, -lean);
        arm.Anchored = armRest + Wrist - Wrist.Rotated(-lean);
    }

    /// <summary>Lays the leg's stroke from its start as far as the tip has gone along it.</summary>
    void Stroke(int leg, float along)
    {
        var from = Way[leg];
        var to = Vector2.Lerp(from, Way[leg + 1], along);
        var along1 = (Way[leg + 1] - from).Normalized;
        var stroke = line[leg];
        // The stroke starts a round cap's radius before the corner, so that each leg overlaps the last one's end.
        stroke.Anchored = from - along1 * LineRadius;
        stroke.Width = Vector2.Distance(from, to) + 2 * LineRadius;
        stroke.LocalEuler = (0, 0, along1.Angle);
        stroke.Show();
    }
}
