namespace Plinkaroo.Levels.CatchingTheCat;

/// <summary>
/// Pick up the cat that clings to the rug. Drag the hand down onto the cat and it grabs the scruff; pull up, and the body
/// stretches, then rises while the four paws stay stuck to the floor and the legs stretch after it. The cat protests, the hand
/// trembles and the screen shakes. When the hand is back near where it hung, the paws let go and spring back to the body,
/// the cat gives in with a contented face, and the level is won.
/// </summary>
sealed class CatchingTheCatPage : UILevel
{
    /// <summary>How far the scruff lifts before the whole cat leaves the floor: the body's full stretch.</summary>
    public const float StretchHeight = 77.72149f;

    /// <summary>How near the hand must come to the cat's floor height to grab it, or to its resting height to win.</summary>
    public const float SnapDistance = 200;

    /// <summary>Of the finger's upward travel, the share that lifts the hand while it holds the cat.</summary>
    const float PullShare = 0.33f;

    /// <summary>Upward pull, in canvas units, between two stretching sounds.</summary>
    const float PullSoundEvery = 75;

    const int NoFinger = -1000;

    public Node _rtScreen = null!;
    public Node _rtCat = null!;
    public Vector2 _originCatLocalPos;
    public Node _rtCatHead = null!;
    public Node _rtCatBody = null!;
    public Node _rtBone2 = null!, _rtBone3 = null!, _rtBone5 = null!;
    public readonly List<CatchingTheCatPawBundle> _pawList = [];
    public Node _rtCatMouth = null!;
    public Node _rtCatLeftEye = null!, _rtCatRightEye = null!;
    public Node _rtCatLeftEyeBall = null!, _rtCatRightEyeBall = null!;
    Routine? _eyeAnim;
    public Node _rtHand = null!;
    Vector3 _worldDeltaPos;
    public Vector2 _originHandLocalPos;
    int _pointerId = NoFinger;
    public int _stateId;
    public bool _isLocket;
    float _lastShakeHandTime;
    float _dragAmount;
    float _lastPlayDragSFXTime;
    public float _lastPlayRandomSFX;
    float _playRandomSfxInterval;

    /// <summary>Whether the cat has been caught: no press counts after it.</summary>
    public bool IsCaught { get; private set; }

    public bool IsGlancing => _eyeAnim is not null;

    /// <summary>The cat's shadow on the rug, which shrinks as the cat is lifted away from it.</summary>
    Node floorShadow = null!;

    protected override void OnStart()
    {
        _rtScreen = Node;
        floorShadow = Node["catShadow"];
        InitHand();
        InitCat();
    }

    void InitHand()
    {
        _rtHand = Node["hand"];
        _originHandLocalPos = _rtHand.Anchored;
    }

    void InitCat()
    {
        _rtCat = Node["cat"];
        _originCatLocalPos = _rtCat.Anchored;
        for (int n = 1; n <= 4; n++)
        {
            var paw = _rtCat[$"paw{n}"];
            var leg = _rtCat[$"paw{n}_leg"].Get<Line>();
            _pawList.Add(new CatchingTheCatPawBundle(paw, leg, Node.ToLocal(paw.Position).XY));
        }
        _rtCatBody = _rtCat["catBody"];
        _rtBone2 = _rtCatBody["bone_2"];
        _rtBone3 = _rtCatBody["bone_3"];
        _rtBone5 = _rtCatBody["bone_5"];
        _rtCatHead = _rtCat["head"];
        _rtCatLeftEye = _rtCatHead["leftEye"];
        _rtCatRightEye = _rtCatHead["rightEye"];
        _rtCatLeftEyeBall = _rtCatLeftEye[0];
        _rtCatRightEyeBall = _rtCatRightEye[0];
        _rtCatMouth = _rtCatHead["mouth"];
        SetCatState(0);
        _eyeAnim = StartRoutine(EyeAnim());
    }

    /// <summary>0 idle, 1 resisting, 2 caught: the mouth and eyes of each.</summary>
    public void SetCatState(int stateId)
    {
        for (int i = 0; i < 3; i++)
            _rtCatMouth[i].Show(i == stateId);
        foreach (var eye in new[] { _rtCatLeftEye, _rtCatRightEye })
        {
            eye[0].Show(stateId != 2);
            eye[1].Show(stateId == 2);
        }
    }

    IEnumerator EyeAnim()
    {
        bool first = true;
        while (true)
        {
            var look = Rand.InUnitCircle * 15;
            float duration = Rand.Float(0.7f, 1);
            float delay = first ? 0 : Rand.Float(1, 1.5f);
            first = false;
            _rtCatLeftEyeBall.KillTweens();
            _rtCatRightEyeBall.KillTweens();
            _rtCatLeftEyeBall.LocalMoveTo(look, duration).Delay(delay);
            var right = _rtCatRightEyeBall.LocalMoveTo(look, duration).Delay(delay);
            yield return right;
        }
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (IsPausedOrWon || _pointerId != NoFinger || _isLocket)
            return;
        _pointerId = e.Id;
        _worldDeltaPos = _rtHand.Position - e.World;
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != _pointerId)
            return;
        _pointerId = NoFinger;
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (IsPausedOrWon || e.Id != _pointerId || _isLocket)
            return;
        // The main canvas is drawn at a scale of 1: screen pixels are canvas units.
        float dy = e.Delta.y;
        if (_stateId == 0)
            Reach(e);
        else
            Pull(dy);
    }

    void Reach(PointerEvent e)
    {
        _rtHand.Position = new Vector3(e.World.x + _worldDeltaPos.x, e.World.y + _worldDeltaPos.y, 0);
        ClampHand();
        if (MathF.Abs(_rtHand.Anchored.y - _originCatLocalPos.y) >= SnapDistance)
            return;
        _isLocket = true;
        _rtHand.KillTweens();
        _rtHand.AnchorYTo(_originCatLocalPos.y, 0.1f).OnComplete(() =>
        {
            _rtHand[0].Hide();
            _rtHand[1].Show();
            _rtHand.ScaleTo(1.1f, 0.1f).Ease(Ease.InOutSine)
                .Then(_rtHand.ScaleTo(1, 0.1f).Ease(Ease.InOutSine))
                .OnComplete(() => _isLocket = IsCaught);
        });
        _stateId = 1;
        Node["grabHint"].Hide();
        GrabCue("maomi04");
        BounceCat();
    }

    void Pull(float dy)
    {
        _rtHand.Anchored = _rtHand.Anchored + new Vector2(0, dy * PullShare);
        ClampHand();
        UpdateCatLocalPosition();
        UpdatePawPosition();
        TryPlayMudAudioClip(MathF.Max(0, dy));
        if (MathF.Abs(_rtHand.Anchored.y - _originHandLocalPos.y) < SnapDistance)
        {
            Catch();
            return;
        }
        if (_rtHand.Anchored.y - _originCatLocalPos.y > StretchHeight)
        {
            HandShake();
            if (_eyeAnim is { } glancing)
            {
                StopRoutine(glancing);
                _eyeAnim = null;
                SetCatState(1);
                _rtCatLeftEyeBall.KillTweens();
                _rtCatRightEyeBall.KillTweens();
                _rtCatLeftEyeBall.LocalMoveTo((10, -3.4f), 0.1f);
                _rtCatRightEyeBall.LocalMoveTo((-15.2f, -3.4f), 0.1f);
                BounceCat();
                GrabCue("maomihulu01");
            }
            foreach (var paw in _pawList)
                paw.ShakeLeg();
        }
        PlayRandomSfx();
    }

    /// <summary>The hand only moves up and down its own line, between the cat's floor and where it hung.</summary>
    void ClampHand()
    {
        _rtHand.Anchored = (_originHandLocalPos.x, Maths.Clamp(_rtHand.Anchored.y, _originCatLocalPos.y, _originHandLocalPos.y));
        _rtHand.LocalPosition = _rtHand.LocalPosition.WithZ(0);
    }

    void BounceCat()
    {
        _rtCat.KillTweens();
        _rtCat.ScaleTo(1.1f, 0.1f).Ease(Ease.InOutSine).OnUpdate(UpdatePawPosition)
            .Then(_rtCat.ScaleTo(1, 0.1f).Ease(Ease.InOutSine).OnUpdate(UpdatePawPosition));
    }

    void GrabCue(string clip)
    {
        _lastPlayRandomSFX = Time.Now + 1.3f;
        _PlaySFX(clip);
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
    }

    /// <summary>The scruff rises first, bending the body; past the full stretch the cat hangs below the hand.</summary>
    public void UpdateCatLocalPosition()
    {
        float d = _rtHand.Anchored.y - _originCatLocalPos.y;
        if (d < StretchHeight)
        {
            // Within the stretch the cat sits on the floor. Coming down from a lift in one quick stroke it is set back there,
            // rather than left hovering wherever the last lifted frame had it.
            UpdateBoneRatio(Maths.Clamp01(d / StretchHeight));
            _rtCat.Anchored = _originCatLocalPos;
            floorShadow.Scale = Vector3.One;
            return;
        }
        UpdateBoneRatio(1);
        _rtCat.Anchored = (_rtCat.Anchored.x, _rtHand.Anchored.y - StretchHeight);
        _rtCat.LocalPosition = _rtCat.LocalPosition.WithZ(0);
        float lift = Maths.Clamp01((_rtCat.Anchored.y - _originCatLocalPos.y) / 700);
        floorShadow.Scale = Vector2.Lerp((1, 1), (0.2f, 0.2f), lift).WithZ(1);
    }

    public void UpdateBoneRatio(float r) => PoseBones(_rtBone2, _rtBone3, _rtBone5, r);

    /// <summary>The body's three bones at a share of its full stretch.</summary>
    public static void PoseBones(Node _rtBone2, Node _rtBone3, Node _rtBone5, float r)
    {
        r = Maths.Clamp01(r);
        Pose(_rtBone2, (-1.736f, 0.305267f), (-1.875026f, 0.3052668f), -178.886f, -167.546f, r);
        Pose(_rtBone3, (0.6290357f, 0.3361021f), (0.6687574f, 0.6737385f), -4.815f, -15.359f, r);
        Pose(_rtBone5, (-0.337473f, 0.3327851f), (-0.47f, 1), 90.831f, 90.831f, r);
    }

    static void Pose(Node bone, Vector2 from, Vector2 to, float angleFrom, float angleTo, float r)
    {
        bone.LocalPosition = Vector2.Lerp(from, to, r).WithZ(0);
        bone.Rotation = Quaternion.Slerp(Quaternion.AboutZ(angleFrom), Quaternion.AboutZ(angleTo), r);
    }

    /// <summary>The paws stay on their spots of the floor, whatever the body does; the legs reach down to them.</summary>
    public void UpdatePawPosition()
    {
        foreach (var paw in _pawList)
        {
            paw.rtPaw.Position = Node.ToWorld(paw.shakePageLocalPos.WithZ(0));
            paw.ConnectLeg();
        }
    }

    void TryPlayMudAudioClip(float amount)
    {
        Services.Plugin.Vibrate(Rand.Int(8, 15), 0, Rand.Float(0.5f, 0.8f), Rand.Float(0.3f, 0.7f));
        _dragAmount += amount;
        if (_dragAmount > PullSoundEvery && Time.Now - _lastPlayDragSFXTime >= 0.1f)
        {
            _lastPlayDragSFXTime = Time.Now;
            _dragAmount = 0;
            _PlaySFX($"lalianda{Rand.Int(1, 4)}");
        }
    }

    void HandShake()
    {
        if (Time.Now - _lastShakeHandTime <= 0.15f)
            return;
        _lastShakeHandTime = Time.Now;
        _rtHand.KillTweens();
        _rtHand.ScaleXTo(1.1f, 0.1f).Ease(Ease.InOutSine).Then(_rtHand.ScaleXTo(1, 0.1f).Ease(Ease.InOutSine));
        ShakeScreen(_rtScreen, 0.1f, new Vector3(10, 5, 0), 10);
        _rtCatMouth.KillTweens();
        _rtCatMouth.ScaleTo(1.3f, 0.1f).Ease(Ease.InOutSine).Then(_rtCatMouth.ScaleTo(1, 0.1f).Ease(Ease.InOutSine));
    }

    public void PlayRandomSfx()
    {
        if (Time.Now - _lastPlayRandomSFX <= _playRandomSfxInterval)
            return;
        _lastPlayRandomSFX = Time.Now;
        _playRandomSfxInterval = Rand.Float(0.5f, 2);
        _PlaySFX(Rand.Value < 0.3f ? "maomi04" : "maomihulu01");
    }

    void Catch()
    {
        IsCaught = true;
        _isLocket = true;
        _rtHand.KillTweens();
        _rtHand.AnchorYTo(_originHandLocalPos.y + 100, 0.1f).Ease(Ease.InOutSine).OnUpdate(UpdateCatLocalPosition)
            .Then(_rtHand.AnchorYTo(_originHandLocalPos.y, 0.1f).Ease(Ease.InOutSine).OnUpdate(UpdateCatLocalPosition));
        foreach (var paw in _pawList)
            paw.SpringBack();
        _StopSFX("maomi04");
        _StopSFX("maomihulu01");
        _lastPlayRandomSFX = 1e9f;
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
        _PlaySFX("maojiao2");
        _rtCat.KillTweens();
        _rtCat.ScaleTo(1.05f, 0.1f).Ease(Ease.InOutSine).Delay(0.2f).OnStart(() => SetCatState(2))
            .Then(_rtCat.ScaleTo(1, 0.1f).Ease(Ease.InOutSine));
        _rtCatMouth.KillTweens();
        _rtCatMouth.ScaleTo(1, 0.1f);
        CallAfter(0.5f, Win);
        CallAfter(0.5f, () => this.Celebrate(_rtCat, kind: Celebration.Hearts));
    }

    protected override void OnFrame()
    {
        if (Input.KeyDown(Key.Q))
            PlayRandomSfx();
    }
}
