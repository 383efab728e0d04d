/*
 * Runs a hold-to-fill level in which one number, fillRatio, drives the line in the straw, the
 * level in the glass, the marks and the win. OnCreate gathers the nodes and the straw's points,
 * then OnStart measures the straw's length, which RefreshLine needs. OperatorMono turns presses on
 * the juice into isDown, and OnFixedStep reads that flag to raise or lower fillRatio. The pupils
 * glance about by tween until a press hands them to OnFixedStep, while OnFrame times the sips.
 */
namespace Plinkaroo.Levels.DrinkJuice;

/// <summary>Hold a finger on the juice: it climbs the winding straw to her lips. Letting go lets it sink back. Won when it arrives.</summary>
sealed class DrinkJuicePage : UILevel
{
    /// <summary>Rise of the fill per physics step while held.</summary>
    public float speed = 0.003f;

    /// <summary>Fall of the fill per physics step once let go.</summary>
    const float SinkSpeed = 0.005f;

    /// <summary>Where the four marks along the straw light up, as shares of its length.</summary>
    public static readonly float[] MarkAt = [0.28f, 0.33f, 0.39f, 0.43f];

    /// <summary>
    /// Runs parallel to MarkAt, points and isTriggedPoint: index k is the same mark in all four.
    /// </summary>
    static readonly float[] MarkPitch = [0.8f, 0.9f, 1, 1.2f];

    static readonly Color Lit = new(1, 0.8f, 0.35f, 1);

    /// <summary>How far the juice has climbed, from 0 to 1 of the straw.</summary>
    public float fillRatio;

    public Node juice = null!;
    public readonly List<Line> lrs = [];
    public readonly List<Vector3[]> paths = [];
    /// <summary>
    /// Length of the whole straw, measured in OnStart; fillRatio times this is how far along the
    /// front lies.
    /// </summary>
    public float allDistance;
    public Node[] points = [];
    public Node leftEye = null!, rightEye = null!, leftEyeBrow = null!, rightEyeBrow = null!, eye = null!, mask = null!;
    public Node mouseUp = null!, mouseDown = null!;
    public bool isMouseAnimEnd = true;
    public float timer, targetTime;
    /// <summary>
    /// Front of the juice in the mask's space, set by RefreshLine and read by LookAtJuice.
    /// </summary>
    public Vector2 currentPos;
    public readonly bool[] isTriggedPoint = new bool[4];
    /// <summary>
    /// Set once on arrival; it stops OnFixedStep, so Win is called a single time.
    /// </summary>
    public bool willWin;
    public bool isDown;

    protected override void OnCreate()
    {
        var people = Node["People"];
        juice = people["Juice"];
        mask = people["Mask"];
        foreach (var child in mask.Children.Where(child => child.Name.StartsWith("Line")))
        {
            var line = child.Get<Line>();
            // Lines and paths share an index, and the children's order must be the order in which
            // the juice climbs them.
            lrs.Add(line);
            // The straw is laid out in rig units.
            paths.Add([.. line.Points.Select(p => new Vector3(p.x * 82 - 13, p.y * 82 + 82, p.z * 82))]);
            // Emptied only after its points are copied, so that the straw starts without juice.
            line.Count = 0;
        }
        points = [.. Enumerable.Range(1, 4).Select(k => mask[$"Point{k}"])];
        leftEye = people["Eyes/Left/Black"];
        rightEye = people["Eyes/Right/Black"];
        leftEyeBrow = people["Eyes/LeftBrow/LeftEyeBrow"];
        rightEyeBrow = people["Eyes/RightBrow/RightEyeBrow"];
        eye = people["Eyes"];
        mouseUp = people["Mouse/bone_1/bone_2/Up"];
        mouseDown = people["Mouse/bone_1/bone_2/Down"];
        targetTime = Rand.Float(1, 2);
        juice.Add<OperatorMono>();
    }

    protected override void OnStart()
    {
        // Carried over from one path to the next, just as in RefreshLine: both walks must add up
        // the same lengths.
        var previous = paths[0][0];
        foreach (var path in paths)
            foreach (var point in path)
            {
                allDistance += Vector2.Distance(previous, point);
                previous = point;
            }
        EyesAnim();
    }

    public void OnDown()
    {
        isDown = true;
        leftEye.KillTweens();
        rightEye.KillTweens();
        // Above any targetTime, which is at most 2, so the next frame starts a sip at once.
        timer = 10;
    }

    public void OnUp()
    {
        isDown = false;
        EyesAnim();
    }

    protected override void OnFrame()
    {
        timer += Time.Delta;
        if (isDown && !IsWin && timer > targetTime)
        {
            timer = 0;
            targetTime = Rand.Float(1, 2);
            MouseAnim();
        }
    }

    protected override void OnFixedStep()
    {
        if (willWin || IsGameLevelPaused)
            return;
        // Line, glass, win and marks all use the fill as the last step left it; the change further
        // down shows in the next step.
        RefreshLine();
        // Set before the win check, because no later step would empty the glass.
        juice.FillAmount = Maths.Clamp01(1 - fillRatio);
        if (fillRatio >= 1)
        {
            willWin = true;
            EyesAnim();
            _PlaySFX("he");
            Win();
        }
        // A mark lights as the juice passes it and goes out as it sinks back, so it can sound
        // again on the next climb.
        for (int k = 0; k < 4; k++)
        {
            if (!isTriggedPoint[k] && fillRatio > MarkAt[k])
            {
                isTriggedPoint[k] = true;
                PointAnim(points[k], true);
                _PlaySFX("dingweiyin01").SetPitch(MarkPitch[k]).SetVolume(0.55f);
            }
            else if (isTriggedPoint[k] && fillRatio < MarkAt[k])
            {
                isTriggedPoint[k] = false;
                PointAnim(points[k], false);
            }
        }
        if (isDown)
        {
            fillRatio = Maths.Clamp01(fillRatio + speed);
            LookAtJuice();
        }
        else if (fillRatio > 0)
            fillRatio -= SinkSpeed;
        // Brows follow the pupils at 15/40 of their height: a pupil 20 up lifts its brow 7.5.
        leftEyeBrow.Y = leftEye.Y / 40 * 15;
        rightEyeBrow.Y = rightEye.Y / 40 * 15;
    }

    /// <summary>Draws the juice along the straw up to its front.</summary>
    public void RefreshLine()
    {
        if (fillRatio >= 0.9999f)
            return;
        float target = fillRatio * allDistance, sum = 0;
        var previous = paths[0][0];
        int frontPath = -1, frontPoint = 0;
        for (int i = 0; i < paths.Count && frontPath < 0; i++)
            for (int j = 0; j < paths[i].Length; j++)
            {
                // Stops at the first point beyond the target. With points at lengths 0, 80 and 130
                // and a target of 100, that is the third, and the front lies 30 back from it. A
                // fill just under 0 stops at the very first point.
                sum += Vector2.Distance(previous, paths[i][j]);
                previous = paths[i][j];
                if (sum > target)
                {
                    (frontPath, frontPoint) = (i, j);
                    break;
                }
            }
        if (frontPath < 0)
            return;
        // Whole paths must be redrawn or cleared too, since the front can cross into another path
        // either way.
        for (int i = 0; i < paths.Count; i++)
        {
            if (i < frontPath)
                lrs[i].SetPoints(paths[i]);
            else if (i > frontPath)
                lrs[i].Count = 0;
        }
        var path = paths[frontPath];
        // The front lies exactly at the target length; at a path's first point it has no direction.
        var d = frontPoint == 0 ? Vector2.Zero : ((Vector2)path[frontPoint] - (Vector2)path[frontPoint - 1]).Normalized;
        currentPos = (Vector2)path[frontPoint] + d * (target - sum);
        lrs[frontPath].SetPoints([.. path.Take(frontPoint).Select(p => p.WithZ(0)), currentPos.WithZ(0)]);
    }

    void LookAtJuice()
    {
        var d = ((Vector2)mask.ToWorld(currentPos) - (Vector2)eye.Position).Normalized;
        foreach (var pupil in new[] { leftEye, rightEye })
            pupil.Anchored = Vector2.MoveTowards(pupil.Anchored, d * 30, 100 * Time.FixedStep);
    }

    /// <summary>Idle glancing, again and again until a press.</summary>
    public void EyesAnim()
    {
        leftEye.KillTweens();
        rightEye.KillTweens();
        var to = Rand.InUnitCircle * Rand.Int(-40, 40);
        float seconds = Rand.Float(0.1f, 0.5f), delay = Rand.Float(0.5f, 2);
        // Only the left eye's tween restarts the glancing; the right one shares its target and
        // timing, so the pupils move together.
        leftEye.AnchorTo(to, seconds).Delay(delay).OnComplete(EyesAnim);
        rightEye.AnchorTo(to, seconds).Delay(delay);
    }

    /// <summary>The lips purse round the straw once.</summary>
    void MouseAnim()
    {
        // The moves are relative, out and then back by the same amount; cutting one short would
        // leave the lips displaced.
        if (!isMouseAnimEnd)
            return;
        isMouseAnimEnd = false;
        mouseUp.KillTweens();
        mouseDown.KillTweens();
        _CheckSFX("xiyinliao", 1, 1);
        mouseUp.LocalMoveTo((0.2f, -0.11f, 0), 0.3f).Relative().Additive()
            .Then(mouseUp.LocalMoveTo((-0.2f, 0.11f, 0), 0.2f).Relative().Additive().Delay(0.3f)).OnComplete(() => isMouseAnimEnd = true);
        mouseDown.LocalMoveTo((0.2f, 0.13f, 0), 0.3f).Relative().Additive()
            .Then(mouseDown.LocalMoveTo((-0.2f, -0.13f, 0), 0.2f).Relative().Additive().Delay(0.3f));
    }

    void PointAnim(Node point, bool isLight)
    {
        point.KillFades();
        point.KillTweens();
        // Back to full size first, or a punch cut short would leave its scale behind.
        point.Scale = (1, 1);
        Services.Plugin.Vibrate(15, 0, 0.8f, isLight ? 1 : 0.5f);
        point.PunchScale((1.1f, 1.1f, 1.1f), 0.2f, 1, 1);
        point.ColorTo(isLight ? Lit : Color.White, 0.2f);
    }

    /// <summary>Passes the finger on the juice to the page.</summary>
    sealed class OperatorMono : Controller<DrinkJuicePage>
    {
        public override void OnPointerDown(PointerEvent e) => page.OnDown();

        public override void OnPointerUp(PointerEvent e) => page.OnUp();
    }
}
