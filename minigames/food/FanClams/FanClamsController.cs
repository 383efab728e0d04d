namespace Plinkaroo.Levels.FanClams;

/// <summary>A fan clam in the pan. It takes heat from the shaking and pops into its next stage at each share of it.</summary>
sealed class FanClamsController : Controller<FanClamsPage>
{
    float _totalPress;
    float _curPress;
    int _curStageIndex;
    Image _imgStage = null!;
    Node _rtModel = null!;
    bool _isLock;
    float _shakeInterval = 0.2f;
    UIDepth _canvas = null!;
    float _lastShakeTime = float.NegativeInfinity;

    public int Stage => _curStageIndex;

    /// <summary>At its last stage.</summary>
    public bool IsOk => _curStageIndex + 1 == page.ClamStateSprites.Count;

    protected override void OnStart()
    {
        _totalPress = Rand.Float(150, 300);
        _rtModel = Node["model"];
        _imgStage = _rtModel.Get<Image>();
        _canvas = Node.Get<UIDepth>();
    }

    /// <summary>Adds heat; true only when the stage changed.</summary>
    public bool AddPress(float addPress)
    {
        if (IsOk)
            return false;
        int n = page.ClamStateSprites.Count;
        _curPress = Maths.Clamp(_curPress + addPress, 0, _totalPress + 1);
        int stage = Maths.Clamp(Maths.FloorToInt(_curPress / (_totalPress / n)), 0, n - 1);
        if (stage == _curStageIndex)
            return false;
        _curStageIndex = stage;
        _rtModel.KillTweens();
        _isLock = true;
        bool done = IsOk;
        _rtModel.AnchorTo((0, 200), 0.1f).Ease(Ease.OutQuad);
        _canvas.SetOrder(SortingLayer.GameUI, page.sortingOrder++);
        _rtModel.ScaleTo(2, 0.1f).Ease(Ease.OutQuad).OnComplete(() =>
        {
            _rtModel.Size = _imgStage.Sprite!.Size;
            var next = page.ClamStateSprites[stage];
            _imgStage.Sprite = next;
            if (done)
                _rtModel.Size = next.Size * 1.4f;
            _rtModel.AnchorTo((0, 0), 0.1f).Ease(Ease.InQuad);
            _rtModel.ScaleTo(1, 0.1f).Ease(Ease.InQuad).OnComplete(() =>
            {
                _isLock = false;
                page.PlayGeliBaoKai();
            });
        });
        return true;
    }

    /// <summary>A short wobble, at most every quarter second or so.</summary>
    public void StartShakeAnim()
    {
        if (_isLock || Time.Now - _lastShakeTime < _shakeInterval)
            return;
        _shakeInterval = Rand.Float(0.22f, 0.3f);
        _lastShakeTime = Time.Now;
        _rtModel.Anchored = (0, 0);
        _rtModel.KillTweens();
        _rtModel.LocalAngle = 0;
        _rtModel.Scale = Vector3.One;
        _rtModel.ShakeRotation(0.15f, new Vector3(0, 0, 30), 10, 90, fadeOut: true);
        float s = 1 + Rand.Float(0.15f, 0.35f) * (Rand.Value > 0.5f ? 1 : -1);
        _rtModel.ScaleTo(s, 1 / s, 0.08f).Ease(Ease.InOutSine).Then(_rtModel.ScaleTo(1, 0.08f).Ease(Ease.InOutSine));
    }

    /// <summary>Puts the picture back in place unless a stage change runs.</summary>
    public void ShakeAnim()
    {
        if (!_isLock)
            _rtModel.Anchored = (0, 0);
    }
}
