namespace Plinkaroo.Levels.ThornRemoval;

/// <summary>
/// A hand full of thorns trembles: tap it, and the palm comes up close. Pull each thorn out along its own line. Won when every
/// thorn is out and a plaster is pressed on.
/// </summary>
sealed class ThornRemovalPage : UILevel
{
    Cooldown _lastPlayDragSFXTime;
    Node _rtHand1 = null!;
    Node _rtHand2 = null!;
    Node _rtHand3 = null!;
    Node _fallPricks = null!;
    bool _isPlayerDown;
    List<ThornRemovalPirckController> _pirckControllers = [];
    UISingleItemPointerScope _scope = null!;
    readonly List<Routine> _shakeCoroList = [];

    /// <summary>The girl whose hand it is.</summary>
    public Node owner = null!;

    public Node FallPricks => _fallPricks;

    public IReadOnlyList<ThornRemovalPirckController> Thorns => _pirckControllers;

    /// <summary>The palm has come up and its thorns can be pulled.</summary>
    public bool IsPalmUp { get; private set; }

    protected override void OnCreate()
    {
        _rtHand1 = Node["hand1"];
        _rtHand2 = Node["hand2"];
        _rtHand3 = Node["hand3"];
        _fallPricks = Node["fallPricks"];
        _pirckControllers = [.. _rtHand2.InChildrenAll<ThornRemovalPirckController>(includeInactive: true)];
        _scope = Node.Get<UISingleItemPointerScope>();
    }

    protected override void OnStart() => StartRoutine(Play());

    public override void OnPointerDown(PointerEvent e) => _isPlayerDown = true;

    IEnumerator Play()
    {
        _scope.ForceLockPointer();
        foreach (var part in _rtHand1.Children.Where(child => child.Name.StartsWith("shake")))
            _shakeCoroList.Add(StartRoutine(LocalPosShakeCoro(part, (50, 50), 10)));
        _shakeCoroList.Add(StartRoutine(RotateShakeCoro(_rtHand1, 1.5f, 10)));
        _isPlayerDown = false;
        var yelp = Node.After(0.2f, () => _PlaySFX("awo2"));
        yield return Wait.Until(() => _isPlayerDown);

        yelp.Kill();
        float bottomY = -0.5f * Node.Height;
        yield return _rtHand1.LocalMoveTo(_rtHand1.LocalPosition.WithY(GetOffset(_rtHand1) + bottomY), 0.2f).Ease(Ease.OutQuad);
        foreach (var shake in _shakeCoroList)
            StopRoutine(shake);
        _shakeCoroList.Clear();
        var home = _rtHand2.LocalPosition;
        _rtHand2.LocalPosition = home.WithY(GetOffset(_rtHand2) + bottomY);
        _rtHand1.Hide();
        _rtHand2.Show();
        yield return _rtHand2.LocalMoveTo(home, 0.5f).Ease(Ease.OutBack);

        _scope.ForceFreePointer();
        IsPalmUp = true;
        yield return Wait.Until(() => _pirckControllers.All(thorn => thorn.IsOk));

        yield return 0.5f;
        _rtHand2.Hide();
        _rtHand3.Show();
        _rtHand3["bandAid"].ScaleTo(1, 0.2f);
        yield return 0.1f;
        _PlaySFX("tiezhu");
        Vibrate(20);
        yield return 0.1f;
        yield return _rtHand3.ScaleTo(0.95f, 0.15f).Ease(Ease.InOutSine);
        yield return _rtHand3.ScaleTo(1, 0.15f).Ease(Ease.InOutSine);
        _PlaySFX("Tank you_2");
        Win();
    }

    /// <summary>She winces while a thorn is pulled and breathes out when it is let go or out.</summary>
    public void Flinch(bool pulling)
    {
        if (IsWin)
            return;
        owner.Sprite = Art[pulling ? "kidBunchesWow" : "kidBunchesCalm"];
    }

    /// <summary>The local y offset that puts the object's top edge on a given line.</summary>
    static float GetOffset(Node rtItem) => (rtItem.Pivot.y - 1) * rtItem.Height;

    /// <summary>The palm twitches with a pull, at most every 0.2 s.</summary>
    public void HandShake(float dragDir)
    {
        if (!_lastPlayDragSFXTime.Ready(0.2f))
            return;
        _rtHand2.KillTweens();
        _rtHand2.ScaleYTo(Rand.Float(1.01f, 1.018f), 0.15f).Ease(Ease.InOutSine).Then(_rtHand2.ScaleYTo(1, 0.15f).Ease(Ease.InOutSine));
        _rtHand2.LocalAngle = 0;
        _rtHand2.LocalTurnTo(-(Rand.Float(0.5f, 1.5f) * dragDir), 0.1f).Ease(Ease.InOutSine).Then(_rtHand2.LocalTurnTo(0, 0.1f).Ease(Ease.InOutSine));
    }

    static IEnumerator LocalPosShakeCoro(Node shakeTransform, Vector2 intensity, float frequency)
    {
        var origin = shakeTransform.LocalPosition;
        float seedX = Rand.Float(0, 100);
        float seedY = Rand.Float(0, 100);
        float t = 0;
        while (true)
        {
            t += Time.Delta;
            float s = t * frequency;
            shakeTransform.LocalPosition = origin + new Vector3(intensity.x * (2 * Noise.Perlin(seedX, s) - 1), intensity.y * (2 * Noise.Perlin(seedY, s) - 1), 0);
            yield return null;
        }
    }

    static IEnumerator RotateShakeCoro(Node rt, float intensity, float frequency)
    {
        float seed = Rand.Float(-200, 200);
        float timer = 0;
        while (true)
        {
            timer += Time.Delta * frequency;
            rt.LocalAngle = intensity * (2 * Noise.Perlin(seed, timer) - 1);
            yield return null;
        }
    }
}
