namespace Plinkaroo.Levels.FryingTheBacon;

/// <summary>The rasher: bounces off the pan one shade more done each time, until the last shade.</summary>
sealed class FryingTheBaconController : Controller<FryingTheBaconPage>
{
    /// <summary>Largest angle, degrees, between the pan's up and the contact's normal that counts as a landing on top.</summary>
    const float LandingCone = 75;
    /// <summary>Range of the rebound speed, world units a second, before the gravity factor.</summary>
    const float MinBounce = 45, MaxBounce = 55;
    /// <summary>The steepest rebound, degrees from the pan's up.</summary>
    const float MaxTilt = 80;
    /// <summary>Where the rasher waits for the next toss, page units.</summary>
    public const float WaitY = 636;
    /// <summary>The cook's lift of the finished rasher, in the hand's units.</summary>
    static readonly Vector2 LiftTo = (-238, 800), SetDownAt = (-238, -53);

    public int _stateId;
    public Body _rb2d = null!;
    public Node _rt = null!;
    public bool _isFall;
    public bool _isWin;
    public float _gravityFactor = 1;

    public int Shades => Node.ChildCount;

    protected override void OnStart()
    {
        _rb2d = Node.Get<Body>();
        _rt = Node;
        _gravityFactor = page.Node.ConvertLocalToWorldLength(100) / 1.21875f;
        _rb2d.GravityScale *= _gravityFactor;
        SetBaconState(0);
    }

    public void SetBaconState(int stateId)
    {
        for (int i = 0; i < Node.ChildCount; i++)
            Node[i].Active = i == stateId;
    }

    public void StartFall()
    {
        _rb2d.Type = BodyType.Dynamic;
        Tongs(open: true);
    }

    /// <summary>The tongs above let go of the rasher, or close on a fresh one.</summary>
    void Tongs(bool open)
    {
        var tongs = page.Node.Find("tongs");
        if (tongs == null)
            return;
        tongs["open"].Active = open;
        tongs["shut"].Active = !open;
    }

    /// <summary>The rebound's turn from the pan's up, degrees, for a pan whose up is <paramref name="t"/> degrees off the world's.</summary>
    public static float Tilt(float t, float from) =>
        Maths.Sign(t) * Maths.Lerp(from, MaxTilt, Ease.OutCubic.At(Maths.Clamp01(MathF.Abs(t) / 90)));

    protected override void OnCollisionEnter(Collision hit)
    {
        if (_isWin)
            return;
        var pan = hit.Other.Node.InParentsOrNull<FryingTheBaconHandleController>();
        if (pan == null)
            return;
        var panUp = (Vector2)pan.Node.Up;
        if (MathF.Abs(Vector2.SignedAngle(panUp, hit.Normal)) > LandingCone || Node.Position.y <= pan.Node.Position.y)
            return;
        var v = _rb2d.Velocity;
        _stateId = Math.Min(_stateId + 1, Shades - 1);
        SetBaconState(_stateId);
        Node.KillTweens();
        Node.ScaleTo(1.3f, 0.7f, 0.1f).Ease(Ease.InOutSine).OnComplete(() => Node.ScaleTo(1, 0.1f).Ease(Ease.InOutSine));
        float t = Vector2.SignedAngle(panUp, (0, 1));
        float tilt = Tilt(t, Rand.Float(0.3f, 1f) * 10);
        var direction = panUp.Rotated(-tilt);
        _rb2d.Velocity = direction * Maths.Clamp(v.Length, MinBounce, MaxBounce) * _gravityFactor;
        pan.FryAnim();
        page.ThrowOillPar(hit.Point, hit.Normal, 30, Rand.Int(6, 11));
        if (_stateId == Shades - 1)
        {
            Node.SetParent(pan._rtHand);
            _rb2d.Type = BodyType.Static;
            Node.AnchorTo(LiftTo, 0.5f).OnComplete(() =>
                Node.AnchorTo(SetDownAt, 0.5f).Ease(Ease.InQuad).OnComplete(() =>
                {
                    _PlaySFX("chi2");
                    pan.FryAnim();
                }));
            pan.BackOrigin();
            _isWin = true;
            page.GameWin();
        }
        _PlaySFX(string.Format("zhayixia0{0}", Rand.Int(1, 3)));
        Vibrate();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (_isFall || !other.Node.Name.Contains("bottomCheckRange"))
            return;
        _isFall = true;
        page.RestartGame(0.8f);
        Node.After(0.5f, () =>
        {
            _isFall = false;
            _rb2d.Type = BodyType.Static;
            Node.LocalPosition = (0, (page.Node.Height + Node.Height) / 2, 0);
            Node.Scale = (1, 1, 0);
            Node.LocalMoveYTo(WaitY, 0.3f).Ease(Ease.InQuad).OnComplete(() => Tongs(open: false));
            _stateId = 0;
            SetBaconState(0);
        }).Link(Node);
    }
}
