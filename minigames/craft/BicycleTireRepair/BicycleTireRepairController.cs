namespace Plinkaroo.Levels.BicycleTireRepair;

/// <summary>The tyre: a ring of bones round "centerBone" that wobble, sag as it goes flat and swell into a circle as it fills.</summary>
sealed class BicycleTireRepairController : Controller<BicycleTireRepairPage>
{
    /// <summary>The full tyre's radius, and how far in from its rest the bones lie when it is flat, in the tyre's own units.</summary>
    public const float FullRadius = 8.4f, FlatOffset = -1.2f;

    public float _globalSpeed = 2, _globalAmplitude = 0.15f, _globalOffset = 0.15f;
    public bool isStopLoopAnim;

    Node? _centerPoint;
    readonly List<BicycleTireRepairBoneAnimState> _boneStates = [];
    float originOffset, originA, originS;

    protected override void OnStart()
    {
        _centerPoint = Node.Find("centerBone");
        if (_centerPoint is null)
        {
            Log.Error("⚠️ centerBone 未找到！");
            return;
        }
        foreach (var child in Node.Children.Where(child => child != _centerPoint))
        {
            Vector2 basePos = child.LocalPosition.XY;
            var direction = (basePos - _centerPoint.LocalPosition.XY).Normalized;
            _boneStates.Add(new BicycleTireRepairBoneAnimState(child, basePos, direction));
        }
        (originOffset, originA, originS) = (_globalOffset, _globalAmplitude, _globalSpeed);
    }

    protected override void OnFrame()
    {
        if (isStopLoopAnim)
            return;
        foreach (var state in _boneStates)
        {
            state.SetExtraOffset(state.Dir * _globalOffset);
            state.Update(Time.Delta, _globalSpeed, _globalAmplitude);
        }
    }

    /// <summary>Sagging: 0 as it was, 1 flat.</summary>
    public void UpdateProp(float ratio)
    {
        _globalAmplitude = Maths.Lerp(originA, 0, ratio);
        _globalOffset = Maths.Lerp(originOffset, FlatOffset, ratio);
        _globalSpeed = Maths.Lerp(originS, 0, ratio);
    }

    /// <summary>Inflation: 0 flat, 1 full, a little above while a stroke's bulge is added.</summary>
    public void UpdateRatio(float ratio)
    {
        _globalOffset = Maths.LerpUnclamped(FlatOffset, 0, ratio);
        foreach (var state in _boneStates)
        {
            state.SetExtraOffset(state.Dir * _globalOffset);
            state.SetRatio(ratio);
        }
    }
}

/// <summary>One bone of the tyre, with its own wobble.</summary>
sealed class BicycleTireRepairBoneAnimState
{
    readonly Node _bone;
    Vector2 _basePos;
    readonly Vector2 _dir;
    float _time;
    readonly float _phase = Rand.Float(0, MathF.PI * 2);
    float _amp = Rand.Float(0.1f, 0.2f);
    readonly float _speed = Rand.Float(5, 10);
    Vector2 _extraOffset;

    public BicycleTireRepairBoneAnimState(Node bone, Vector2 basePos, Vector2 direction) => (_bone, _basePos, _dir) = (bone, basePos, direction);

    public Vector2 Dir => _dir;

    public void SetBasePos(Vector3 basePos) => _basePos = basePos.XY;

    public void SetExtraOffset(Vector3 extraOffset) => _extraOffset = extraOffset.XY;

    public void SetAmplitude(float amplitude) => _amp = amplitude;

    public void Update(float deltaTime, float globalSpeed, float globalAmp)
    {
        _time += _speed * deltaTime * globalSpeed;
        _bone.LocalPosition = (_basePos + _dir * (MathF.Sin(_phase + _time) * _amp * globalAmp) + _extraOffset).WithZ(0);
    }

    public void SetRatio(float ratio) =>
        _bone.LocalPosition = (Vector2.Lerp(_basePos, _dir * BicycleTireRepairController.FullRadius, Maths.Clamp01(ratio)) + _extraOffset).WithZ(0);
}
