namespace Plinkaroo.Levels.StirSugar;

/// <summary>
/// Put the spoon into the coffee, then stir round and round: clockwise drives the four sugar cubes round the cup, faster and
/// faster, until they spread, shrink and dissolve. Won when the last cube is gone; the spoon lifts out and leaves.
/// </summary>
sealed class StirSugarPage : UILevel;

/// <summary>The spoon beside the cup: carried anywhere, and dipped into the cup wherever it is let go.</summary>
sealed class StirSugarFirstSpoonController : Controller<StirSugarPage>
{
    /// <summary>How much of the upright spoon stays above the coffee once it is in.</summary>
    public const float AboveCoffee = 0.67f;

    public Node img = null!, v_img = null!;
    public bool isUsed;
    public Vector2 posDelta;

    int pointerId = -1000;

    public override void OnPointerDown(PointerEvent e)
    {
        if (isUsed || pointerId != -1000)
            return;
        pointerId = e.Id;
        img.Alpha = 0;
        v_img.Show();
        Node.KillTweens();
        posDelta = Node.Position.XY - e.World.XY;
        Vibrate(15);
        _PlaySFX("shaozi01");
    }

    public override void OnDrag(PointerEvent e)
    {
        if (isUsed || e.Id != pointerId)
            return;
        Node.Position = (e.World.XY + posDelta).WithZ(0);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (isUsed || e.Id != pointerId)
            return;
        pointerId = -1000;
        isUsed = true;
        img.HitTarget = false;
        var spoonIn = page.Node["Cup/SugarLoop/SpoonIn"];
        Node.SetParent(spoonIn, keepWorldPose: true);
        Vibrate(15);
        Node.AnchorTo((-40, 100), 0.3f).OnComplete(() =>
        {
            _PlaySFX("shaozi02");
            v_img.FillTo(AboveCoffee, 0.15f);
            Node.AnchorYTo(-165, 0.15f).OnComplete(() =>
            {
                v_img.Hide();
                spoonIn.Alpha = 1;
                spoonIn.HitTarget = true;
            });
        });
    }

    /// <summary>The sugar is gone: the spoon rises out of the coffee and is carried off.</summary>
    public void OutOfCup()
    {
        _PlaySFX("ding");
        var spoonIn = Node.Parent!;
        spoonIn.Alpha = 0;
        spoonIn.HitTarget = false;
        v_img.Show();
        spoonIn.LeavesTheScreen();
        v_img.FillTo(1, 0.2f).Delay(0.3f);
        spoonIn.TurnTo(-30, 0.2f).Delay(0.3f);
        spoonIn.AnchorYTo(500, 0.2f).Delay(0.3f).OnComplete(() => spoonIn.AnchorXTo(3000, 1));
    }
}

/// <summary>The stirring: the cubes ride a loop in the cup at a speed that the spoon's circling drives and drag slows.</summary>
sealed class StirSugarLoopController : Controller<StirSugarPage>
{
    /// <summary>The fastest the stirring can be asked to go.</summary>
    public const float TopSpeed = 15;

    /// <summary>How fast, a second, the asked-for speed falls back to nothing.</summary>
    public const float Drag = 10;

    /// <summary>A cube this small is dissolved.</summary>
    public const float Dissolved = 0.05f;

    /// <summary>Each cube's shrink per frame and per unit of speed, place along the loop, spread at speed, and wobble offset.</summary>
    static readonly (float rate, float phase, float spread, float noise)[] Cubes =
        [(0.00005f, 0, 0.45f, -100), (0.00008f, 0.25f, 0.3f, -50), (0.00006f, 0.5f, 0.15f, 0), (0.00005f, 0.75f, 0, 50)];

    public Line aceLr = null!;
    public Node[] sugars = [];
    public Node spoonRt = null!, coffee = null!;
    public StirSugarFirstSpoonController firstSpoon = null!;

    public Vector2[] path = [];
    public float pathDistance;
    public float stirSpeed, targetStirSpeed, currentRatio;

    public bool willWin { get; private set; }

    [Transient] ColorMaterial? coffeeMat;

    protected override void OnStart()
    {
        coffeeMat = coffee.OwnMaterial<ColorMaterial>();
        coffeeMat.V = 0.3f;
        path = [.. aceLr.Points.Select(p => p.XY)];
        pathDistance = 0;
        for (int i = 1; i < path.Length; i++)
            pathDistance += Vector2.Distance(path[i - 1], path[i]);
        Stir();
        StartRoutine(nameof(LerpCoroutine));
    }

    /// <summary>A push from the spoon; the nearer the asked-for speed is to the top, the less a push adds.</summary>
    public void SetTargetSpeed(float delta) => targetStirSpeed += (1 - Maths.Clamp01(MathF.Abs(targetStirSpeed) / TopSpeed)) * delta;

    protected override void OnFrame()
    {
        Stir();
        coffeeMat!.V = (1 - sugars[0].Scale.x) * 0.7f + 0.3f;
        RefreshLayer();
        StirSpeedDrag();
        WinCheck();
    }

    IEnumerator LerpCoroutine()
    {
        while (true)
        {
            stirSpeed = Maths.Lerp(stirSpeed, targetStirSpeed, Time.Delta);
            yield return null;
        }
    }

    void Stir()
    {
        currentRatio += Time.Delta * 0.1f * stirSpeed;
        float t = Maths.Clamp01((stirSpeed - 3) / 5);
        for (int i = 0; i < sugars.Length; i++)
        {
            var cube = sugars[i];
            var (rate, phase, spread, noise) = Cubes[i];
            if (cube.Scale.x > Dissolved)
            {
                cube.Scale -= Vector3.One * MathF.Abs(stirSpeed * rate);
                SetLoppRatio(t * spread + currentRatio + phase, cube, noise);
            }
            else if (cube.Active)
                cube.Active = false;
        }
    }

    void SetLoppRatio(float ratio, Node cube, float noiseOffset)
    {
        float r = Maths.Repeat(ratio, 1);
        var point = Services.Paths.PathWithDistance(path, r * pathDistance);
        float n = 2 * Noise.Perlin(0, Time.Now + noiseOffset) - 1;
        float k = Maths.Clamp(stirSpeed, 0, 1);
        cube.Anchored = (point.x + k * n * 20, point.y + k * n * 40);
        cube.LocalEuler = (0, 0, n * 8 * k);
    }

    public void SetSpoonLoopRatio(float ratio) => spoonRt.Anchored = Services.Paths.PathWithDistance(path, Maths.Repeat(ratio, 1) * pathDistance);

    /// <summary>Lower things in the cup are drawn in front.</summary>
    void RefreshLayer()
    {
        foreach (var child in Node.Children)
            child.GetOrAdd<UIDepth>().SetOrder(SortingLayer.GameUI, 200 - (int)child.LocalPosition.y / 2);
    }

    void StirSpeedDrag()
    {
        if (targetStirSpeed > 0)
            targetStirSpeed -= Drag * Time.Delta;
        else if (targetStirSpeed < 0)
            targetStirSpeed += Drag * Time.Delta;
    }

    void WinCheck()
    {
        if (page.IsWin || willWin || sugars.Any(s => s.Active))
            return;
        willWin = true;
        firstSpoon.OutOfCup();
        page.Win();
    }
}

/// <summary>The spoon in the cup: it chases the finger, kept inside the cup, and its circling drives the stirring.</summary>
sealed class StirSugarSpoonInController : Controller<StirSugarPage>
{
    /// <summary>How quickly the spoon catches up with the finger, a second.</summary>
    const float Follow = 15;

    /// <summary>The turn, in degrees between two frames, past which the spoon faces the way it stirs.</summary>
    const float FaceTurn = 5;

    /// <summary>How far the spoon travels between two stirring sounds.</summary>
    const float SoundEvery = 400;

    public StirSugarLoopController loopController = null!;
    public Collider coll = null!;

    public bool isDown;
    public Vector2 posDelta, targetPosition, lastPos01, lastPos02, lastPos03, lastAnchorPos;

    int pointerId = -1000;

    protected override void OnStart() => StartRoutine(nameof(MoveCoroutine));

    public override void OnPointerDown(PointerEvent e)
    {
        if (loopController.willWin || pointerId != -1000)
            return;
        pointerId = e.Id;
        isDown = true;
        posDelta = Node.Position.XY - e.World.XY;
        targetPosition = lastPos01 = lastPos02 = lastPos03 = e.World.XY + posDelta;
        Vibrate(15);
        lastAnchorPos = Node.Anchored;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (loopController.willWin || e.Id != pointerId)
            return;
        targetPosition = e.World.XY + posDelta;
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (loopController.willWin || e.Id != pointerId)
            return;
        pointerId = -1000;
        isDown = false;
        Vibrate(15);
    }

    protected override void OnFocus(bool focused)
    {
        base.OnFocus(focused);
        if (!focused && pointerId != -1000)
            (pointerId, isDown) = (-1000, false);
    }

    IEnumerator MoveCoroutine()
    {
        while (!loopController.willWin)
        {
            if (isDown)
                Step();
            yield return null;
        }
    }

    void Step()
    {
        var next = Vector2.Lerp(Node.Position.XY, targetPosition, Maths.Clamp(Time.Delta * Follow, 0, 1));
        Node.Position = coll.ClosestPoint(next).WithZ(0);
        var (p1, p2, p3) = (lastPos01, lastPos02, lastPos03);
        float a = Vector2.SignedAngle((p2 - p1).Normalized, (p3 - p1).Normalized);
        loopController.SetTargetSpeed(MathF.Min(a, 10) / 12);
        if (a > FaceTurn)
            Node.Scale = (-1, 1, 1);
        else if (a < -FaceTurn)
            Node.Scale = (1, 1, 1);
        (lastPos03, lastPos02, lastPos01) = (lastPos02, lastPos01, Node.Position.XY);
        if (Vector2.Distance(Node.Anchored, lastAnchorPos) > SoundEvery)
        {
            _CheckSFX($"jiaoban0{Rand.Int(1, 4)}", 1, 1);
            lastAnchorPos = Node.Anchored;
        }
    }
}
