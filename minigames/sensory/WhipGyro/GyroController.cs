namespace Plinkaroo.Levels.WhipGyro;

/// <summary>
/// The top. A stroke of the held whip's lash drives it away from the struck point and spins it faster; it slides about inside
/// "limitRT", glancing off the edges with a little more speed and spin each time, and slows by itself between strokes, but never
/// stops once struck. The level is won here, on the top: <see cref="Level.Win"/> is called on this component, not on the page.
/// </summary>
sealed class GyroController : UILevel
{
    /// <summary>Spin, in degrees a second, that together with <see cref="WinSpeed"/> wins the level.</summary>
    public const float WinSpin = 2500;
    /// <summary>Travel speed, in world units a second, that together with <see cref="WinSpin"/> wins the level.</summary>
    public const float WinSpeed = 35;
    /// <summary>Distance of the strike flash from the top's centre, in world units.</summary>
    const float FlashRadius = 1.7f;

    public WhipGyroPage page = null!;
    public Node img = null!;
    public Node limitRT = null!;
    public bool hasSpeed;
    public Vector2 speedRange = (1.5f, 8);
    public Vector2 rotateRange = (180, 1080);
    public Vector2 firstBoost = (6, 720);
    public Vector2 firstDecay = (2, 60);
    public Vector2 boost = (2, 180);
    public Vector2 decay = (0.5f, 20);
    public float speed;
    public float rotateSpeed;
    public Vector2 moveDir;
    public float curLinearDecay;
    public float curRotateDecay;
    public bool isok;
    public bool needBoundPar;

    protected override void OnCreate()
    {
        img = Node[2];
        page = Node.InParents<WhipGyroPage>()!;
        limitRT = page.Node["limitRT"];
        curLinearDecay = decay.x;
        curRotateDecay = decay.y;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isok || other.Node.Name != "lr")
            return;
        Node.KillTweens();
        Node.ScaleTo(1.1f, 0.05f).Then(Node.ScaleTo(1, 0.05f)).Link(Node);
        var whip = other.Node.InParents<WhipBezierLineController>();
        if (whip is not { isDown: true })
            return;
        var c = other.ClosestPoint(Node.Position.XY);
        moveDir = (Node.Position.XY - c).Normalized;
        if (!hasSpeed)
        {
            hasSpeed = true;
            Node[1].Active = false;
            Node[2].Active = true;
            speed = Maths.Clamp(MathF.Max(speed, speedRange.x) + firstBoost.x, speedRange.x, speedRange.y);
            rotateSpeed = Maths.Clamp(MathF.Max(rotateSpeed, rotateRange.x) + firstBoost.y, rotateRange.x, rotateRange.y);
            (curLinearDecay, curRotateDecay) = (firstDecay.x, firstDecay.y);
        }
        else
        {
            speed = Maths.Clamp(speed + boost.x, speedRange.x, speedRange.y);
            rotateSpeed = Maths.Clamp(rotateSpeed + boost.y, rotateRange.x, rotateRange.y);
            (curLinearDecay, curRotateDecay) = (decay.x, decay.y);
        }
        BornPar(FlashRadius, (c - Node.Position.XY).Angle);
    }

    /// <summary>A flash of the strike on the struck side, with a small shake; the top is drawn in front meanwhile.</summary>
    public void BornPar(float radius, float angle)
    {
        page.ShakeScreen();
        var depth = Node.Get<UIDepth>();
        depth.SetOrder(SortingLayer.GameUI, 200);
        var p = Node.Position.XY + Vector2.FromAngle(angle) * radius;
        var particle = Pool.Get(page.ContactPool);
        particle.SetParent(Node, keepWorldPose: false);
        particle.Position = p.WithZ(0);
        particle.Angle = (Node.Position.XY - p).Angle + 90;
        particle.Active = true;
        // Linked to the top but not its own tween: the next stroke's kill of the top's tweens must not keep the flash.
        Tween.After(0.1f, () =>
        {
            depth.SetOrder(SortingLayer.GameUI, 10);
            Pool.Release(page.ContactPool, particle);
        }).Link(Node);
    }

    protected override void OnFrame()
    {
        if (!isok && Input.KeyDown(Key.A))
        {
            // Development shortcut: the top glides to the middle and wins.
            speed = 0;
            Node.MoveTo(Vector3.Zero.WithZ(Node.Position.z), 1).Link(Node).OnComplete(() =>
            {
                WinAnim();
                page.HandleWin();
            });
            isok = true;
            page.lineCol.HandleOK();
            return;
        }
        if (!hasSpeed)
            return;
        float dt = Time.Delta;
        var d = moveDir.Normalized;
        var pos = Node.Position.XY + d * speed * dt;
        var corners = limitRT.WorldCorners();
        float left = corners.Min(c => c.x), right = corners.Max(c => c.x);
        float bottom = corners.Min(c => c.y), top = corners.Max(c => c.y);
        bool bounced = false;
        if (pos.x < left || pos.x > right)
        {
            pos.x = Maths.Clamp(pos.x, left, right);
            moveDir.x = -moveDir.x;
            bounced = true;
        }
        if (pos.y < bottom || pos.y > top)
        {
            pos.y = Maths.Clamp(pos.y, bottom, top);
            moveDir.y = -moveDir.y;
            bounced = true;
        }
        if (bounced)
        {
            if (!isok)
                speed = Maths.Clamp(speed + boost.x * 0.5f, speedRange.x, speedRange.y);
            rotateSpeed = Maths.Clamp(rotateSpeed + boost.y * 0.5f, rotateRange.x, rotateRange.y);
            moveDir = moveDir.Rotated(Rand.Float(-30, 30));
            if (moveDir.Length < 0.01f)
                moveDir = (1, 0);
            moveDir = moveDir.Normalized;
            if (needBoundPar)
                BornPar(FlashRadius, moveDir.Angle + 180);
        }
        Node.Position = pos.WithZ(Node.Position.z);
        img.LocalAngle += rotateSpeed * dt;
        if (!isok)
            speed = MathF.Max(speedRange.x, speed - dt * curLinearDecay);
        rotateSpeed = MathF.Max(rotateSpeed - dt * curRotateDecay, rotateRange.x);
        if (!isok && rotateSpeed >= WinSpin && speed >= WinSpeed)
        {
            speed = 0;
            page.LastShake();
            Node.MoveTo(Vector3.Zero.WithZ(Node.Position.z), 0.5f).Link(Node).OnComplete(page.HandleWin);
            WinAnim();
            isok = true;
            page.lineCol.HandleOK();
        }
    }

    /// <summary>The top wins the level, its flame flares and flickers, and it rocks to and fro for good.</summary>
    public void WinAnim()
    {
        Win();
        var fire = Node["fire"];
        fire.Active = true;
        fire.ScaleTo(1, 2, 0.15f).Then(fire.ScaleTo(1, 0.15f));
        Node.TurnTo(-10, 0.3f).Ease(Ease.InOutSine).Link(Node)
            .OnComplete(() => Node.TurnTo(10, 0.3f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo).Link(Node));
        FireAnim(fire[0]);
    }

    /// <summary>The flame stretches and squats at random, for ever.</summary>
    public void FireAnim(Node flame)
    {
        flame.ScaleTo(Rand.Float(0.9f, 1), Rand.Float(1, 1.3f), Rand.Float(0.2f, 0.4f)).Ease(Ease.InOutSine)
            .Then(flame.ScaleTo(Rand.Float(1, 1.1f), Rand.Float(0.8f, 1), Rand.Float(0.2f, 0.4f)).Ease(Ease.InOutSine))
            .OnComplete(() => FireAnim(flame));
    }

    /// <summary>From now on every bounce flashes as a stroke does.</summary>
    public void HandleOK() => needBoundPar = true;
}
