namespace Plinkaroo.Levels.OpenYakult;

/// <summary>
/// Peel the foil seal off the little bottle by its tab. Once the bottle is open the drink is drunk: it sinks out of
/// sight with gulps, the bottle gives a little bounce, and the level is won.
/// </summary>
sealed class OpenYakultPage : UILevel
{
    /// <summary>How far the drink sinks while it is drunk, and in how long.</summary>
    const float DrinkDrop = 500, DrinkSeconds = 1;
    /// <summary>The drink's widest sway, in degrees, at full pressure.</summary>
    const float MaxSway = 10;

    public OpenYakultController? curSelectCapController;
    public Node _rtBottle = null!, _rtMilk = null!, _rtCaps = null!;
    public float _strenghtPress;
    public float _strenghtMaxPress = 100;
    public float _strenghtDescrease = 35;
    public float _lastEndTime, _lastShakeTime;
    public string[] _audioClipName = ["he"];
    public float[] _audioClipDuration = [0.361f];
    public int _lastAudioClipIndex;
    public float _lastAudioClipTime = float.MinValue;

    protected override void OnStart() => StartRoutine(Flow());

    IEnumerator Flow()
    {
        _rtBottle = Node["bottle"];
        _rtMilk = _rtBottle["milk"];
        _rtCaps = _rtBottle["caps"];
        StartRoutine(MilkShake(MaxSway));
        yield return Wait.Until(() => _rtCaps.ChildCount == 0);
        yield return 1f;
        yield return _rtMilk.AnchorYTo(_rtMilk.Y - DrinkDrop, DrinkSeconds).Ease(Ease.InOutSine).OnUpdate(EndShake);
        _rtBottle.KillTweens();
        _rtBottle.LocalAngle = 0;
        _rtBottle.ScaleTo(1.03f, 0.1f).Ease(Ease.InOutSine).Then(_rtBottle.ScaleTo(1, 0.1f).Ease(Ease.InOutSine));
        _PlaySFX("hewan");
        Win();
    }

    IEnumerator MilkShake(float maxOffset)
    {
        float t = 0;
        while (true)
        {
            t += Time.Delta * 5;
            _rtMilk.LocalAngle = Maths.Lerp(0, maxOffset, Maths.Clamp01(_strenghtPress / _strenghtMaxPress)) * MathF.Sin(t * MathF.PI);
            _strenghtPress = Maths.Clamp(_strenghtPress - Time.Delta * _strenghtDescrease, 0, _strenghtMaxPress);
            yield return null;
        }
    }

    public void AddPress(float addPress) => _strenghtPress = Maths.Clamp(_strenghtPress + addPress, 0, _strenghtMaxPress);

    /// <summary>A seal came off: the bottle jolts.</summary>
    public void BottleShake()
    {
        _rtBottle.KillTweens();
        _rtBottle.Scale = (1, 1, 1);
        _rtBottle.ShakeRotation(0.15f, (0, 0, 5), 10, 90, fadeOut: true).Linear();
        _rtBottle.ShakeScale(0.15f, (0.02f, 0.05f, 0), 10, 90, fadeOut: true).Linear();
        AddPress(80);
        _PlaySFX("shuihuangdong").SetVolume(Rand.Float(0.8f, 1));
    }

    public void BottleLightShake()
    {
        _rtBottle.KillTweens();
        _rtBottle.ShakeRotation(0.1f, (0, 0, 0.35f), 10, 90, fadeOut: true);
        AddPress(5);
    }

    /// <summary>One step of the drinking.</summary>
    public void EndShake()
    {
        if (Time.Now - _lastEndTime > 0.1f)
        {
            _lastEndTime = Time.Now;
            BottleLightShake();
        }
        AddPress(100 * Time.Delta);
        ShakeSFX();
        PlayHeAudio();
    }

    public void ShakeSFX()
    {
        if (Time.Now - _lastShakeTime <= 0.3f)
            return;
        _lastShakeTime = Time.Now;
        _PlaySFX("shuihuangdong").SetVolume(Rand.Float(0.3f, 0.5f));
    }

    public void PlayHeAudio()
    {
        Services.Plugin.Vibrate(Rand.Int(8, 15), 0, Rand.Float(0.5f, 0.8f), Rand.Float(0.3f, 0.7f));
        this.PlayNext(_audioClipName, _audioClipDuration, ref _lastAudioClipIndex, ref _lastAudioClipTime);
    }

    public void StopAudio()
    {
        this.StopTurn(_audioClipName, ref _lastAudioClipIndex);
    }
}

/// <summary>A foil seal, peeled back by its tab; only one seal is worked at a time.</summary>
sealed class OpenYakultController : SweepPeel<OpenYakultPage>
{
    /// <summary>Finger travel, in canvas units, between two light shakes of the bottle.</summary>
    const float ShakeEvery = 100;

    float _dragAmount, _lastPlayDragSFXTime = float.MinValue;

    OpenYakultPage _page => page;

    protected override void OnCreate()
    {
        base.OnCreate();
        gain = (0.33f, 0.8f);
        dragDistance = 2 * Vector2.Distance(Node["p1"].LocalPosition.XY, Node["p2"].LocalPosition.XY);
    }

    protected override bool CanGrab(PointerEvent e) => !IsOk && (_page.curSelectCapController is null || _page.curSelectCapController == this);

    protected override void OnGrab(PointerEvent e)
    {
        _page.curSelectCapController = this;
        Node.Get<UIDepth>().SetOrder(SortingLayer.GameUI, 20);
        base.OnGrab(e);
    }

    protected override void OnPeel(PointerEvent e)
    {
        _dragAmount += e.Delta.Length;
        if (_dragAmount > ShakeEvery && Time.Now - _lastPlayDragSFXTime >= 0.1f)
        {
            _lastPlayDragSFXTime = Time.Now;
            _dragAmount = 0;
            _page.BottleLightShake();
        }
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (IsOk || Ratio >= TabRatio)
            return;
        _page.curSelectCapController = null;
        Node.Get<UIDepth>().SetOrder(SortingLayer.GameUI, 15);
    }

    protected override void OnPeelOff()
    {
        _page.curSelectCapController = null;
        Node.Get<UIDepth>().SetOrder(SortingLayer.GameUI, 4);
        Node.After(3.5f, () => Node.Hide());
        _page.BottleShake();
    }
}
