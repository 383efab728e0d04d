using System.Globalization;

namespace Plinkaroo.Levels.UIProgress;

/// <summary>
/// Tap to push the download on: each tap adds 1 % up to 99 %, then only 0.1 %, and while it hangs short of 100 % it slips
/// back by 0.1 % every half second. Tap faster than it slips to reach 100 %, which wins.
/// </summary>
sealed class UIProgressPage : UILevel
{
    /// <summary>Progress in tenths of a percent: the full bar, the highest a tap reaches in big steps, and the big step.</summary>
    public const int Full = 1000, HangFrom = 990, BigStep = 10;

    /// <summary>Seconds of hanging after which the bar slips back by a tenth of a percent.</summary>
    public const float SlipEvery = 0.5f;

    public Slider sli_progress = null!;
    public Label txt_progress = null!;
    public int showvalue;
    public float time;

    Node button = null!;

    protected override void OnStart()
    {
        sli_progress = Node["laptop/Slider"].Get<Slider>();
        txt_progress = sli_progress.Node["txt_progress"].Get<Label>();
        button = Node["button"];
        SetProgress(0);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (!IsGameLevelPaused)
            button.Squash(1.12f, 0.06f, 0.12f, rest: (1, 1));
    }

    public override void OnClick(PointerEvent e)
    {
        if (IsGameLevelPaused)
            return;
        showvalue = showvalue > HangFrom - 1 ? showvalue + 1 : Maths.Clamp(showvalue + BigStep, 0, HangFrom);
        _PlaySFX("dianji").SetPitch(1).SetVolume(1);
        Services.Plugin.Vibrate(18, 0, 1, 1);
        SetProgress(showvalue);
    }

    protected override void OnFrame()
    {
        if (showvalue < HangFrom || showvalue > Full - 1)
            return;
        time += Time.Delta;
        if (time < SlipEvery)
            return;
        int old = showvalue;
        showvalue--;
        time = 0;
        SetProgress(Maths.Clamp(old - 1, HangFrom, Full));
        // The slip shows: the figure gives a little shudder.
        txt_progress.Node.KillTweens();
        txt_progress.Node.Squash(0.88f, 0.05f, 0.1f);
    }

    /// <summary>Shows <paramref name="value"/> tenths of a percent: whole percent on the bar, one decimal on the label.</summary>
    public void SetProgress(int value)
    {
        value = Maths.Clamp(value, 0, Full);
        sli_progress.Value = value / 10;
        txt_progress.Text = (value / 10f).ToString(CultureInfo.InvariantCulture);
        if (value == Full)
            Win();
    }

    public override void Win()
    {
        bool first = !IsWin;
        base.Win();
        if (!first)
            return;
        Node["laptop/done"].PopIn(1.15f, 0.2f, 0.1f);
        // The game is in: its rocket lifts off on a flame, up over the screen.
        var rocket = Node["laptop/rocket"];
        rocket.ScaleTo(1.4f, 0.3f).Ease(Ease.OutBack);
        rocket.AnchorTo((0, 440), 0.6f).Ease(Ease.OutBack);
        var flame = Node["laptop/flame"];
        flame.Show();
        flame.AnchorTo((0, 230), 0.6f).Ease(Ease.OutBack);
        Node["laptop/waiting"].Hide();
        this.Celebrate(Node["laptop"]);
    }
}
