namespace Plinkaroo.Levels.OepnBottleCap;

/// <summary>
/// Drag the bottle opener onto the cap, where it snaps on; then circle the finger round its hook to lever it up, a springy
/// step a touch. Once the opener passes 40 degrees the cap pops off, foam bursts from the neck, the bottle slides away and
/// the cap comes up big in the middle: the level is won 2.2 s after the pop.
/// </summary>
sealed class OepnBottleCapPage : UILevel
{
    /// <summary>Rising bubbles wait this long, at most and at least, after the pop.</summary>
    static readonly Vector2 FizzInterval = (0.1f, 0.05f);

    public bool _isGamePause;
    public Node _rtBottle = null!;
    public Node _rtBottleCap = null!;
    public Node _rtBottleOpener = null!;
    public Node BottleCap => _rtBottleCap;
    public float _lastShakeTime = -1;
    public Node _rtBubbleTemp = null!;
    public Node _rtBubble2Temp = null!;
    public Node _rtBubbleGen1 = null!;
    public Node _rtBubbleGen2 = null!;
    public Vector2 _invervalRange = (0.5f, 0.2f);
    public float _curInterval, _lastGenTime;
    public bool _startGen;
    public float _curInterval2, _lastGenTime2;
    public Node _expPar = null!;
    Node bubblePool = null!, foamPool = null!, dropPool = null!;

    protected override void OnStart()
    {
        InitAbs();
        InitButtle();
        InitExpPar();
    }

    void InitAbs()
    {
        _rtBottle = Node["bottle"];
        _rtBottleCap = _rtBottle["cap"];
        _rtBottleOpener = _rtBottleCap["bottleOpener"];
    }

    void InitButtle()
    {
        _rtBubbleTemp = Node["bubbleCollection/bubble"];
        _rtBubble2Temp = Node["bubble2Collection/bubble2"];
        bubblePool = Pool.Create(_rtBubbleTemp, size: 15, parent: _rtBubbleTemp.Parent);
        foamPool = Pool.Create(_rtBubble2Temp, size: 15, parent: _rtBubble2Temp.Parent);
        _rtBubbleGen1 = _rtBottle["bubbleGenRange1"];
        _rtBubbleGen2 = _rtBottle["bubbleGenRange2"];
    }

    void InitExpPar()
    {
        _expPar = Node["expParCollection/expPar"];
        dropPool = Pool.Create(_expPar, size: 20, parent: _expPar.Parent);
    }

    public void CapKill() => _rtBottleCap.KillTweens();

    /// <summary>The cap bends twice as far as the step, then settles half way back.</summary>
    public void CapRotate(float delta)
    {
        float z = _rtBottleCap.LocalAngle;
        _rtBottleCap.KillTweens();
        _rtBottleCap.LocalTurnTo(Maths.Repeat(z + 2 * delta, 360), 0.1f)
            .Then(_rtBottleCap.LocalTurnTo(Maths.Repeat(z + delta, 360), 0.1f));
    }

    /// <summary>The length of a page-space span in the world.</summary>
    public float GetWorldLength(float localLength) => Node.VectorToWorld((0, localLength)).Length;

    public bool TryAbsCap(Vector2 worldPos, out Node rtTargetRect)
    {
        rtTargetRect = _rtBottleOpener;
        return Vector2.Distance(worldPos, _rtBottleOpener.Position) < GetWorldLength(160);
    }

    /// <summary>The bottle trembles while the opener is worked, at most every 0.1 s.</summary>
    public void LightCupShake()
    {
        if (Time.Now - _lastShakeTime < 0.1f)
            return;
        _lastShakeTime = Time.Now;
        _rtBottle.KillTweens();
        _rtBottle.LocalAngle = 0;
        _rtBottle.ShakeRotation(0.1f, (0, 0, 0.66f), 20, 90, fadeOut: true);
    }

    /// <summary>The pop: the bottle jumps and trembles, foams for half a second, slides off, and the cap comes up big.</summary>
    public void GameWin()
    {
        _rtBottle.KillTweens();
        float y0 = _rtBottle.Anchored.y;
        _rtBottle.AnchorYTo(y0 + 200, 0.1f)
            .Then(_rtBottle.AnchorYTo(y0, 0.1f))
            .Then(_rtBottle.AnchorYTo(y0 + 100, 0.1f))
            .Then(_rtBottle.AnchorYTo(y0, 0.1f));
        _rtBottle.ShakeRotation(0.3f, (0, 0, 10), 30, 90, fadeOut: true);
        // The soda froths up over the neck and stays heaped there.
        _rtBottle["foamHead"].PopIn(1.15f, 0.25f, 0.1f);
        _startGen = true;
        _invervalRange = FizzInterval;
        Node.After(0.5f, () => _isGamePause = true);
        Node.After(1.5f, Ending);
    }

    void Ending()
    {
        _startGen = false;
        _isGamePause = true;
        CallAfter(0.7f, Win);
        _rtBottle.KillTweens();
        _rtBottle.LeavesTheScreen();
        _rtBottle.AnchorXTo(Node.Width / 2 + _rtBottle.Width, 0.2f).OnComplete(() =>
        {
            var panel = Node["winPanel"];
            panel.KillTweens();
            panel.Show();
            var cap = panel[0];
            cap.KillTweens();
            cap.Scale = (4, 4, 1);
            cap.Anchored = (0, -Node.Height / 2 - 2 * cap.Height);
            cap.AnchorTo((0, 0), 0.5f).Ease(Ease.InQuad);
            cap.LocalTurnTo(0, 0.8f).Ease(Ease.InOutSine);
            cap.ScaleTo(1, 0.5f).Ease(Ease.InQuad).OnComplete(() =>
            {
                _PlaySFX("pinggai");
                cap.ScaleTo(1.2f, 0.15f).Ease(Ease.OutQuad).Then(cap.ScaleTo(1, 0.15f).Ease(Ease.InQuad));
            });
        });
    }

    protected override void OnFrame() => UpdateBubble1();

    void UpdateBubble1()
    {
        if (_isGamePause)
            return;
        if (Time.Now - _lastGenTime > _curInterval)
        {
            _lastGenTime = Time.Now;
            _curInterval = Rand.Float(_invervalRange.y, _invervalRange.x);
            BubbleAnim();
        }
        if (_startGen && Time.Now - _lastGenTime2 > _curInterval2)
        {
            _lastGenTime2 = Time.Now;
            _curInterval2 = Rand.Float(0.1f, 0.2f);
            BubbleAnim2();
        }
    }

    public Vector2 GetRandomPos(Node range)
    {
        var corners = range.WorldCorners();
        return (Rand.Float(corners[0].x, corners[2].x), Rand.Float(corners[0].y, corners[2].y));
    }

    /// <summary>A bubble rises through the soda, swelling and then shrinking away.</summary>
    public void BubbleAnim()
    {
        var bubble = Pool.Get(bubblePool);
        bubble.SetParent(_rtBottle["bubbles"], keepWorldPose: true);
        var at = GetRandomPos(_rtBubbleGen1);
        bubble.Position = (at.x, at.y, 0);
        float r = Rand.Value, t = Maths.Lerp(1, 2, r), s = Maths.Lerp(0.5f, 1, r);
        bubble.Scale = (0, 0, 1);
        bubble.Show();
        bubble.ScaleTo(0.3f * s, 0.2f * t).Ease(Ease.InOutSine)
            .Then(bubble.ScaleTo(s, 0.5f * t).Ease(Ease.InOutSine))
            .Then(bubble.ScaleTo(0, 0.3f * t));
        bubble.LocalMoveYTo(Maths.Lerp(300, 700, r), t).Relative().OnComplete(() => Pool.Release(bubblePool, bubble));
    }

    /// <summary>A blob of foam swells at the neck and bursts into a ring of droplets.</summary>
    public void BubbleAnim2()
    {
        var foam = Pool.Get(foamPool);
        var at = GetRandomPos(_rtBubbleGen2);
        foam.Position = (at.x, at.y, 0);
        float r = Rand.Value, d = Maths.Lerp(0.3f, 0.5f, r);
        foam.Scale = (0.2f, 0.2f, 1);
        foam.Show();
        foam.KillTweens();
        foam.LocalMoveYTo(Maths.Lerp(20, 75, r), d).Relative().Ease(Ease.InOutSine);
        foam.ScaleTo(Maths.Lerp(0.5f, 1, r), d).Ease(Ease.InOutSine).OnComplete(() =>
        {
            DropParCoroutine(foam.Position, Maths.Lerp(10, 15, r), r);
            Pool.Release(foamPool, foam);
        });
    }

    public Body GenExpPar() => Pool.Get(dropPool).Get<Body>();

    /// <summary>A ring of droplets flies out from a burst, each shrinking away after a moment.</summary>
    public void DropParCoroutine(Vector2 worldPos, float size, float ratio)
    {
        int n = (int)Maths.Lerp(5, 12, ratio);
        for (int i = 0; i < n; i++)
        {
            float angle = 360f / n * i + Rand.Float(-35, 35);
            var dir = Vector2.Up.Rotated(-angle);
            var body = GenExpPar();
            var drop = body.Node;
            float scale = Rand.Float(0.4f, 0.5f) * Maths.Lerp(0.7f, 1, ratio);
            drop.Scale = (scale, scale, scale);
            drop.Position = (Vector3)(worldPos + dir.Normalized * GetWorldLength(size));
            drop.Show();
            body.Velocity = Vector2.Zero;
            body.AddImpulse(dir * Maths.Lerp(2.5f, 5, ratio));
            var turning = StartRoutine(RotateRigidBody(body));
            drop.ScaleTo(1.4f * scale, 0.1f)
                .Then(drop.ScaleTo(0, 0.05f).Delay(Rand.Float(0, 0.1f)))
                .OnComplete(() =>
                {
                    StopRoutine(turning);
                    drop.Hide();
                    Pool.Release(dropPool, drop);
                });
        }
    }

    /// <summary>Keeps a droplet pointing along its flight.</summary>
    public IEnumerator RotateRigidBody(Body rb2d)
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (rb2d.Velocity.Length > 0.01f)
                rb2d.MoveRotation(Vector2.SignedAngle(Vector2.Up, -rb2d.Velocity));
        }
    }
}
