namespace Plinkaroo.Levels.RapairFan;

/// <summary>
/// Tap each worn part off the broken desk fan, then drag the new part of the same name from the box onto its free place.
/// Once every other part is in, the new grille leaps in from the right to its place in the box; with the grille on too, the
/// two switches press themselves, the fan hums into life, and the level is won half a second later.
/// </summary>
sealed class RapairFanPage : UILevel
{
    /// <summary>How near its place a dropped part must be, in page units; the blade is found from farther away.</summary>
    public const float Reach = 150, BladeReach = 500;

    /// <summary>The blade's full speed, in degrees a second, and how fast it gets there.</summary>
    public const float FullSpeed = 1440, SpinUp = 360;

    public Node _rtFan = null!;
    public Node _rtFanModel = null!;
    public Node _rtFanBlade = null!;
    public RapairFanNewItemController[] _itemList = [];
    public Node _rtBtnOn = null!;
    public Node _rtBtnOneState = null!;
    public RapairFanSlotController[] _slots = [];

    /// <summary>The new grille may be taken: every part behind it is in.</summary>
    public bool shellFree;

    /// <summary>Where the running fan and Verov are brought forward to at the end, in page units, and their sizes.</summary>
    static readonly Vector2 FanShownAt = (-120, -216), VerovShownAt = (450, -810);

    const float FanShownScale = 2.1f, VerovShownScale = 0.6f;

    protected override void OnStart() => StartRoutine(Stages());

    IEnumerator Stages()
    {
        InitFan();
        InitSlot();
        yield return Wait.Until(() => _itemList.Count(item => item.IsOk) == _itemList.Length - 1);

        // The new grille leaps in from just beyond the right edge to its place in the box: now it may be taken.
        var rtFanShell = Node["itemCollection/fanShell"];
        var rest = rtFanShell.Anchored;
        var turn = rtFanShell.LocalEuler;
        rtFanShell.Anchored = (Node.Width * 0.5f + rtFanShell.Width * 0.6f, rest.y);
        rtFanShell.LocalRotation = Quaternion.Identity;
        rtFanShell.Show();
        rtFanShell.KillTweens();
        rtFanShell.LocalTurnTo(turn, 0.5f).Ease(Ease.InOutSine);
        rtFanShell.AnchorJumpTo(rest, 300, 1, 0.5f).Linear().Link(Node).OnComplete(() =>
        {
            rtFanShell.Get<Canvas>().ReceivesHits = true;
            rtFanShell.Get<RapairFanNewItemController>().UpdateOriginPos();
            shellFree = true;
        });
        yield return Wait.Until(() => _itemList.All(item => item.IsOk));
        yield return 0.5f;

        ButtonDownAnim(_rtBtnOneState);
        _PlaySFX("anxiaanjian").SetPitch(0.7f);
        yield return 0.3f;
        ButtonDownAnim(_rtBtnOn);
        _PlaySFX("anxiaanjian").SetPitch(1);
        yield return 0.3f;

        _rtFan.KillTweens();
        _rtFan.LocalRotation = Quaternion.Identity;
        _rtFan.ShakeRotation(0.15f, new Vector3(0, 0, 0.35f), 10, 90, fadeOut: true).Loops(-1);
        _PlayAMB("fengshanzhuan").SetVolume(0).FadeVolumeTo(1, 1);
        StartRoutine(FanRotateAnim(_rtFanBlade, FullSpeed));
        StartRoutine(FanRotateAnim(_rtFanModel["bladeBlur"], FullSpeed * 0.25f));
        var blur = _rtFanModel["bladeBlur"];
        blur.Alpha = 0;
        blur.Show();
        Tween.To(() => blur.Alpha, a => blur.Alpha = a, 1, 0.6f).Targeting(blur).Link(Node);
        yield return 0.5f;
        Win();
        Cools();
        // The empty box is cleared away, and the running fan is brought forward with Verov enjoying its breeze.
        yield return 0.4f;
        _rtFan.AnchorTo(FanShownAt, 0.5f).Ease(Ease.InOutSine);
        _rtFan.ScaleTo(FanShownScale, 0.5f).Ease(Ease.InOutSine);
        var verov = Node["verov"];
        verov.AnchorTo(VerovShownAt, 0.5f).Ease(Ease.InOutSine);
        Node["verovShadow"].AnchorTo(VerovShownAt + new Vector2(0, -227), 0.5f).Ease(Ease.InOutSine);
        Node["verovShadow"].ScaleTo(1.2f, 0.8f, 0.5f);
        verov.ScaleTo(VerovShownScale, 0.5f).Ease(Ease.InOutSine).OnComplete(() =>
            verov.LocalTurnTo(-5, 0.4f).Ease(Ease.InOutSine).Yoyo(-1));
        var breeze = Node["breeze"];
        breeze.Alpha = 0;
        breeze.Show();
        Tween.To(() => breeze.Alpha, a => breeze.Alpha = a, 1, 0.3f).Targeting(breeze).Link(Node);
        breeze.AnchorTo(breeze.Anchored + new Vector2(20, -240), 0.5f).Ease(Ease.InOutSine).OnComplete(() =>
            breeze.AnchorTo(breeze.Anchored + new Vector2(40, -20), 0.5f).Ease(Ease.InOutSine).Yoyo(-1));
    }

    /// <summary>The room cools: the thermometer's column sinks and turns from red to blue.</summary>
    void Cools()
    {
        Node["thermoColumn"].ScaleYTo(0.35f, 1.2f).Ease(Ease.OutSine);
        Node["thermoColumn"].ColorTo(Hue.Sky, 1.2f);
        Node["thermoBulb"].ColorTo(Hue.Sky, 1.2f);
    }

    public void InitFan()
    {
        _rtFan = Node["fan"];
        _rtFanModel = _rtFan["model"];
        _rtFanBlade = _rtFanModel.Find("fanBlade")!;
        _itemList = [.. Node["itemCollection"].InChildrenAll<RapairFanNewItemController>(includeInactive: true)];
        _rtBtnOn = Node["itemCollection/button1"];
        _rtBtnOneState = Node["itemCollection/button2"];
    }

    public void InitSlot() => _slots = [.. _rtFanModel.InChildrenAll<RapairFanSlotController>(includeInactive: false)];

    /// <summary>The nearest free place of this name within reach; the earlier one wins a tie.</summary>
    public bool TryGetSlot(Vector2 worldPos, string name, out RapairFanSlotController? slot)
    {
        float reach = GetWorldLength(name.Contains("fanBlade") ? BladeReach : Reach);
        slot = null;
        foreach (var candidate in _slots)
        {
            float distance = Vector2.Distance(candidate.CenterPos, worldPos);
            if (distance < reach && candidate.HaveRoom && candidate.SlotName == name)
                (slot, reach) = (candidate, distance);
        }
        return slot is not null;
    }

    public float GetWorldLength(float localLength) => Node.VectorToWorld(new Vector3(0, localLength, 0)).Length;

    public void FanShake() => Shake(2);

    public void LightShake() => Shake(0.5f);

    void Shake(float degrees)
    {
        _rtFan.KillTweens();
        _rtFan.LocalRotation = Quaternion.Identity;
        _rtFan.ShakeRotation(0.2f, new Vector3(0, 0, degrees), 8, 90, fadeOut: true);
    }

    /// <summary>A switch goes down into the base: its raised side's shadow shrinks as it sinks.</summary>
    public void ButtonDownAnim(Node button)
    {
        button.KillTweens();
        var shadow = button.Get<Shadow>();
        Tween.To(() => shadow.Distance.WithZ(0), f => shadow.Distance = (f.x, f.y), new Vector3(0, -10, 0), 0.1f).Targeting(button).Link(Node);
        button.AnchorYTo(-20, 0.1f);
    }

    /// <summary>Spins the blade up to its speed and keeps it turning, clockwise, for as long as the page lasts.</summary>
    public IEnumerator FanRotateAnim(Node fan, float rotateTargetSpeed)
    {
        float speed = 0;
        while (true)
        {
            speed = Maths.Clamp(speed + SpinUp * Time.Delta, 0, rotateTargetSpeed);
            fan.LocalRotation *= Quaternion.AboutZ(-speed * Time.Delta);
            yield return null;
        }
    }

    /// <summary>The clips of a part or place, by the beginning of its name: on pick-up or knock-off, and on settling in.</summary>
    public void PlayPickSound(string name)
    {
        if (name.StartsWith("fanShell"))
            _PlaySFX("fengshan01");
        else if (name.StartsWith("handle") || name.StartsWith("button"))
            _PlaySFX("suliao1");
        else if (name.StartsWith("fanBlade"))
            _PlayRandomSFX("jinshu02", "jinshu03");
    }

    public void PlaySettleSound(string name)
    {
        if (name.StartsWith("fanShell"))
            _PlaySFX("matitie02");
        else if (name.StartsWith("handle") || name.StartsWith("button"))
            _PlaySFX("suliao2");
        else if (name.StartsWith("fanBlade"))
            _PlayRandomSFX("matitie01");
    }

    public void ShakeFor(string name)
    {
        if (name.Contains("fanShell"))
            FanShake();
        else
            LightShake();
    }
}
