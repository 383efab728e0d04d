namespace Plinkaroo.Levels.BlowingLoin;

/// <summary>
/// A wet lion sits on the grass. Pick up the hair dryer and blow its stream over his mane: each strand shakes, throws off its
/// drops and fluffs up dry. Won when every strand is dry.
/// </summary>
sealed class BlowingLoinPage : UILevel
{
    /// <summary>Least seconds between two sways of the head.</summary>
    const float HeadShakeEvery = 0.6f;

    public BlowingLoinHairDryerController _dryerController = null!;
    public List<BlowingLoinSingleHairController> _hairList = [];
    public Node _rtLoin = null!, _rtHead = null!, _rtTail = null!;
    public Node _rtLeftEye = null!, _rtRightEye = null!;
    public Node _rtLeftEar = null!, _rtRightEar = null!;
    public Node _rtMouth = null!;
    float _lastHeadShakeTime = -999;
    Node _waterDropCollection = null!;
    Node _waterDropTemp = null!;
    Node _dropPool = null!;

    public Node WaterDropCollection => _waterDropCollection;

    protected override void OnStart()
    {
        InitLoin();
        InitBlowStrength();
        InitWaterDrop();
        StartRoutine(nameof(GameLigic));
    }

    void InitLoin()
    {
        _rtLoin = Node["loin"];
        _rtHead = _rtLoin["head"];
        _rtTail = _rtLoin["tail"];
        _rtLeftEye = _rtHead["leftEye"];
        _rtRightEye = _rtHead["rightEye"];
        _rtLeftEar = _rtHead["leftEar"];
        _rtRightEar = _rtHead["rightEar"];
        _rtMouth = _rtHead["mouth"];
        SetEyeState(0);
    }

    void InitBlowStrength()
    {
        _dryerController = Node["hairDryer"].Get<BlowingLoinHairDryerController>();
        _hairList = [.. _rtHead["hairCollection"].Children.Select(child => child.GetOrNull<BlowingLoinSingleHairController>()).OfType<BlowingLoinSingleHairController>()];
    }

    void InitWaterDrop()
    {
        _waterDropCollection = Node["waterDropCollection"];
        _waterDropTemp = _waterDropCollection["waterDropTemp"];
        _dropPool = Pool.Create(_waterDropTemp, size: 10, parent: _waterDropTemp.Parent);
    }

    protected override void OnFrame()
    {
        if (_hairList.Count == 0)
            return;
        bool allDry = true;
        foreach (var hair in _hairList)
        {
            hair.LoopCheck();
            allDry &= hair.IsOk;
        }
        if (!allDry && _dryerController.OnWindRange(_rtHead.Position, out float strength))
            HeadShakeAnim(strength);
    }

    /// <summary>The stream's strength at the strand's middle; whether the middle or the tip lies in the stream.</summary>
    public bool TryGetBlowStrength(Vector2 checkPoint, Vector2 startPoint, Vector2 endPoint, out float strengthRatio)
    {
        bool inStream = _dryerController.OnWindRange(checkPoint, out strengthRatio);
        return _dryerController.IsUsing && (inStream || _dryerController.IsPointInRotatedRectangle(endPoint));
    }

    public Node GenWaterDrop() => Pool.Get(_dropPool);

    public void ReleaseWaterDrop(Node drop) => Pool.Release(_dropPool, drop);

    /// <summary>0: the wet, gloomy eyes and no smile; 1: the glad ones and the grin.</summary>
    public void SetEyeState(int stateId)
    {
        foreach (var eye in new[] { _rtLeftEye, _rtRightEye })
        {
            eye[0].Active = stateId == 1;
            eye[1].Active = stateId == 0;
        }
        _rtMouth.Active = stateId == 1;
    }

    void HeadShakeAnim(float ratio)
    {
        if (Time.Now - _lastHeadShakeTime < HeadShakeEvery)
            return;
        _lastHeadShakeTime = Time.Now;
        _rtHead.KillTweens();
        _rtHead.LocalTurnTo(-Maths.Lerp(1, 3.5f, ratio), 0.35f).Ease(Ease.InOutSine)
            .Then(_rtHead.LocalTurnTo(0, 0.35f).Ease(Ease.InOutSine));
    }

    IEnumerator GameLigic()
    {
        // He shakes his ears, slumps and sighs.
        _rtLeftEar.LocalTurnTo(20, 0.15f).Ease(Ease.InOutSine).Yoyo(4);
        yield return _rtRightEar.LocalTurnTo(-20, 0.15f).Ease(Ease.InOutSine).Yoyo(4);
        _rtLoin.KillTweens();
        _rtLoin.ScaleTo(1.05f, 0.9f, 0.2f).Ease(Ease.InOutSine).Then(_rtLoin.ScaleTo(1, 0.3f).Ease(Ease.InOutSine));
        yield return 0.2f;
        var sigh = Node["sigh"];
        sigh.KillTweens();
        sigh.ScaleTo(1.1f, 0.35f).Ease(Ease.InOutSine);
        sigh.AnchorTo((-435, 436), 0.4f).Ease(Ease.InOutSine);
        sigh.FadeTo(0, 0.15f).Delay(0.25f).Ease(Ease.InOutSine);
        yield return 0.5f;

        yield return Wait.Until(() => _hairList.All(hair => hair.IsOk));
        yield return 0.5f;

        // Dry and fluffy: tail up, ears back, and a roar of joy.
        _rtTail.AnchorTo((284, -351), 0.15f).Ease(Ease.InOutSine);
        _rtTail.ScaleTo(1.3f, 0.15f).Ease(Ease.InOutSine);
        _rtLeftEar.LocalTurnTo(-120, 0.15f).Ease(Ease.InOutSine).Then(_rtLeftEar.LocalTurnTo(-90, 0.15f).Ease(Ease.InOutSine));
        _rtRightEar.LocalTurnTo(120, 0.15f).Ease(Ease.InOutSine).Then(_rtRightEar.LocalTurnTo(90, 0.15f).Ease(Ease.InOutSine));
        _PlaySFX("wow");
        yield return _rtLoin.ScaleTo(1.1f, 0.15f).Ease(Ease.InOutSine);

        SetEyeState(1);
        _rtLoin.ScaleTo(1, 0.15f);
        _rtTail.ScaleTo(1, 0.15f);
        _rtTail.LocalTurnTo(-10, 0.5f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
        _dryerController.PutAwayAtWin();
        this.Celebrate(_rtHead);
        Win();
    }
}
