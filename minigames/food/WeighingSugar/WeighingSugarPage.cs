/*
 * Runs a sugar shop level as a loop over two queues, customers and orders in lumps, whose heads
 * belong together. A customer walks in, the sack swings in and opens the tap gate, and each tap
 * goes from OnPointerDown through ShakeSuger, which moves one lump down the spout and in the end
 * hands it to Drop and the physics engine. The tap that releases the last lump closes the gate and
 * starts CustomerLeaveSceneCoro, which clears the scale, hands over the bag and takes both heads
 * off. It then wins or lets the next customer in. _lastClickTime is the gate, and _sugerList.Count
 * is the weight that plate, needle and order are checked against.
 */
using System.Collections;

namespace Plinkaroo.Levels.WeighingSugar;

/// <summary>
/// Each customer asks for so many kilograms of sugar. Tap the sugar bag to shake lumps down its spout onto the scale, until the
/// needle shows the amount; the paper bag then scoops it up for the customer. Won when the fifth customer has been served.
/// </summary>
sealed class WeighingSugarPage : UILevel
{
    /// <summary>Lumps to the kilogram, and the dial's turn for one lump.</summary>
    public const int LumpsPerKg = 5;
    /// <summary>
    /// Five lumps make -72 degrees, the spacing of the kilogram figures on the dial, so an order of
    /// 10 lumps stands at -144.
    /// </summary>
    const float DegreesPerLump = -14.4f;
    /// <summary>The lump's turn as it lies on the spout.</summary>
    const float SpoutTurn = -141.591f;
    /// <summary>Taps closer together than this are one.</summary>
    const float TapGap = 0.1f;

    public Node _rtScreen = null!, _rtSugerbag = null!, _rtSugers = null!, _rtTheScale = null!, _rtPlate = null!, _rtPointer = null!;
    public Node _sugerCollection = null!, _rtTheBag = null!, _sugarPrefab = null!, _customers = null!;
    public Body _plateRb = null!;
    public Canvas _theBagCanvas = null!;
    public Vector2 _originSugerBagLocalPos;
    public Vector2 _sugarBagOriginAnchorPos = (-605, 959);
    public Sprite[] _spriteArray = [];
    public Queue<Node> _coustomerQueue = new();
    /// <summary>
    /// The head stays in place until its customer leaves. ServedMark works out how many customers
    /// are served as 5 minus this count, so taking an order off early would fill a place on the
    /// counter too soon.
    /// </summary>
    public Queue<int> _buySugerCountQueue = new();
    public int _customerBuySugerCount = 10;
    /// <summary>
    /// Null between lumps; the next tap then fetches a new one from the pool.
    /// </summary>
    public Node? _rtCurSuger;
    public Vector2 _curSugerFromAnchorPos = (254.6f, -432.7f), _curSugerToAnchorPos = (325.4f, -541);
    public int _curSugerNeedShakeCount, _curSugerShakeCount;
    /// <summary>
    /// Holds the current order's lumps from the moment they leave the spout, before they land,
    /// until the paper bag scoops them up.
    /// </summary>
    public List<Node> _sugerList = [];
    /// <summary>
    /// Colliders of the lumps dropped so far, kept from one customer to the next because pooled
    /// lumps come back with the same colliders.
    /// </summary>
    public List<(CircleCollider circle, BoxCollider box)> _sugerCollider = [];
    /// <summary>
    /// Doubles as the tap gate: float.MaxValue makes the time since the last tap negative, which
    /// refuses taps, and float.MinValue makes it huge, which lets the next one through. The
    /// walkthrough reads it the same way.
    /// </summary>
    public float _lastClickTime;

    Node pool = null!;

    static readonly int[] Orders = [10, 15, 5, 5, 20];

    protected override void OnStart()
    {
        _rtScreen = Node;
        _rtSugerbag = Node["sugarBag"];
        _rtSugers = _rtSugerbag["sugers"];
        // Read before the sack is sent off screen; each tap's bounce returns to this height.
        _originSugerBagLocalPos = _rtSugerbag.LocalPosition;
        _rtTheScale = Node["theScale"];
        _rtPlate = _rtTheScale["plate"];
        _plateRb = _rtPlate.Get<Body>();
        _rtPointer = _rtTheScale["pointer"];
        _sugerCollection = Node["sugerCollections"];
        _rtTheBag = Node["theBag"];
        _theBagCanvas = _rtTheBag.Get<Canvas>();
        _sugarPrefab = Node["sugarPool/sugarPrefab"];
        _customers = Node["customers"];
        Init_sugarPool();
        InitCustomer();
        // Taps stay refused until the sack has finished swinging in.
        _lastClickTime = float.MaxValue;
        CustomerEnterScene(() =>
        {
            SugarBagEnterScene();
            _customerBuySugerCount = _buySugerCountQueue.Peek();
        });
    }

    void Init_sugarPool() => pool = Pool.Create(_sugarPrefab, size: 5);

    Node Get_sugar() => Pool.Get(pool);

    /// <summary>
    /// The body goes static so that a lump waiting in the pool does not fall; Drop makes it dynamic
    /// again.
    /// </summary>
    void Release_sugar(Node sugar)
    {
        sugar.Get<Body>().Type = BodyType.Static;
        Pool.Release(pool, sugar);
    }

    /// <summary>
    /// Both queues get five entries in matching order, and CustomerLeaveScene takes one off each,
    /// so they stay in step.
    /// </summary>
    void InitCustomer()
    {
        foreach (var count in Orders)
            _buySugerCountQueue.Enqueue(count);
        foreach (var customer in _customers.Children.Take(5))
            _coustomerQueue.Enqueue(customer);
    }

    float HalfScreen => Screen.Width / Services.UI.UIScale / 2;

    /// <summary>
    /// A straight line down the spout: ratio 0 is the top, 1 the end, and 0.5 gives (290, -486.85).
    /// </summary>
    public Vector2 GetAnchorPosByRatio(float ratio) => _curSugerFromAnchorPos + (_curSugerToAnchorPos - _curSugerFromAnchorPos) * ratio;

    /// <summary>Moves the plate through the physics engine, so that the lumps on it ride along.</summary>
    public Tween PlateMoveTarget(Vector2 anchorPos, float duration)
    {
        var parent = _rtPlate.Parent!;
        return Tween.To(() => (Vector3)_rtPlate.Anchored, v => _plateRb.MovePosition(parent.ToWorld(PlateLocal(v))), (Vector3)anchorPos, duration)
            .OnFixedStep().Link(_rtPlate);
    }

    /// <summary>The plate's anchored position taken into its parent's local space.</summary>
    Vector2 PlateLocal(Vector3 anchored) => (Vector2)_rtPlate.LocalPosition + ((Vector2)anchored - _rtPlate.Anchored);

    /// <summary>
    /// Only peeks at the queues, so the sack, the bubble and the bag can still find this customer.
    /// The callback runs when the walk is over, and the returned 0.8 is the walk's length in
    /// seconds.
    /// </summary>
    public float CustomerEnterScene(Action? callback)
    {
        var customer = _coustomerQueue.Peek();
        int count = _buySugerCountQueue.Peek();
        AimTarget(count);
        customer.Show();
        customer.Anchored = (HalfScreen + 0.6f * customer.Width, customer.Anchored.y);
        customer.KillTweens();
        Steps(customer, 0.25f, 3);
        customer.AnchorXTo(188, 0.8f).Ease(Ease.InOutSine);
        // Six legs of 0.8 / 6 seconds fill the same 0.8 seconds as the walk, and an even number of
        // legs ends back at the starting height.
        customer.AnchorYTo(50, 0.8f / 6).Relative().Ease(Ease.InOutSine).Yoyo(6).OnComplete(() =>
        {
            // Lumps become kilograms, 15 giving 3; rounding keeps a stray float fraction out of
            // the label.
            ShowBubble(MathF.Round(count * 0.2f, MidpointRounding.ToEven));
            callback?.Invoke();
        });
        return 0.8f;
    }

    /// <summary>
    /// The first sound comes after one interval, not at once: 0.25 and 3 give steps at 0.25, 0.5
    /// and 0.75 seconds, inside the 0.8 second walk.
    /// </summary>
    void Steps(Node customer, float every, int times)
    {
        int left = times;
        void Step()
        {
            _PlayRandomSFX("zoulu1", "zoulu2");
            if (--left > 0)
                customer.After(every, Step);
        }
        customer.After(every, Step);
    }

    /// <summary>Turns the dial's green mark to where the needle will stand with this many lumps on the plate.</summary>
    void AimTarget(int lumps)
    {
        if (_rtTheScale.Find("target") is { } target)
            target.LocalEuler = (0, 0, DegreesPerLump * lumps);
    }

    public void ShowBubble(float targetKg)
    {
        var customer = _coustomerQueue.Peek();
        var bubble = customer["bubble"];
        bubble.Scale = Vector3.Zero;
        bubble.Show();
        bubble.ScaleTo(1.1f, 0.2f).Ease(Ease.InOutSine).OnComplete(() => bubble.ScaleTo(1, 0.3f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo));
        // The voice is chosen by the node's name, so the "man_" prefix given in the scene has to
        // stay.
        if (customer.Name.ToLowerInvariant().StartsWith("man_"))
            _PlaySFX("sikao");
        else
            _PlayRandomSFX("nvhaioh", "laonvrenxiao");
        bubble["numberTxt"].Get<Label>().Text = targetKg.ToString();
    }

    public void HideBubble()
    {
        var bubble = _coustomerQueue.Peek()["bubble"];
        // The bubble pulses in an endless loop, which would go on fighting the shrink if it were
        // not stopped first.
        bubble.KillTweens();
        bubble.ScaleTo(0, 0.2f).Ease(Ease.InOutSine);
    }

    public void SugarBagEnterScene()
    {
        _rtSugerbag.Anchored = (-HalfScreen - _rtSugerbag.Width / 2, _sugarBagOriginAnchorPos.y);
        _rtSugerbag.Show();
        _rtSugerbag.KillTweens();
        // Only a sack that has arrived opens the gate, so a tap cannot cut its entrance short.
        _rtSugerbag.AnchorTo(_sugarBagOriginAnchorPos, 0.5f).Ease(Ease.OutBack).OnComplete(() => _lastClickTime = float.MinValue);
    }

    public void SugarBagLeaveScene()
    {
        _rtSugerbag.KillTweens();
        _rtSugerbag.AnchorTo((-HalfScreen - _rtSugerbag.Width / 2, _rtSugerbag.Anchored.y), 0.5f).Ease(Ease.InOutSine)
            .OnComplete(() => _rtSugerbag.Hide());
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (Time.Now - _lastClickTime < TapGap || !_rtSugerbag.ContainsScreenPoint(e.Position))
            return;
        // Must come before ShakeSuger, which sets this to float.MaxValue on the order's last lump;
        // written afterwards, the present time would open the gate again.
        _lastClickTime = Time.Now;
        // Quick taps overlap, so the running bounce and shake are stopped and the turn is reset;
        // with the fixed target height this keeps the sack from drifting.
        _rtSugerbag.KillTweens();
        _rtSugerbag.LocalEuler = Vector3.Zero;
        float y = _originSugerBagLocalPos.y;
        _rtSugerbag.LocalMoveYTo(y - 100, 0.1f).Then(_rtSugerbag.LocalMoveYTo(y, 0.15f).Ease(Ease.InOutSine));
        _rtSugerbag.ShakeRotation(0.15f, 3, 8, 90, fadeOut: false, harmonic: true);
        _PlaySFX("sisuliaodai01").SetVolume(Rand.Float(0.7f, 1)).SetPitch(Rand.Float(0.9f, 1));
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
        ShakeSuger();
        Sprinkle();
    }

    /// <summary>A little sugar dusts out of the spout with the shake.</summary>
    void Sprinkle()
    {
        if (_rtSugerbag.Find("sprinkle") is not { } sprinkle)
            return;
        sprinkle.KillTweens();
        sprinkle.Show();
        sprinkle.Scale = Vector3.One;
        sprinkle.After(0.25f, () => sprinkle.Hide());
    }

    static float SpoutAngle() => Rand.Float(-30, 0) + SpoutTurn;

    /// <summary>One tap's effect on the sugar: the lump on the spout slides a step, and drops on its last.</summary>
    public void ShakeSuger()
    {
        if (_sugerList.Count >= _customerBuySugerCount)
            return;
        if (_rtCurSuger is null)
        {
            var lump = _rtCurSuger = Get_sugar();
            lump.Sprite = Rand.Pick(_spriteArray);
            _curSugerShakeCount = 1;
            // With 4 drawn, the first three taps bring the lump to 1/4, 2/4 and 3/4 of the spout,
            // and the fourth drops it.
            _curSugerNeedShakeCount = Rand.Int(3, 6);
            lump.SetParent(_rtSugers, keepWorldPose: true);
            lump.Anchored = GetAnchorPosByRatio(0);
            lump.LocalEuler = (0, 0, SpoutTurn);
            lump.LocalTurnTo(SpoutAngle(), 0.1f);
            lump.AnchorTo(GetAnchorPosByRatio(1f / _curSugerNeedShakeCount), 0.1f);
            lump.Show();
        }
        else
        {
            _curSugerShakeCount += 1;
            if (_curSugerShakeCount < _curSugerNeedShakeCount)
            {
                _rtCurSuger.KillTweens();
                _rtCurSuger.AnchorTo(GetAnchorPosByRatio(_curSugerShakeCount / (float)_curSugerNeedShakeCount), 0.1f);
                _rtCurSuger.LocalTurnTo(SpoutAngle(), 0.1f);
            }
        }
        if (_rtCurSuger is not null && _curSugerShakeCount >= _curSugerNeedShakeCount)
            Drop(_rtCurSuger);
        // True only on the tap that released the last lump, as the check at the top turns later
        // calls away, so the leaving routine starts once for each order.
        if (_sugerList.Count >= _customerBuySugerCount)
        {
            _lastClickTime = float.MaxValue;
            StartRoutine(CustomerLeaveSceneCoro());
        }
    }

    /// <summary>The lump leaves the spout, flies on along it and falls onto the scale.</summary>
    void Drop(Node lump)
    {
        _rtCurSuger = null;
        _sugerList.Add(lump);
        lump.KillTweens();
        float distance = Rand.Float(150, 350);
        // Kept in a variable because the lump changes parent before the flight's end is fully
        // handled.
        var parent = lump.Parent!;
        // The lump's own up direction, taken into the parent's space, since the anchored move
        // below is measured there.
        var direction = ((Vector2)parent.ToLocal(lump.Position + lump.Up) - (Vector2)parent.ToLocal(lump.Position)).Normalized;
        lump.LocalTurnTo(SpoutAngle(), 0.1f);
        lump.AnchorTo(direction * distance, 0.2f).Relative().Linear().OnComplete(() =>
        {
            // The same speed as the tween, so the lump does not jerk when physics takes over: a
            // distance of 300 in 0.2 seconds is 1500 units a second.
            var v = (Vector2)parent.VectorToWorld(direction * distance / 0.2f);
            lump.SetParent(_sugerCollection, keepWorldPose: true);
            var body = lump.GetOrAdd<Body>();
            body.Type = BodyType.Dynamic;
            body.GravityScale = _ConvertUILocalToWorldLength(750);
            body.Velocity = v;
            body.AddAngularImpulse(-0.3f * v.x);
            var circle = lump.Get<CircleCollider>();
            var box = lump.Get<BoxCollider>();
            // Lumps meet each other by their circles alone, and about a third of the pairs ignore
            // even those, so they can overlap in the heap. The boxes are left for other bodies,
            // such as the plate. A lump reused from the pool skips its own circle.
            foreach (var (c, b) in _sugerCollider)
            {
                if (c == circle)
                    continue;
                Physics.IgnorePair(c, circle, Rand.Value < 0.33f);
                Physics.IgnorePair(c, box);
                Physics.IgnorePair(b, box);
                Physics.IgnorePair(b, circle);
            }
            _sugerCollider.Add((circle, box));
            Node.After(0.25f, () =>
            {
                PlateShake();
                _PlayRandomSFX("boliguanda", "boliguanda2", "boliguanda3");
            });
        });
    }

    /// <summary>
    /// Dips the plate, then lets it rise to a rest that sinks 2 units a lump: 50 when empty, 30
    /// with 10 lumps.
    /// </summary>
    public void PlateShake()
    {
        int n = _sugerList.Count;
        PlateMoveTarget((0, 0), 0.15f).OnComplete(() =>
        {
            PlateMoveTarget((0, 50 - 2 * n), 0.2f).Ease(Ease.InOutSine);
            _PlaySFX("jinshuding");
        });
        float target = DegreesPerLump * n;
        SwingNeedle(target, -7.2f);
        // The 0.55 seconds are the four swings of SwingNeedle added up, so the mark pulses as the
        // needle comes to rest.
        if (n == _customerBuySugerCount && _rtTheScale.Find("target") is { } mark)
            mark.After(0.55f, () => mark.Pulse(1.15f, 0.12f, 0.12f));
    }

    public void PlateBack()
    {
        PlateMoveTarget((0, 10), 0.15f).OnComplete(() => PlateMoveTarget((0, 50), 0.2f).Ease(Ease.InOutSine));
        SwingNeedle(0, 7.2f);
    }

    /// <summary>The needle overshoots its mark and settles on it.</summary>
    void SwingNeedle(float target, float overshoot)
    {
        _rtPointer.KillTweens();
        // For 10 lumps the target is -144 and the overshoot -7.2, so the needle goes to -151.2,
        // -140.4, -145.8 and then -144. The overshoot's sign should match the direction of travel,
        // hence the positive one in PlateBack.
        _rtPointer.LocalTurnTo(target + overshoot, 0.2f).Ease(Ease.OutQuad)
            .Then(_rtPointer.LocalTurnTo(target - overshoot / 2, 0.15f).Ease(Ease.InOutSine))
            .Then(_rtPointer.LocalTurnTo(target + overshoot / 4, 0.1f).Ease(Ease.InOutSine))
            .Then(_rtPointer.LocalTurnTo(target, 0.1f).Ease(Ease.InOutSine));
    }

    /// <summary>The paper bag sweeps up over the scale and scoops the sugar; it returns when it passes the middle.</summary>
    public (float, float) GetherSugar()
    {
        var bag = _rtTheBag;
        // After the first order the bag is still a child of the last customer, who is hidden by
        // now, so it has to come back to the page to be seen.
        bag.SetParent(Node, keepWorldPose: true);
        bag.Scale = Vector3.One * 3;
        float H = Node.Height, h = bag.Height;
        float startY = -H / 2 - 1.5f * h, endY = H / 2 + 1.5f * h;
        bag.Anchored = (0, startY);
        _theBagCanvas.OverrideSorting = true;
        _theBagCanvas.SortingOrder = 100;
        bag.Show();
        bag[0].Show();
        bag[1].Hide();
        bag.KillTweens();
        bag.AnchorTo((0, endY), 0.35f).Linear().OnComplete(() =>
        {
            bag[0].Hide();
            bag[1].Show();
            _theBagCanvas.SortingOrder = 11;
            bag.Scale = Vector3.One * 1.5f;
            bag.ScaleTo(1, 0.5f).Ease(Ease.InOutSine);
            bag.AnchorTo((-287.5f, 293), 0.5f).Ease(Ease.InOutSine);
        });
        // Start and end lie equally far from the middle, so the first value is half of 0.35, or
        // 0.175 seconds; the second adds the 0.5 second glide to the sweep.
        return (MathF.Abs(startY) / MathF.Abs(startY - endY) * 0.35f, 0.85f);
    }

    IEnumerator CustomerLeaveSceneCoro()
    {
        // These two waits give the last lump time to land, about 0.45 seconds after its tap, and
        // the needle time to settle before the bag comes.
        yield return 0.3f;
        SugarBagLeaveScene();
        yield return 1f;
        var (t, whole) = GetherSugar();
        yield return t;
        // Done as the bag passes the middle, so that it covers the lumps as they vanish. The list
        // must be empty before the next customer, whose weight is counted from zero.
        foreach (var lump in _sugerList)
            Release_sugar(lump);
        _sugerList.Clear();
        PlateBack();
        _PlaySFX("suliaodailuodi");
        yield return whole - t;
        var customer = _coustomerQueue.Peek();
        _rtTheBag.SetParent(customer, keepWorldPose: true);
        // Wider by 1.1 and lower by its inverse, so the squash keeps the bag's area.
        yield return _rtTheBag.ScaleTo(1.1f, 0.9090909f, 0.1f).Ease(Ease.InOutSine);
        _rtTheBag.ScaleTo(0.8f, 0.1f).Ease(Ease.InOutSine);
        _rtTheBag.LocalJumpTo(customer["theBagPoint"].LocalPosition, 300, 1, 0.3f).Link(Node);
        yield return 0.15f;
        // Halfway through the 0.3 second jump the bag gives up its own sorting order and is drawn
        // with the customer.
        _theBagCanvas.OverrideSorting = false;
        yield return 0.15f;
        // The returned 0.8 is what the routine waits for. Both heads are taken off as the walk
        // begins, so the count below is of the orders still to come.
        yield return CustomerLeaveScene(null);
        if (_buySugerCountQueue.Count == 0)
        {
            // Nothing more is asked for: the dial's mark goes with the last order.
            _rtTheScale.Find("target")?.Hide();
            Win();
        }
        else
            CustomerEnterScene(() =>
            {
                SugarBagEnterScene();
                _customerBuySugerCount = _buySugerCountQueue.Peek();
            });
    }

    public float CustomerLeaveScene(Action? callback)
    {
        // Has to run before the dequeue, because it finds the bubble through the head of the
        // queue.
        HideBubble();
        var customer = _coustomerQueue.Dequeue();
        _buySugerCountQueue.Dequeue();
        customer.KillTweens();
        Steps(customer, 0.2f, 4);
        customer.AnchorXTo(-HalfScreen - 0.6f * customer.Width, 0.8f).Ease(Ease.InOutSine);
        customer.AnchorYTo(100, 0.8f / 6).Relative().Ease(Ease.InOutSine).Yoyo(6).OnComplete(() =>
        {
            customer.Hide();
            callback?.Invoke();
        });
        return 0.8f;
    }
}
