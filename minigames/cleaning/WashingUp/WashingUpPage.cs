namespace Plinkaroo.Levels.WashingUp;

/// <summary>Tap a dirty dish, scrub it and pop its bubbles; it then jumps into the sink. Won when the sink's last place is taken.</summary>
sealed class WashingUpPage : UILevel
{
    /// <summary>The sorting order of the dish in hand, above the darkened counter.</summary>
    public const int HeldOrder = 110;

    const float BrushRadius = 70;
    const float JumpPower = 600;

    public Node _blackScreen = null!;
    public Node _rtSinkSlot = null!;
    public Node _imgFlash = null!;
    public WashingUpItemController? curWashingUpItem;

    /// <summary>A dish is on its way, and fingers must wait.</summary>
    public bool isGamePause;

    /// <summary>The free places in the sink, by kind of dish.</summary>
    Dictionary<string, Queue<Vector2>> _itemPositionDic = [];

    int pointerId = PointerLocker.Free;
    Vector2 originSinkSlotSize;
    Cooldown shake;
    float lastDelta;

    protected override void OnStart()
    {
        originSinkSlotSize = _rtSinkSlot.Size;
        _itemPositionDic = _rtSinkSlot.Children.GroupBy(place => place.Name, place => place.Anchored)
            .ToDictionary(places => places.Key, places => new Queue<Vector2>(places));
    }

    public override void OnPointerDown(PointerEvent e)
    {
        lastDelta = 0;
        pointerId = e.Id;
        if (isGamePause)
            return;
        if (curWashingUpItem is { } held)
        {
            held.ResetLastPoint();
            Scrub(held, e.Position);
        }
        else if (e.PressHit?.GetOrNull<WashingUpItemController>() is { } dish)
        {
            PickUp(dish);
        }
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != pointerId || isGamePause || curWashingUpItem is not { } dish || !dish.Node.ContainsScreenPoint(e.Position))
            return;
        bool cleaned = Scrub(dish, e.Position);
        if (!dish.IsAllOk && shake.Ready(0.4f))
        {
            dish.Node.KillTweens();
            dish.Node.At(0, 0).ShakePosition(0.2f, e.Delta.Normalized * 5, vibrato: 3, randomness: 0);
        }
        if (cleaned)
            Squeak(e.Delta.Length);
        lastDelta = e.Delta.Length;
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id == pointerId)
            pointerId = PointerLocker.Free;
    }

    void PickUp(WashingUpItemController item)
    {
        curWashingUpItem = item;
        isGamePause = true;
        Vibrate();
        _PlayRandomSFX(item.Kind.LiftSounds);
        var dish = item.Node.Ordered(HeldOrder);
        dish.KillTweens();
        dish.LocalTurnTo(item.Kind.HeldAngle, 0.25f).Ease(Ease.InOutSine);
        dish.AnchorJumpTo((0, 0), JumpPower, 1, 0.25f).Linear();
        dish.ScaleTo(1.4f, 0.2f).Ease(Ease.InOutSine).Then(dish.ScaleTo(1.3f, 0.1f).Ease(Ease.InOutSine));
        Darken(0.25f, 0.25f);
    }

    /// <summary>True if dirt came off.</summary>
    bool Scrub(WashingUpItemController dish, Vector2 screenPoint)
    {
        bool cleaned = dish.Paint(screenPoint, BrushRadius);
        dish.HideBubble(screenPoint);
        if (dish.IsAllOk)
            ShowOff(dish);
        return cleaned;
    }

    void Squeak(float delta)
    {
        // Only a finger that suddenly speeds up is heard.
        if (lastDelta < 10 && MathF.Abs(lastDelta - delta) > 10)
            _PlaySFX($"shuashua0{Rand.Int(1, 5)}");
        Vibrate(Rand.Int(5, 15));
    }

    /// <summary>Swaps the dish for its clean copy, and sends a shine across that.</summary>
    void ShowOff(WashingUpItemController dish)
    {
        curWashingUpItem = null;
        isGamePause = true;
        dish.Node.Hide();
        var copy = InstantiateItem(dish);
        _PlaySFX("ganjing");
        var corners = copy.WorldCorners();
        var diagonal = (corners[2] - corners[0]).XY.Normalized;
        _imgFlash.KillTweens();
        _imgFlash.Show();
        _imgFlash.Position = corners[2];
        _imgFlash.Right = diagonal;
        _imgFlash.Anchored += diagonal * 80;
        _imgFlash.AnchorTo(diagonal * -1000, 0.3f).Delay(0.1f).OnComplete(() =>
        {
            // The shine has crossed the dish; out of sight it waits hidden.
            _imgFlash.Hide();
            DropItemToTarget(copy, dish.Kind);
        });
        copy.Pulse(1.1f, 0.1f, 0.1f, rest: copy.Scale.XY, ease: Ease.InOutSine);
    }

    Node InstantiateItem(WashingUpItemController dish)
    {
        var copy = Node[dish.Kind.Name + "Prefab"].Clone(_rtSinkSlot, dish.Node.Position);
        copy.Rotation = dish.Node.Rotation;
        copy.Scale = dish.Node.Scale;
        return copy.Show();
    }

    void DropItemToTarget(Node copy, DishKind kind)
    {
        var target = _itemPositionDic[kind.Name].Dequeue();
        float scale = copy.Scale.x;
        copy.KillTweens();
        copy.ScaleTo(scale * 1.1f, scale / 1.1f, 0.05f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            copy.AnchorJumpTo(target, JumpPower, 1, 0.4f).Ease(Ease.InOutSine).OnComplete(() => Land(copy, kind));
            copy.ScaleTo(scale * 1.15f, 0.2f).Ease(Ease.InOutSine).OnComplete(() => ShowAsInSink(copy));
            Darken(0, 0.4f);
        });
        if (_itemPositionDic.Values.All(places => places.Count == 0))
            CallAfter(0.5f, () =>
            {
                Win();
                ShowOffTheRack();
            });
    }

    /// <summary>The counter is bare now: the rack of clean dishes takes the middle of the screen, and is cheered.</summary>
    void ShowOffTheRack()
    {
        var sink = Node["sink"];
        _rtSinkSlot.KillTweens();
        if (this.Frame([sink]) is { } framed)
            Node.After(0.4f, () => this.Celebrate(framed, chime: false));
        else
            sink.AnchorTo((0, -60), 0.4f).Ease(Ease.InOutSine).OnComplete(() => this.Celebrate(sink, chime: false));
    }

    static void ShowAsInSink(Node copy)
    {
        copy.Get<Image>().Enabled = false;
        copy[0].Show();
        copy.ScaleTo(1, 0.2f).Ease(Ease.InOutSine);
    }

    void Land(Node copy, DishKind kind)
    {
        _PlayRandomSFX(kind.LandSounds);
        copy.Get<Canvas>().OverrideSorting = false;
        var sink = _rtSinkSlot;
        sink.KillTweens();
        sink.ShakePosition(0.1f, 3, vibrato: 5, randomness: 90);
        sink.SizeTo(originSinkSlotSize * 1.01f, 0.1f).Ease(Ease.InOutSine).Then(sink.SizeTo(originSinkSlotSize, 0.1f).Ease(Ease.InOutSine));
    }

    /// <summary>Fingers are taken again once the shade has settled.</summary>
    void Darken(float alpha, float seconds) => _blackScreen.FadeTo(alpha, seconds).Ease(Ease.InOutSine).OnComplete(() => isGamePause = false);
}
