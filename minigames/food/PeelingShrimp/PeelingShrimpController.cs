namespace Plinkaroo.Levels.PeelingShrimp;

/// <summary>A shrimp: counts the fingers on its shells, and wobbles when a piece comes off.</summary>
sealed class PeelingShrimpController : Controller<PeelingShrimpPage>
{
    public int playerDownCount;
    public float xSign = 1;
    public Vector2 orginLocalPos;
    public float originRotation;

    public bool IsPointerDown => playerDownCount > 0;
    public float XSign => xSign;

    protected override void OnStart()
    {
        xSign = Node.Scale.x < 0 ? -1 : 1;
        UpdateLocalPos();
    }

    public void UpdateLocalPos()
    {
        orginLocalPos = Node.LocalPosition;
        originRotation = Node.LocalAngle;
    }

    public void PlayerDown() => playerDownCount++;

    public void PlayerUp()
    {
        playerDownCount--;
        if (playerDownCount < 0)
            Log.Error("错误，为什么的点击次数为负数。。。");
    }

    public void Shake(Vector2 eventDataPosition)
    {
        Node.KillTweens();
        Node.ShakeRotation(0.2f, Rand.Float(2.5f, 5) * Rand.Sign, 10, 90, fadeOut: true);
        Node.ScaleTo(xSign * 1.05f, 1 / 1.05f, 0.1f).Ease(Ease.InOutSine)
            .Then(Node.ScaleTo(xSign / 1.05f, 1.05f, 0.1f).Ease(Ease.InOutSine))
            .Then(Node.ScaleTo(xSign, 1, 0.1f).Ease(Ease.InOutSine)
                .OnStart(() => Node.LocalTurnTo(originRotation, 0.1f).Ease(Ease.InOutSine)));
    }
}

/// <summary>One piece of shell: a tap, or a pressed finger sliding onto it, sends it flying. The head takes two taps.</summary>
sealed class PeelingShrimpShellController : Controller<PeelingShrimpPage>, IHitFilter
{
    /// <summary>How far the head's first tap pushes it out, in the shrimp's units.</summary>
    const float HeadPush = 75;

    /// <summary>Radius of a splash, in page units.</summary>
    const float SplashRadius = 200;

    /// <summary>Weight of a flying piece, which sets how far the throw carries it.</summary>
    const float ShellMass = 3;

    public int pointerId = -1000;
    public PeelingShrimpController psC = null!;
    public int operatorCount;
    public Collider coll = null!;
    /// <summary>Degrees from the shell's own up that it flies off along.</summary>
    public float fireAngle;

    bool IsHead => Node.Name.Contains("head");

    protected override void OnStart()
    {
        psC = Node.Parent!.Get<PeelingShrimpController>();
        coll = Node.Get<Collider>();
        Node.Get<Canvas>().OverrideSorting = false;
    }

    public bool AdmitsHit(Vector2 screenPoint) => IsRaycastLocationValid(screenPoint, Camera.Main);

    /// <summary>Touches land on the shell's own outline, not on the corners of its picture.</summary>
    public bool IsRaycastLocationValid(Vector2 sp, Camera eventCamera) => coll.Contains(eventCamera.ScreenToWorld(sp));

    /// <summary>The way the shell flies off, in the world.</summary>
    public Vector2 FireDir
    {
        get
        {
            float turn = Node.Parent!.Scale.x > 0 ? -fireAngle : fireAngle;
            var local = Vector2.Up.Rotated(turn);
            return local.Rotated(Node.Angle);
        }
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (pointerId != -1000)
            return;
        pointerId = e.Id;
        psC.PlayerDown();
        if (IsHead)
        {
            if (operatorCount >= 2)
            {
                operatorCount++;
                return;
            }
            if (operatorCount == 0)
            {
                page.PeelingSFX();
                Node.KillTweens();
                var shrimp = Node.Parent!;
                var push = shrimp.ToLocal((Vector2)Node.Position + FireDir * shrimp.ConvertLocalToWorldLength(HeadPush)) - shrimp.ToLocal(Node.Position);
                Node.LocalMoveTo(Node.LocalPosition + (Vector3)push, 0.1f).Ease(Ease.InOutSine);
            }
            else
            {
                Node.KillTweens();
                Pell();
            }
            psC.Shake(e.Position);
            page.WaterDropAnim1(e.World, SplashRadius, Rand.Int(8, 12));
            operatorCount++;
            return;
        }
        if (operatorCount == 0)
            Work(e, Rand.Int(4, 6));
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != pointerId)
            return;
        pointerId = -1000;
        psC.PlayerUp();
    }

    /// <summary>A flown piece that is gone before its finger lifts lets the shrimp go, so that hovering alone never peels.</summary>
    protected override void OnDestroy()
    {
        if (pointerId == -1000 || !psC.IsAlive())
            return;
        pointerId = -1000;
        psC.PlayerUp();
    }

    public override void OnPointerEnter(PointerEvent e)
    {
        if (psC.IsPointerDown && operatorCount == 0 && !IsHead)
            Work(e, Rand.Int(4, 6));
    }

    void Work(PointerEvent e, int drops)
    {
        operatorCount++;
        Pell();
        psC.Shake(e.Position);
        page.WaterDropAnim1(e.World, SplashRadius, drops);
    }

    /// <summary>Throws the shell off the shrimp with a spin; it falls off the screen and is gone after 5 s.</summary>
    public void Pell()
    {
        var dir = FireDir;
        Node.SetParent(page.Node, keepWorldPose: true);
        var body = Node.GetOrAdd<Body>();
        body.Type = BodyType.Dynamic;
        body.Simulated = true;
        body.Mass = ShellMass;
        body.GravityScale = 5;
        body.AddImpulse(dir * Rand.Float(40, 55));
        body.AddAngularImpulse(dir.x > 0 ? -1 : 1);
        Node.LeavesTheScreen();
        Node.Destroy(5);
        var canvas = Node.Get<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = 50;
        page.PeelingSFX();
    }
}
