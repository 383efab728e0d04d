namespace Plinkaroo.Levels.UISwitch;

/// <summary>
/// Tap the switches: each flips with a click whose pitch climbs and falls as you keep flipping. When every switch points
/// the same way, all up or all down, the level is won.
/// </summary>
sealed class UISwitchPage : UILevel
{
    /// <summary>The poses of a switch: up (true) and down (false).</summary>
    public const string Up = "1", Down = "2";

    /// <summary>The bounds at which the two click pitches turn round, and their step.</summary>
    const float OpenHigh = 2, OpenLow = 1, CloseHigh = 1.5f, CloseLow = 0.8f, PitchStep = 0.1f;

    public readonly Dictionary<int, bool> SwitchDic = [];
    public float globalPitch = 1;
    public float globalClosePitch = 1.5f;
    public int sign = 1;
    public int closeSign = -1;

    /// <summary>What holds the switches, in the grid.</summary>
    public Node board = null!;

    protected override void OnStart()
    {
        board = Node["board"];
        SwitchDic.Clear();
        for (int i = 0; i < board.ChildCount; i++)
        {
            var child = board[i];
            child.Name = "switch";
            var controller = child.Get<SwitchController>();
            controller.index = i;
            float v = Rand.Value;
            SwitchDic[i] = v >= 0.5f;
            controller.sk_switch.PlayAnimation(v < 0.5f ? Down : Up);
        }
    }

    /// <summary>The click for a switch going up or down, its pitch walking one step on between its bounds.</summary>
    public void Click(bool wasUp)
    {
        if (wasUp)
        {
            _PlaySFX("pingguokaiguan").SetPitch(globalClosePitch).SetVolume(1);
            if (globalClosePitch > CloseHigh)
                closeSign = -1;
            else if (globalClosePitch < CloseLow)
                closeSign = 1;
            globalClosePitch += closeSign * PitchStep;
        }
        else
        {
            _PlaySFX("pingguokaiguan").SetPitch(globalPitch).SetVolume(1);
            if (globalPitch > OpenHigh)
                sign = -1;
            else if (globalPitch < OpenLow)
                sign = 1;
            globalPitch += sign * PitchStep;
        }
    }

    /// <summary>Each switch's bulb on the string shows its state, and the room brightens as more of them are lit.</summary>
    protected override void OnLateFrame()
    {
        var bulbs = Node["bulbs"];
        int lit = 0;
        foreach (var (i, up) in SwitchDic)
        {
            var bulb = bulbs["bulb" + i];
            bulb["on"].Active = up;
            bulb["off"].Active = !up;
            if (up)
                lit++;
        }
        Node["dim"].Alpha = 0.32f * (1 - lit / (float)Math.Max(1, SwitchDic.Count));
    }

    public void CheckWin()
    {
        if (SwitchDic.Values.Distinct().Count() == 1)
            Win();
    }

    public override void Win()
    {
        bool first = !IsWin;
        base.Win();
        if (!first)
            return;
        Node["glow"].FadeTo(SwitchDic[0] ? 0.8f : 0.3f, 0.4f);
        // The string of bulbs answers with a wave from end to end.
        var bulbs = Node["bulbs"];
        for (int i = 0; i < bulbs.ChildCount; i++)
        {
            var bulb = bulbs[i];
            CallAfter(0.05f * i, () => bulb.ScaleThrough(((1.3f, 1.3f), 0.12f), ((1, 1), 0.2f)));
        }
        this.Celebrate(board);
    }
}

/// <summary>A switch: a finger lifted after pressing it flips it, wherever it lifts.</summary>
sealed class SwitchController : Controller<UISwitchPage>
{
    public int index;
    public Skeleton sk_switch = null!;

    protected override void OnCreate() => sk_switch = Node.Get<Skeleton>();

    public override void OnPointerDown(PointerEvent e)
    {
        // Only the look: the plate gives a little under the finger; the flip comes on release.
        if (!IsGameLevelPaused)
            Node["plate"].Squash(0.96f, 0.05f, 0.08f);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (!IsGameLevelPaused)
            Switch();
    }

    public void Switch()
    {
        Vibrate();
        int key = Node.SiblingIndex;
        if (!page.SwitchDic.TryGetValue(key, out bool up))
            return;
        page.Click(up);
        sk_switch.PlayAnimation(up ? UISwitchPage.Down : UISwitchPage.Up);
        page.SwitchDic[key] = !up;
        page.CheckWin();
    }
}
