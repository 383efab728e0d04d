namespace Plinkaroo.Levels.Toaster;

/// <summary>
/// Drag the two slices into the toaster's slots, the back-left slot first; then pull the lever down past 85 % of its track. It locks,
/// the toaster heats for 6.5 s while the slices brown, and the toast pops out and tumbles down. Won 0.5 s after the pop.
/// </summary>
sealed class ToasterPage : UILevel
{
    /// <summary>Seconds the toaster heats once the lever is down.</summary>
    public const float BakeSeconds = 6.5f;

    /// <summary>How near, in page units, a slice must come to the next free slot to drop into it.</summary>
    public const float SnapReach = 300;

    public float YBottomOffset { get; private set; }
    public ToasterBreadController _rtBreadController1 = null!, _rtBreadController2 = null!;
    public int breadSordId = 31;
    public Node _rtMachine = null!, _rtMid = null!, _rtIn = null!, _rtHandle = null!;
    public readonly Queue<Node> _breadQueue = new();
    public Particles _steamPar = null!;
    IAMB? _fire;

    protected override void OnCreate()
    {
        var ground = Node["barriors/ground"];
        YBottomOffset = ground.Height * 0.5f + ground.LocalPosition.y + Node.Height * 0.5f;
        _rtBreadController1 = Node["bread1"].Get<ToasterBreadController>();
        _rtBreadController2 = Node["bread2"].Get<ToasterBreadController>();
        _rtMachine = Node["machine"];
        _rtMid = _rtMachine["mid"];
        _rtIn = _rtMachine["in"];
        _rtHandle = _rtMachine["handle"];
        _steamPar = _rtMachine["steamPar"].Get<Particles>();
        _breadQueue.Enqueue(_rtIn[0]);
        _breadQueue.Enqueue(_rtMid[0]);
        _rtMachine.KillTweens();
        _rtMachine.LocalEuler = Vector3.Zero;
        ShowNextSlot();
    }

    /// <summary>The free slot that takes the next slice shows where the slice goes.</summary>
    void ShowNextSlot()
    {
        foreach (var slot in new[] { _rtIn, _rtMid })
            slot["place"].Show(_breadQueue.Count > 0 && _breadQueue.Peek().Parent == slot);
    }

    public bool TryAbs(ToasterBreadController bread, out Node? targetPoint)
    {
        targetPoint = null;
        if (_breadQueue.Count == 0)
            return false;
        var head = _breadQueue.Peek();
        if (Vector2.Distance(head.Position.XY, bread.Node.Position.XY) >= GetWorldLength(SnapReach))
            return false;
        targetPoint = _breadQueue.Dequeue();
        if (_breadQueue.Count == 0)
        {
            _rtHandle.Get<Canvas>().ReceivesHits = true;
            var lever = _rtHandle.Get<ToasterHandleController>();
            Node.FirstMoveHint(_rtHandle, _rtMachine["leverDown"], until: () => lever._pointerId == -9999);
        }
        ShowNextSlot();
        return true;
    }

    /// <summary>The world length of a vertical stretch of the page.</summary>
    public float GetWorldLength(float len) => (Node.ToWorld((0, len)) - Node.ToWorld((0, 0))).Length;

    public void UpdateBread(float ratio)
    {
        _rtBreadController1.UpdateBread(ratio);
        _rtBreadController2.UpdateBread(ratio);
    }

    public void BreadUpAnim(float ratio)
    {
        _rtBreadController1.UpAnim(ratio);
        _rtBreadController2.UpAnim(ratio);
    }

    public void MachineShake(float ratio)
    {
        _rtMachine.KillTweens();
        _rtMachine.LocalEuler = Vector3.Zero;
        _rtMachine.ShakeRotation(0.15f, new Vector3(0, 0, 0.05f + 1.95f * Maths.Clamp01(ratio)), 3, 90, fadeOut: true);
    }

    public void MachineShake2()
    {
        _rtMachine.KillTweens();
        _rtMachine.LocalEuler = Vector3.Zero;
        _rtMachine.ShakeRotation(0.35f, new Vector3(0, 0, 5), 8, 90, fadeOut: true);
    }

    public void SetSteamRateOverTime(float time)
    {
        if (!_steamPar.IsPlaying)
            _steamPar.Play();
        _steamPar.Rate = time;
    }

    public void BakeBread(float druation)
    {
        _rtBreadController1.BakeAnim(druation);
        _rtBreadController2.BakeAnim(druation);
        SetSteamRateOverTime(0);
        _fire = _PlayAMB("huoxunhuan").SetVolume(0);
        _fire.FadeVolumeTo(1.5f, 1);
        Tween.Value(0, 10, druation, SetSteamRateOverTime).Linear().Link(Node);
        // The slots glow while the toaster heats.
        foreach (var glow in new[] { "heat", "heatLamp", "heatWaves" })
            _rtMachine[glow].FadeTo(1, 1).Link(Node);
        // The little one watches the toaster, wide-eyed, while it hums.
        if (Node["toddler"] is { } toddler)
            toddler.Sprite = Art["toddlerWow"];
        _rtMachine.KillTweens();
        _rtMachine.ShakeRotation(0.1f, new Vector3(0, 0, 0.6f), 10, 90, fadeOut: true).Loops((int)(druation / 0.1f), Loop.Yoyo).Linear();
        StartRoutine(ShizhongSFX(druation));
        Node.After(druation - 0.1f, EndBake);
    }

    IEnumerator ShizhongSFX(float druation)
    {
        float start = Time.Now;
        int tick = 0;
        while (Time.Now - start < druation)
        {
            tick = tick % 5 + 1;
            _PlaySFX(string.Format("shizhong{0}", tick));
            yield return 0.3f;
        }
    }

    void EndBake()
    {
        _fire?.FadeVolumeTo(0, 0.2f);
        Tween.Value(10, 0, 0.1f, SetSteamRateOverTime).Linear().Link(Node);
        foreach (var glow in new[] { "heat", "heatLamp", "heatWaves" })
            _rtMachine[glow].FadeTo(0, 0.5f).Link(Node);
        var b1 = _rtBreadController1.Node;
        var b2 = _rtBreadController2.Node;
        b1.KillTweens();
        b1.ScaleTo(1.1f, 0.1f).Ease(Ease.InOutSine).Then(b1.ScaleTo(1, 0.1f));
        b2.KillTweens();
        b2.ScaleTo(1.1f, 0.1f).Ease(Ease.InOutSine).Delay(0.13f).Then(b2.ScaleTo(1, 0.1f));
        Node.After(1, PopUp);
    }

    void PopUp()
    {
        _rtHandle.Get<ToasterHandleController>().UpAnim(null);
        var b1 = _rtBreadController1.Node;
        var b2 = _rtBreadController2.Node;
        float h = Node.Height, h1 = b1.Height, h2 = b2.Height;
        b1.SetParent(Node, keepWorldPose: true);
        _rtBreadController1.LeaveSlot();
        b1.KillTweens();
        b1.AnchorTo((b1.Anchored.x, h * 0.5f + h1 * 0.5f), 0.2f).Ease(Ease.OutExpo).Delay(0.05f);
        b2.KillTweens();
        b2.AnchorTo((b2.Anchored.x, h * 0.5f + h1 + h2 * 0.7f), 0.2f).Delay(0.05f).Ease(Ease.OutExpo).OnComplete(() =>
        {
            foreach (var bread in new[] { _rtBreadController1, _rtBreadController2 })
                bread.Tumble();
        });
        Node.After(0.5f, Win);
        Node.After(0.5f, Serve);
    }

    /// <summary>Seconds the popped toast takes to come down onto the plate.</summary>
    const float ServeSeconds = 0.55f;

    /// <summary>The toast that flew out of the slots comes down onto the plate beside the toaster, the two slices leaning
    /// together, and stays there.</summary>
    void Serve()
    {
        var plate = Node["plate"];
        foreach (var (bread, spot) in new[] { (_rtBreadController1, plate["toast1"]), (_rtBreadController2, plate["toast2"]) })
        {
            var body = bread.Rb2d;
            body.Type = BodyType.Kinematic;
            body.Simulated = false;
            var toast = bread.Node;
            toast.KillTweens();
            toast.SetParent(plate, keepWorldPose: true);
            toast.AnchorTo(spot.Anchored, ServeSeconds).Ease(Ease.OutQuad);
            toast.TurnTo(spot.LocalEuler.z, ServeSeconds);
        }
        // Once it rests, the breakfast is cheered: round the toaster and the plate together, so that nothing covers either.
        Node.After(ServeSeconds + 0.1f, () => this.Celebrate(Rect.Between(BreakfastFrom, BreakfastTo)));
    }

    /// <summary>The corners, in page units, of the plate and the toaster on the counter.</summary>
    static readonly Vector2 BreakfastFrom = (-710, -610), BreakfastTo = (640, 330);
}
