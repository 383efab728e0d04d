namespace Plinkaroo.Levels.UnpackingLuggage;

/// <summary>
/// A stuffed suitcase lies zipped shut on the chest of drawers. Drag the zipper's slider to the left: the teeth part behind it, the
/// halves bulge and the case rattles. Four fifths of the way along the slider runs to the end by itself, the case bursts
/// open and the clothes fly out into the drawer below. Won one second after the burst.
/// </summary>
sealed class UnpackingLuggagePage : UILevel
{
    /// <summary>Drag, in canvas units, gathered before the case rattles.</summary>
    const float RattleEvery = 30;

    /// <summary>Shortest time, in seconds, between two rattles.</summary>
    const float RattleGap = 0.1f;

    /// <summary>How many garments fly out of the case; the rest hop in place.</summary>
    const int FewestFlying = 9, MostFlying = 10;

    /// <summary>Sorting order of the lowest flying garment; the ones that fly higher draw over it.</summary>
    const int FlyingOrder = 21;

    public Node _rtTheBag = null!;
    public float _curDragAmount;
    public float _lastLightShakeTime;

    protected override void OnCreate()
    {
        base.OnCreate();
        _rtTheBag = Node["theBag"];
    }

    /// <summary>Every leftward drag step buzzes; each 30 units of it rattle the case, at most every 0.1 s.</summary>
    public void LightShake(float dragAmount, Action? callback)
    {
        _curDragAmount += MathF.Abs(dragAmount);
        Services.Plugin.Vibrate(Rand.Int(8, 15), 0, Rand.Float(0.5f, 0.8f), Rand.Float(0.3f, 0.7f));
        if (_curDragAmount <= RattleEvery)
            return;
        _curDragAmount = 0;
        if (Time.Now - _lastLightShakeTime <= RattleGap)
            return;
        _lastLightShakeTime = Time.Now;
        ResetBag();
        _rtTheBag.ShakeRotation(0.1f, new Vector3(0, 0, 2), 7, 90, fadeOut: false, harmonic: true);
        _rtTheBag.ShakeScale(0.1f, new Vector3(0.01f, 0.03f, 0), 4, 90, fadeOut: false, harmonic: true);
        callback?.Invoke();
        _PlaySFX(string.Format("lalianda{0}", Rand.Int(1, 4)));
    }

    public void HardShake()
    {
        ResetBag();
        _rtTheBag.ShakeRotation(0.4f, new Vector3(0, 0, 6), 25, 90, fadeOut: true, harmonic: true);
        _rtTheBag.ShakeScale(0.4f, new Vector3(0.03f, 0.1f, 0), 12, 90, fadeOut: true, harmonic: true);
    }

    void ResetBag()
    {
        _rtTheBag.KillTweens();
        _rtTheBag.Scale = (1, 1);
        _rtTheBag.LocalEuler = Vector3.Zero;
    }

    /// <summary>A random point of the range's area, in the page's units.</summary>
    public Vector2 GetRandomLocalPos(Node range)
    {
        float u = Rand.Value - 0.5f, v = Rand.Value - 0.5f;
        var local = new Vector3(u * range.Width, v * range.Height, 0);
        return Node.ToLocal(range.ToWorld(local)).XY;
    }

    /// <summary>The burst: the lid flies open, most of the clothes arc out into the drawer and the rest hop inside.</summary>
    public void WinAnim()
    {
        CallAfter(1, Win);
        _rtTheBag["topBag2"].Show();
        var cloths = _rtTheBag["cloths"].Children.ToList();
        cloths.Shuffle();
        int k = Rand.Int(FewestFlying, MostFlying + 1);
        var range = Node["fallRange"];
        var flying = new List<(float t, Node cloth)>();
        foreach (var cloth in cloths.Take(k))
        {
            float t = Rand.Value, duration = Maths.Lerp(0.5f, 1, t);
            var target = GetRandomLocalPos(range);
            cloth.GetOrAdd<Canvas>().OverrideSorting = true;
            flying.Add((t, cloth));
            cloth.SetParent(Node, keepWorldPose: true);
            // High arcs leave the top of the screen for a moment; once down, the garment is judged where it lies.
            cloth.LeavesTheScreen();
            float peak = Maths.Lerp(1.2f, 2, t);
            cloth.ScaleTo(peak, duration / 2).Then(cloth.ScaleTo(1, duration / 2 + 0.1f).Ease(Ease.InQuad));
            float sign = MathF.Sign(target.x - cloth.Anchored.x);
            cloth.LocalTurnTo(new Vector3(0, 0, sign * Maths.Lerp(60, 120, t)), duration).Ease(Ease.OutQuad);
            cloth.LocalJumpTo(target.WithZ(0), Maths.Lerp(800, 2000, t), 1, duration).Linear().Link(Node)
                .OnComplete(() => Land(cloth));
        }
        int order = FlyingOrder;
        foreach (var (_, cloth) in flying.OrderBy(f => f.t))
            cloth.Get<Canvas>().SortingOrder = order++;
        foreach (var cloth in cloths.Skip(k))
        {
            float t = Rand.Value, duration = Maths.Lerp(0.3f, 0.7f, t);
            cloth.ScaleTo(Maths.Lerp(1.1f, 1.5f, t), duration / 2).Then(cloth.ScaleTo(1, duration / 2 + 0.1f).Ease(Ease.InQuad));
            cloth.LeavesTheScreen();
            cloth.LocalJumpTo(cloth.LocalPosition, Maths.Lerp(450, 1200, t), 1, duration).Linear().Link(Node)
                .OnComplete(() => cloth.Get<LeavesTheScreen>().RemoveComponent());
            cloth.ShakeRotation(duration, new Vector3(0, 0, 15), 5, 90, fadeOut: false, harmonic: true);
        }
        HardShake();
        _PlaySFX("xinglixiangbaokai");
        Services.Plugin.Vibrate(20, 0.025f, 0.8f, 0.6f);
    }

    /// <summary>A landed garment wobbles, hops a little and rustles.</summary>
    void Land(Node cloth)
    {
        cloth.Get<LeavesTheScreen>().RemoveComponent();
        cloth.ShakeRotation(0.2f, new Vector3(0, 0, 15), 10, 90, fadeOut: false, harmonic: true);
        cloth.AnchorYTo(cloth.Anchored.y + 50, 0.2f).Ease(Ease.InOutSine).Yoyo(2);
        string clip = Rand.Value < 0.33f ? "yifufangxia" : Rand.Value < 0.5f ? "yifu3" : "yifu4";
        _CheckSFX(clip, 1, 1);
    }
}
