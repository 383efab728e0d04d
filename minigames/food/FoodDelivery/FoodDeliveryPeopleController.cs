namespace Plinkaroo.Levels.FoodDelivery;

/// <summary>A customer behind a shutter: opens up with a bubble of wanted foods, laughs when it is full, and closes again.</summary>
sealed class FoodDeliveryPeopleController : Controller<FoodDeliveryPage>
{
    /// <summary>Drawing orders of the customer: in front of the shutter while shown, behind it while hiding.</summary>
    public const int ShownOrder = 12, HiddenOrder = 8;
    const float OpenHandleY = 36.48f, OpenShutter = 0.35f, ShownScale = 0.75f, HiddenScale = 0.5f;
    public const float PeopleX = 3.695f;

    public Node _rt = null!, _handle = null!, _window = null!, _rtPeople = null!;
    public Canvas _peopleCanvas = null!;
    public Vector2 _handleOriginAnchorPos;
    public float _peopleOriginY = -215;
    public Node _rtBubble = null!;
    public readonly List<Node> _foodList = [];
    public bool IsWindowOpen { get; private set; }
    bool _isInit;

    public Node Rt => _rt;
    public List<Node> FoodSlotList => _foodList;
    public bool IsOk => _foodList.Count == 0;

    public void Init()
    {
        if (_isInit)
            return;
        _isInit = true;
        _rt = Node;
        _handle = Node["fore/windowHandle"];
        _window = Node["fore/window"];
        _rtPeople = Node["people"];
        _peopleCanvas = _rtPeople.Get<Canvas>();
        _rtBubble = Node["people/bubble"];
        _handleOriginAnchorPos = _handle.Anchored;
        _foodList.AddRange(_rtBubble.Children);
        _rtBubble.Active = false;
    }

    public bool GiveFood(FoodDeliveryController food, out Node? slot)
    {
        slot = null;
        float reach = _ConvertUILocalToWorldLength(FoodDeliveryPage.TakeDistance);
        for (int i = _foodList.Count - 1; i >= 0; i--)
        {
            var s = _foodList[i];
            if (Vector2.Distance((Vector2)s.Position, (Vector2)food.Node.Position) < reach && s.Name == food.Node.Name)
            {
                slot = s;
                _foodList.RemoveAt(i);
                break;
            }
        }
        if (slot == null)
            return false;
        if (IsOk)
        {
            _rtPeople["mouth02"].Active = true;
            _rtPeople["mouth01"].Active = false;
            _PlaySFX(Rand.Pick("baobaoxiao1", "kidgangaxiao"));
            Node.After(0.4f, Hide).Link(Node);
        }
        return true;
    }

    public void ErrorShake()
    {
        if (IsOk)
            return;
        _rtBubble.KillTweens();
        _rtBubble.LocalAngle = 0;
        _rtPeople.LocalAngle = 0;
        _rtBubble.ShakeRotation(0.15f, (0, 0, 30), 35, 90, fadeOut: true, harmonic: true);
        _rtPeople.KillTweens();
        _rtPeople.ShakeRotation(0.15f, (0, 0, 5), 35, 90, fadeOut: true, harmonic: true);
        _PlaySFX("verovunou01").SetPitch(Rand.Float(0.8f, 1));
    }

    public void Show()
    {
        _rtPeople.Active = true;
        _PlaySFX("muxiangyidong");
        WindowOpen(() => PeopleShow(() =>
        {
            _rtBubble.Scale = Vector3.Zero;
            _rtBubble.Active = true;
            _rtBubble.KillTweens();
            _rtBubble.ScaleTo(1, 0.2f).Ease(Ease.OutBack);
            _rtBubble.ShakeRotation(0.2f, (0, 0, 15), 5, 90, fadeOut: true).OnComplete(() => IsWindowOpen = true);
            _PlaySFX(Rand.Pick("kidsay01", "verovyin01", "verovyin02"));
        }));
    }

    public void Hide()
    {
        IsWindowOpen = false;
        _rtBubble.Active = true;
        _rtBubble.KillTweens();
        _rtBubble.LocalTurnTo(0, 0.15f);
        _rtBubble.ScaleTo(0, 0.2f);
        PeopleHide(() =>
        {
            _peopleCanvas.SortingOrder = HiddenOrder;
            _PlaySFX("muxiangyidong").SetPitch(0.8f);
            WindowClose(() => _rtPeople.Active = false);
        });
    }

    public void WindowOpen(Action? callback)
    {
        _handle.AnchorYTo(OpenHandleY, 0.2f).Ease(Ease.OutBack).OnComplete(() => callback?.Invoke());
        _window.ScaleYTo(OpenShutter, 0.2f).Ease(Ease.OutBack);
    }

    public void PeopleShow(Action? callback)
    {
        _rtPeople.KillTweens();
        _rtPeople.Anchored = (PeopleX, _peopleOriginY);
        Bob();
        _peopleCanvas.SortingOrder = ShownOrder;
        _rtPeople.ScaleTo(ShownScale, 0.6f).Linear().OnComplete(() => callback?.Invoke());
    }

    void Bob() => _rtPeople.AnchorYTo(_peopleOriginY - 25, 0.15f).Ease(Ease.InOutSine).Yoyo(4);

    public void PeopleHide(Action? callback)
    {
        _rtPeople.KillTweens();
        _rtPeople.LocalTurnTo(0, 0.15f);
        Bob();
        _rtPeople.ScaleTo(HiddenScale, 0.6f).Linear().OnComplete(() => callback?.Invoke());
    }

    public void WindowClose(Action? callback)
    {
        _handle.AnchorYTo(_handleOriginAnchorPos.y, 0.2f).Ease(Ease.OutBack).OnComplete(() => callback?.Invoke());
        _window.ScaleYTo(1, 0.2f).Ease(Ease.OutBack);
    }

    /// <summary>Height over the foot of the bust, and half the spread, at which a customer holds the order at the end: at the
    /// chest, under the chin, so that the laughing mouth stays in sight.</summary>
    const float HeldY = 25, HeldSpread = 90, HeldGrow = 1;

    /// <summary>At the end every customer comes back to the window, laughing, holding the order they were brought.</summary>
    public void WaveOnWin()
    {
        // One who is still closing the shutter stops and comes straight back.
        foreach (var part in new[] { _handle, _window, _rtPeople, _rtBubble })
            part.KillTweens();
        _rtPeople.Active = true;
        _rtPeople["mouth02"].Active = true;
        _rtPeople["mouth01"].Active = false;
        // Nothing is asked for any more: the bubble stays shut and what it held is in the customer's hands.
        _rtBubble.Active = false;
        var held = _rtBubble.Children.ToList();
        for (int i = 0; i < held.Count; i++)
        {
            held[i].SetParent(_rtPeople, keepWorldPose: false);
            held[i].LocalAngle = 0;
            held[i].Scale *= HeldGrow;
            held[i].Anchored = (held.Count == 1 ? 0 : (i - 0.5f) * 2 * HeldSpread, HeldY - _rtPeople.Height / 2);
        }
        WindowOpen(() => PeopleShow(null));
    }
}
