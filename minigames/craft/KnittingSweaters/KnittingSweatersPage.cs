namespace Plinkaroo.Levels.KnittingSweaters;

/// <summary>
/// Rock either knitting needle to and fro; the other one mirrors it. Every 10° of rocking knits a stitch: the sweater slides
/// further down out of the needles and the holders lean in a little more. Won one stitch after the sweater is whole (the stitch
/// count passes 100): it drops off the needles onto Verov, who comes forward wearing it, and the stars come out.
/// </summary>
sealed class KnittingSweatersPage : UILevel
{
    /// <summary>Degrees of rocking that knit one stitch.</summary>
    const float StitchAngle = 10;

    /// <summary>What one stitch adds to the count, and the count that finishes the sweater.</summary>
    const float StitchPress = 0.5f, FullPress = 100;

    /// <summary>The sweater's height at no progress and how far it has come down when it is done.</summary>
    public const float SweaterTopY = 503, SweaterTravel = 735;

    /// <summary>Least gaps between two wobbles of the sweater and between two stitch sounds, in seconds.</summary>
    const float ShakeGap = 0.23f, SfxGap = 0.1f;

    /// <summary>The sweater's size on Verov against its size on the needles, and how far below his middle it sits, in his units.</summary>
    const float WornSize = 0.6f, WornDrop = 220;

    /// <summary>Where Verov stands, wearing the sweater, at the end: one step nearer, so a touch bigger than he sat.</summary>
    static readonly Vector2 VerovAtEnd = (20, -680);
    const float VerovStepNearer = 1.08f;

    /// <summary>The holders' tilt in degrees against the progress ratio, from 0 to 1.</summary>
    public Curve _animCurve = Curve.Linear(0, 0);

    Node _rtLeft = null!, _rtRight = null!;
    KnittingSweatersController[] _straightNeedles = [];
    Node _rtSweater = null!, _rtSweaterModel = null!;

    readonly string[] _audioClipName = ["bumoca01", "bumoca02"];

    float _rotateAmount;
    float _press;
    float _curRatio;
    float _lastAddProgressTime, _lastPlaySfxTime;
    bool _isGamePause, _verovWatching;
    Tween? _progressTween;

    /// <summary>The stitch count, 0.5 a stitch.</summary>
    public float Press => _press;

    public bool IsKnitted => _isGamePause;

    protected override void OnStart()
    {
        InitStraightNeedle();
        InitSweater();
    }

    void InitStraightNeedle()
    {
        _rtLeft = Node["left"];
        _rtRight = Node["right"];
        _straightNeedles = [_rtLeft["straightNeedle"].Get<KnittingSweatersController>(), _rtRight["straightNeedle"].Get<KnittingSweatersController>()];
    }

    void InitSweater()
    {
        _rtSweater = Node["knitWindow/sweater"];
        _rtSweaterModel = _rtSweater["model"];
    }

    /// <summary>Makes the other needle turn the opposite way to the one that moved.</summary>
    public void SyncOtherStraightNeedle(KnittingSweatersController controller)
    {
        foreach (var needle in _straightNeedles)
        {
            if (needle != controller)
                needle.SyncDrag(-controller.Node.LocalAngle);
        }
    }

    /// <summary>A needle turned by so many degrees in one drag step.</summary>
    public void AddProgress(float rotateAngleDelta)
    {
        if (_isGamePause)
            return;
        _rotateAmount += rotateAngleDelta;
        if (_rotateAmount <= StitchAngle)
            return;
        _press += StitchPress;
        _rotateAmount = 0;
        _progressTween?.Kill();
        _progressTween = Tween.Value(_curRatio, Maths.Clamp01(_press / FullPress), 0.1f, UpdateRatio).Link(Node);
        if (Time.Now - _lastAddProgressTime > ShakeGap)
        {
            _lastAddProgressTime = Time.Now;
            SweaterShake();
        }
        if (Time.Now - _lastPlaySfxTime > SfxGap)
        {
            _lastPlaySfxTime = Time.Now;
            _PlaySFX(_audioClipName[Rand.Int(0, _audioClipName.Length)]);
        }
        if (_press > FullPress)
        {
            _isGamePause = true;
            WinAnim();
        }
    }

    void UpdateRatio(float ratio)
    {
        _curRatio = ratio;
        UpdateNeddleRotate(ratio);
        _rtSweater.Anchored = new Vector2(0, SweaterTopY - SweaterTravel * Maths.Clamp01(ratio));
        // Verov perks up once he can see it is a sweater.
        if (ratio >= 0.5f && !_verovWatching)
        {
            _verovWatching = true;
            Node["verov"].Rejoice("verovWow");
        }
    }

    void UpdateNeddleRotate(float ratio)
    {
        float a = _animCurve.Evaluate(ratio);
        _rtLeft.LocalAngle = a;
        _rtRight.LocalAngle = -a;
    }

    void SweaterShake()
    {
        _rtSweaterModel.KillTweens();
        _rtSweaterModel.Scale = Vector3.One;
        _rtSweaterModel.ShakeScale(0.3f, (0.025f, 0.08f, 0), 2, 90, fadeOut: false, harmonic: true);
    }

    /// <summary>The sweater drops off the needles onto Verov; wearing it, he comes forward onto the middle of the rug and the stars come out.</summary>
    void WinAnim()
    {
        // Off the needles it leaves the window it was knitted through, and shows whole.
        _rtSweater.SetParent(Node, keepWorldPose: true);
        _rtSweater.KillTweens();
        var verov = Node["verov"];
        float scale = verov.Scale.x;
        var chest = verov.Anchored + new Vector2(0, -WornDrop * scale);
        CastOff();
        _rtSweater.LocalMoveYTo(_rtSweater.Anchored.y - 120, 0.2f)
            .Then(_rtSweater.LocalMoveTo(new Vector3(chest.x, chest.y, 0), 0.35f).Ease(Ease.InSine))
            .OnComplete(() =>
            {
                _rtSweater.Hide();
                verov.Rejoice("verovSweater");
                verov.LocalMoveTo(new Vector3(VerovAtEnd.x, VerovAtEnd.y, 0), 0.5f).Ease(Ease.OutBack);
                verov.ScaleTo(scale * VerovStepNearer, 0.5f).Ease(Ease.OutBack)
                    .OnComplete(() =>
                    {
                        this.Celebrate(verov, chime: false, kind: Celebration.Hearts);
                        StarAnim(Node["starRoot"], 0.4f, -1);
                    });
            });
        _rtSweater.ScaleTo(WornSize * scale, 0.55f).Ease(Ease.InSine);
        Node.Get<UISingleItemPointerScope>().ForceLockPointer();
        Node.After(0.8f, () => _PlaySFX("xingxing"));
        CallAfter(1.2f, Win);
    }

    /// <summary>The last row comes off the needles with the sweater: the needles are left bare and the wool is snipped.</summary>
    void CastOff()
    {
        foreach (var side in new[] { _rtLeft, _rtRight })
            side["straightNeedle/needle"].Get<Image>().Sprite = Node.Art["needleBare"];
        Node["stitchRow"].Hide();
        Node["yarn"].Hide();
    }

    void StarAnim(Node starRoot, float time, int loopCount) => starRoot.StarAnim(time, loopCount, Node);
}
