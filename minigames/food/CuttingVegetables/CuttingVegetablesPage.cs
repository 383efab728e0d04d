namespace Plinkaroo.Levels.CuttingVegetables;

/// <summary>Tap the knife to take it up, then tap to chop: each vegetable is cut from its head to its tail, three in a row. Won when the slices are laid out.</summary>
sealed class CuttingVegetablesPage : UILevel, ISinglePointerDownHandler
{
    public const int VegetableCount = 3;

    /// <summary>Chops between the head cut and the tail cut are drawn from this range, the upper end excluded.</summary>
    const int MiddleCutsFrom = 17, MiddleCutsTo = 20;

    /// <summary>Rows of slices on the win panel, top and bottom.</summary>
    const float RowTop = 275;

    public bool _isGamePause;
    public bool _isPlayerDown;
    public Node _rtKitchenKnife1 = null!;
    public Node _rtKitchenKnife2 = null!;
    public Node _rtK2Model = null!;
    public List<CuttingVegetablesInfo> _vegetableInfoList = [];
    public int _curVegetableIndex;

    public CuttingVegetablesInfo Current => _vegetableInfoList[_curVegetableIndex];

    protected override void OnStart()
    {
        _rtKitchenKnife1 = Node["kitchenKnife1"];
        _rtKitchenKnife2 = Node["kitchenKnife2"];
        _rtK2Model = _rtKitchenKnife2["model"];
        foreach (var i in Enumerable.Range(1, VegetableCount))
            _vegetableInfoList.Add(new CuttingVegetablesInfo(Node[$"vegetable{i}"].Get<CuttingVegetablesController>(), Rand.Int(MiddleCutsFrom, MiddleCutsTo)));
    }

    public bool OnSingleDown(PointerEvent e)
    {
        // Before the knife is taken up, only a press on it counts.
        if (IsPausedOrWon || _isGamePause || _vegetableInfoList.Count == 0 || (!_isPlayerDown && !_rtKitchenKnife1.ContainsScreenPoint(e.Position)))
            return false;
        string sound;
        if (!_isPlayerDown)
        {
            _isPlayerDown = true;
            _rtKitchenKnife1.Hide();
            _rtKitchenKnife2.Show();
            Pause();
            _rtKitchenKnife2.KillTweens();
            KnifeTo(Current.GetCurWorldPos(), 0.1f).OnComplete(Play);
            sound = "caidao";
        }
        else
        {
            Pause();
            _rtK2Model.KillTweens();
            _rtK2Model.Scale = (0.8f, 0.8f);
            ScreenShake();
            bool done = Current.Cutting(_rtKitchenKnife2.Position);
            if (done)
            {
                _rtK2Model.ScaleYTo(1, 0.1f);
                CallAfter(0.5f, NextVegetable);
            }
            else
            {
                _rtK2Model.ScaleYTo(1, 0.05f).Delay(0.05f);
                _rtKitchenKnife2.KillTweens();
                KnifeTo(Current.GetCurWorldPos(), 0.05f).Delay(0.05f).OnComplete(Play);
            }
            sound = string.Format("qie0{0}", _curVegetableIndex + 1);
        }
        _PlaySFX(sound);
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
        return true;
    }

    public void Pause() => _isGamePause = true;

    public void Play() => _isGamePause = false;

    Tween KnifeTo(Vector2 world, float seconds) =>
        _rtKitchenKnife2.LocalMoveTo(Node.ToLocal(world), seconds).Ease(Ease.InOutSine);

    void ScreenShake()
    {
        Node.KillTweens();
        Node.Anchored = (0, 0);
        Node.ShakePosition(0.1f, 10, 40, 90, snapping: false, fadeOut: true, harmonic: true);
    }

    void NextVegetable()
    {
        float w = Node.Width;
        // Two places in the bowl for each vegetable's ends, the later ones on top.
        float x = 90 * (_curVegetableIndex - 1);
        Current._ctrl.DropEnds(Node["scraps/inside"], (x - 50, 10 + 12 * _curVegetableIndex), (x + 50, 20 + 12 * _curVegetableIndex));
        Current.LeaveScene((0.5f * w, 0), 0.5f);
        _curVegetableIndex++;
        if (_curVegetableIndex == VegetableCount)
        {
            Pause();
            CallAfter(1, WinAnim);
            return;
        }
        var next = Current;
        next.Init();
        _rtKitchenKnife2.KillTweens();
        KnifeTo(next.GetCurWorldPos(), 0.5f).OnComplete(Play);
        next.EnterScene((-0.5f * w, 0), 0.5f);
    }

    void WinAnim()
    {
        // The scene may set the panel in a holder of its own, so it is found by name anywhere below the page.
        var panel = Node.Descendants().First(n => n.Name == "winPanel");
        float w = Node.Width;
        panel.LocalPosition = ((w + panel.Width) * 0.5f, 0);
        foreach (var (i, info) in _vegetableInfoList.Index())
        {
            var middle = info._ctrl.Middle;
            middle.SetParent(panel);
            middle.LocalPosition = (-150, Maths.Lerp(RowTop, -RowTop, i / (VegetableCount - 1f)));
        }
        panel.KillTweens();
        panel.LocalMoveTo((0, 0), 0.5f).Ease(Ease.InOutSine);
        panel.Show();
        CallAfter(0.25f, () => _PlaySFX("caipan"));
        CallAfter(0.5f, Win);
        _rtK2Model.KillTweens();
        _rtK2Model.LocalMoveTo((-w, 0), 0.5f).Relative().Ease(Ease.InOutSine);
        _rtK2Model.LeavesTheScreen();
    }
}

/// <summary>What the page keeps of one vegetable: its chops done and needed, and where it stands.</summary>
sealed class CuttingVegetablesInfo(CuttingVegetablesController ctrl, int middleCutCount)
{
    public readonly CuttingVegetablesController _ctrl = ctrl;

    /// <summary>Chops needed: the head cut and the middle cuts; the last also frees the tail.</summary>
    public readonly int _totalCutCount = middleCutCount + 1;

    public int _curCurIndex;

    public readonly Vector2 _originLocalPos = ctrl.Node.LocalPosition;

    public void Init() => _ctrl.Init();

    /// <summary>One chop at the knife. True once the vegetable is done.</summary>
    public bool Cutting(Vector2 worldPos)
    {
        if (_curCurIndex >= _totalCutCount)
            return true;
        _curCurIndex++;
        bool cutTail = _curCurIndex >= _totalCutCount;
        _ctrl.Cutting(worldPos, cutTail);
        return cutTail;
    }

    Vector2 KnifeAt(float fill) => _ctrl.Node.ToWorld(new Vector2(_ctrl.GetLocalXByFillPrecent(fill) + _ctrl.LocalOffset.x, _ctrl.LocalOffset.y));

    public Vector2 GetHeadPos() => KnifeAt(_ctrl.HeadFillRatio);

    /// <summary>The last cut falls just inside the tail end.</summary>
    public Vector2 GetTailPos() => KnifeAt(0.95f * _ctrl.TailFillRatio);

    public Vector2 GetCurWorldPos() => Vector2.Lerp(GetHeadPos(), GetTailPos(), Maths.Clamp01(_curCurIndex / (_totalCutCount - 1f)));

    public void EnterScene(Vector2 left, float duration)
    {
        var node = _ctrl.Node;
        node.Show();
        var (p, size) = (node.Pivot, node.Size);
        node.LocalPosition = (left.x + (p.x - 1) * size.x, left.y + (p.y - 0.5f) * size.y);
        node.KillTweens();
        node.LocalMoveTo(_originLocalPos, duration).Ease(Ease.InOutSine);
    }

    public void LeaveScene(Vector2 right, float duration)
    {
        var node = _ctrl.Node;
        var (p, size) = (node.Pivot, node.Size);
        node.KillTweens();
        node.LocalMoveTo((right.x + 2 * p.x * size.x, right.y + 2 * (p.y - 0.5f) * size.y), duration).Ease(Ease.InOutSine)
            .OnComplete(() => node.Hide());
    }
}
