namespace Plinkaroo.Levels.ToothExtraction;

/// <summary>
/// The hippo opens wide for the dentist: pull each of its six bad teeth out along its length, then press a new tooth from
/// the tray into each empty socket from its open side (from below for the top jaw, from above for the bottom). Won when
/// all six new teeth sit in their sockets.
/// </summary>
sealed class ToothExtractionPage : UILevel
{
    public Node healthTooths = null!;
    public Node gameObjs = null!;
    public Node happyMouth = null!;
    /// <summary>Entry n - 1 is 1 once the bad tooth of socket n is out.</summary>
    public int[] extractRooths = null!;
    /// <summary>Entry n - 1 is 1 once a new tooth sits in socket n.</summary>
    public int[] successIndexs = null!;
    public int toothnumber;
    public Node mousth = null!;
    public Node tonsil = null!;
    Tween scramSequence = Tween.Sequence();

    /// <summary>The hippo's faces: calm, wincing while a tooth is pulled, and glad at the end.</summary>
    public Node faces = null!;

    /// <summary>The tooth that the forceps holds, if any.</summary>
    public Node? gripped;

    /// <summary>The new teeth, taken from the tray before any is seated (a seated tooth moves into its socket).</summary>
    ToothExtractionHealthyController[] newTeeth = [];

    bool thanked;

    protected override void OnCreate()
    {
        toothnumber = 6;
        gameObjs = Node["GamObjs"];
        healthTooths = gameObjs["HealthTooth"];
        mousth = gameObjs["Mouth"];
        tonsil = gameObjs["Tonsil"];
        happyMouth = Node["HappyMouth"];
        faces = Node["faces"];
        extractRooths = new int[toothnumber];
        successIndexs = new int[toothnumber];
    }

    protected override void OnStart() =>
        newTeeth = [.. healthTooths.Children.Take(toothnumber).Select(tooth => tooth.Get<ToothExtractionHealthyController>())];

    /// <summary>The hippo howls: the mouth throbs and the uvula swings, first hard, then on and on more gently.</summary>
    public void ScreamLoud()
    {
        scramSequence.Kill();
        faces.ShowOnly("ouch");
        scramSequence = Tween.Sequence()
            .Append(mousth.ScaleTo(1.02f, 0.15f).Ease(Ease.InOutSine))
            .Join(tonsil.LocalTurnTo(25, 0.15f).Ease(Ease.InOutSine))
            .Append(mousth.ScaleTo(1, 0.15f).Ease(Ease.InOutSine))
            .Join(tonsil.LocalTurnTo(-25, 0.15f).Ease(Ease.InOutSine))
            .Loops(8, Loop.Yoyo)
            .OnComplete(KeepScreaming);
    }

    void KeepScreaming()
    {
        float a = Rand.Float(1.005f, 1.015f), b = Rand.Float(1.005f, 1.015f);
        int up = Rand.Int(15, 30), down = Rand.Int(-34, -19);
        scramSequence = Tween.Sequence()
            .Append(mousth.ScaleTo(a, b, 0.2f).Ease(Ease.InOutSine))
            .Join(tonsil.LocalTurnTo(up, 0.2f).Ease(Ease.InOutSine))
            .Append(mousth.ScaleTo(1, 0.2f).Ease(Ease.InOutSine))
            .Join(tonsil.LocalTurnTo(down, 0.2f).Ease(Ease.InOutSine))
            .Loops(-1, Loop.Yoyo);
    }

    public void ScreamDown()
    {
        scramSequence.Kill();
        scramSequence = Tween.Sequence();
        if (!IsWin)
            faces.ShowOnly("calm");
        mousth.ScaleTo(1, 0.1f);
        tonsil.LocalTurnTo(Rand.Int(-5, 5), 0.1f);
    }

    public void CheckWin()
    {
        if (newTeeth.Any(tooth => tooth.toothType != ToothExtractionHealthyController.ToothType.isOK))
            return;
        CallAfter(0.5f, HappyMouse);
        Win();
    }

    /// <summary>The new teeth in, the hippo shuts its mouth into a grin and says thank you.</summary>
    public void HappyMouse()
    {
        // Seating the last tooth checks twice; the grin comes once.
        if (thanked)
            return;
        thanked = true;
        gameObjs.Hide();
        happyMouth.Show();
        _CheckSFX("Tank you_2", 1, 1);
        this.Celebrate(Rect.Around(happyMouth.Anchored, (1120, 780)));
        Tween.Sequence().AppendInterval(0.1f)
            .Append(happyMouth.ScaleTo(1.1f, 0.3f))
            .Append(happyMouth.ScaleTo(0.9f, 0.3f));
    }
}

/// <summary>
/// A bad tooth in its socket. Pulled along its own length it stretches, and the hippo howls; pulled harder it shakes, and
/// past <see cref="maxStrength"/> it pops out and flies off the way it was pulled.
/// </summary>
sealed class ToothExtractionDecayController : GrabController<ToothExtractionPage>
{
    /// <summary>Screen pixels of pull past which the hippo howls, and past which the tooth shakes.</summary>
    const float ScreamPull = 100, ShakePull = 200;

    /// <summary>How hard the tooth is flung, along the pull, once it comes out.</summary>
    const float FlingImpulse = 100;

    public Vector2 startMousePostion;
    public Vector2 nowMousePostion;
    public Node canvasRectTransform = null!;
    /// <summary>Where the finger was when the tooth came out, in the mouth's units.</summary>
    public Vector2 ourPoint;
    public float maxStrength;
    public float strength;
    public bool draged;
    public bool comeDowned;
    public bool startScream;
    public float originRotation;

    int Socket => Node.Name[^1] - '1';

    protected override void OnCreate()
    {
        originRotation = Node.Angle;
        maxStrength = 400;
        canvasRectTransform = page.Node["GamObjs"];
        draged = comeDowned = startScream = false;
    }

    protected override bool CanGrab(PointerEvent e) => !comeDowned;

    protected override void OnGrab(PointerEvent e)
    {
        startMousePostion = e.Position;
        startScream = true;
        page.gripped = Node;
        page.Node.Find("pullArrow")?.Hide();
    }

    protected override void OnMove(PointerEvent e)
    {
        if (comeDowned)
            return;
        nowMousePostion = e.Position;
        if (strength > ScreamPull && startScream && page.extractRooths[Socket] == 0)
        {
            _CheckSFX("zizizi", 1, 1);
            Vibrate(15);
            startScream = false;
            page.ScreamLoud();
        }
        else if (strength > ShakePull && strength < maxStrength)
        {
            Node.ShakeRotation(0.05f, 4, 20, 90, fadeOut: true, harmonic: true).OnComplete(() => Node.TurnTo(originRotation, 0.05f));
        }
        else if (strength > maxStrength && !draged)
        {
            draged = true;
            FlyingTeeth();
            return;
        }
        else
        {
            float s = Maths.Clamp(strength, 0, maxStrength);
            Node.Scale = (1 + s * 0.1f / maxStrength, 1 - s * 0.14f / maxStrength, 1);
        }
        float theta = Node.Angle * Maths.Deg2Rad;
        strength = Vector2.Dot(nowMousePostion - startMousePostion, (MathF.Cos(theta), MathF.Sin(theta)));
    }

    protected override void OnRelease()
    {
        if (page.gripped == Node)
            page.gripped = null;
        if (comeDowned)
            return;
        page.ScreamDown();
        Node.ScaleTo(1, 0.1f);
    }

    public void FlyingTeeth()
    {
        _StopSFX("zizizi");
        _PlayRandomSFX("bo01", "bo02", "bo03");
        Vibrate(15);
        page.extractRooths[Socket] = 1;
        page.Node["GamObjs/Gums/hole" + (Socket + 1)].PopIn(1.1f, 0.15f, 0.1f);
        ourPoint = canvasRectTransform.ScreenToLocal(nowMousePostion);
        var direction = (nowMousePostion - Node.ScreenPosition).Normalized;
        var body = Node.Get<Body>();
        body.Type = BodyType.Dynamic;
        Node.KillTweens();
        Node.AnchorTo(ourPoint, 0.07f);
        Node.ScaleTo(1, 0.07f).OnComplete(() =>
        {
            Node.GetOrAdd<UIDepth>().SetOrder(SortingLayer.GameUI, 25);
            body.AddImpulse(direction * FlingImpulse);
            body.AddAngularImpulse(Rand.Float(-40, 40));
        });
        page.ScreamDown();
        comeDowned = true;
        Lock();
        if (page.gripped == Node)
            page.gripped = null;
        Node.Destroy(3);
    }
}

/// <summary>
/// A new tooth on the tray. Held, it follows the finger and turns its roots to the nearest free socket; brought into an
/// empty socket from its open side, it sinks in, stretches and settles.
/// </summary>
sealed class ToothExtractionHealthyController : GrabController<ToothExtractionPage>
{
    public enum ToothType { isOK = 0, drag = 1, idle = 2 }

    /// <summary>How far below the tray's middle, in world units, a let-go tooth counts as put down on it.</summary>
    const float PlateBand = 3;

    /// <summary>How far a seated tooth's picture stands out of its socket, so that only its roots are in the gum.</summary>
    const float SeatedRise = 30 * ToothExtractionScene.NewScale;

    public Node bone1 = null!;
    public Node toolShadow = null!;
    public Node[] checkPoints = null!;
    public Node plate = null!;
    public Vector2 mouseMoveStartPostion;
    public Vector3 toothstartPostion;
    public Vector3 newPostion;
    public Body rb = null!;
    Collider solid = null!;
    public int nowCheckIndex;
    public Vector3 originScale;
    public ToothType toothType;
    public float colAngel;
    public float angle;
    public int index;

    protected override void OnCreate()
    {
        bone1 = Node["bone_1"];
        toolShadow = Node["shader"];
        plate = page.Node["Plate"];
        rb = Node.Get<Body>();
        solid = Node["jiancefanwei"].Get<Collider>();
        rb.GravityScale = 0;
        nowCheckIndex = 0;
        originScale = Node.Scale;
    }

    protected override void OnStart()
    {
        checkPoints = [.. Enumerable.Range(1, 6).Select(n => page.Node["GamObjs/Static/CheckPoint" + n])];
        SwitchType(ToothType.idle);
    }

    public void SwitchType(ToothType newtype)
    {
        toothType = newtype;
        // Only a lying tooth is solid: a held or seated one passes over the others without knocking them about.
        solid.Enabled = newtype == ToothType.idle;
        if (newtype == ToothType.idle)
        {
            rb.GravityScale = 6;
            rb.FreezeX = rb.FreezeY = rb.FreezeRotation = false;
        }
        else
        {
            rb.GravityScale = 0;
            rb.Stop();
            rb.FreezeX = rb.FreezeY = rb.FreezeRotation = true;
        }
    }

    protected override void OnGrab(PointerEvent e)
    {
        if (toothType == ToothType.idle)
        {
            Services.Sounds.PlayEFF("binggannaqi", 1, 1);
            mouseMoveStartPostion = e.Position;
            toothstartPostion = Node.Position;
            SwitchType(ToothType.drag);
            page.gripped = Node;
        }
        Node.KillTweens();
        Node.ScaleTo(originScale * 1.1f, 0.1f);
    }

    protected override void OnMove(PointerEvent e)
    {
        if (toothType != ToothType.drag)
            return;
        ToothRotate();
        var from = Camera.Main.ScreenToWorld(mouseMoveStartPostion).WithZ(0);
        var now = Camera.Main.ScreenToWorld(e.Position).WithZ(0);
        newPostion = toothstartPostion + (now - from);
        Node.Position = (Maths.Clamp(newPostion.x, -8, 8), Maths.Clamp(newPostion.y, -12.5f, 13), Node.Position.z);
    }

    protected override void OnRelease()
    {
        if (page.gripped == Node)
            page.gripped = null;
        if (toothType == ToothType.drag)
        {
            rb.Stop();
            SwitchType(ToothType.idle);
        }
        if (Node.Position.y < plate.Position.y + PlateBand)
            _CheckSFX("bingganfangxia", 1, 1);
        Node.KillTweens();
        Node.ScaleTo(originScale, 0.1f);
    }

    /// <summary>Turns the held tooth so that its roots point at the nearest free socket.</summary>
    public void ToothRotate()
    {
        index = 6;
        for (int i = 0; i < 6; i++)
        {
            if (page.successIndexs[i] != 0)
                continue;
            if (index == 6 || Distance(i) <= Distance(index))
                index = i;
        }
        if (index == 6)
            return;
        var socket = checkPoints[index].Position;
        angle = MathF.Atan2(Node.Position.y - socket.y, Node.Position.x - socket.x) / Maths.Deg2Rad;
        Node.TurnTo(angle - 90, 0.4f);
    }

    float Distance(int i) => Vector2.Distance(Node.Position.XY, checkPoints[i].Position.XY);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name == "Plate")
        {
            toolShadow.Show();
            _CheckSFX("bingganfangxia", 1, 1);
            return;
        }
        if (toothType != ToothType.drag || !other.Node.Name.StartsWith("CheckPoint"))
            return;
        int k = other.Node.Name[^1] - '1';
        nowCheckIndex = k;
        var socket = other.Node.Position;
        colAngel = Maths.Wrap360(MathF.Atan2(Node.Position.y - socket.y, Node.Position.x - socket.x) / Maths.Deg2Rad);
        bool fromOpenSide = k > 2 ? colAngel is > 40 and < 160 : colAngel is > 220 and < 340;
        if (page.successIndexs[k] == 0 && page.extractRooths[k] == 1 && fromOpenSide)
        {
            Node.KillTweens();
            Node.ScaleTo(originScale, 0.1f);
            StartInstall(other.Node);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Name == "Plate")
            toolShadow.Hide();
    }

    protected override void OnFixedStep()
    {
        if (toolShadow.Active)
            toolShadow.Position = Node.Position + (0, -0.1f, 0);
    }

    /// <summary>Seats the tooth in the socket: it sinks in, stretches up and settles.</summary>
    public void StartInstall(Node aimTransform)
    {
        page.successIndexs[nowCheckIndex] = 1;
        SwitchType(ToothType.isOK);
        if (page.gripped == Node)
            page.gripped = null;
        toolShadow.Hide();
        // The tooth itself goes into the socket at once; its picture glides after it, so that letting go of it, which
        // stops the tooth's own tweens, leaves the settling alone.
        var (at, turn) = (bone1.Position, bone1.Angle);
        Node.SetParent(aimTransform, keepWorldPose: true);
        Node.LocalPosition = Vector3.Zero;
        Node.LocalAngle = 0;
        page.Node.Find("GamObjs/Gums/hole" + (nowCheckIndex + 1))?.Hide();
        bone1.Position = at;
        bone1.Angle = turn;
        Tween.Sequence()
            .AppendCallback(() => Seated(first: true))
            .Append(bone1.LocalMoveTo((0, -24, 0), 0.15f))
            .Join(bone1.LocalTurnTo(0, 0.15f))
            .Join(bone1.ScaleTo(1, 0.7f, 0.15f))
            .Append(bone1.LocalMoveTo((0, 10, 0), 0.15f))
            .Join(bone1.ScaleTo(1, 1.4f, 0.15f))
            .Append(bone1.LocalMoveTo((0, SeatedRise, 0), 0.1f))
            .Join(bone1.ScaleTo(1, 1, 0.1f))
            .AppendCallback(() => Seated(first: false));
    }

    void Seated(bool first)
    {
        page.CheckWin();
        foreach (var collider in rb.Colliders())
            collider.IsTrigger = true;
        if (!first)
            return;
        _CheckSFX("fanpai", 1, 1);
        Vibrate(15);
    }
}
