/*
 * Turns a share of elapsed time into the look of a stopwatch bar. UpdateProgress sets width, dial
 * and hand together, and both the timer of StartTimer and the slide back of ResetTimerAnim drive
 * it through tweens. Init must run before anything is drawn, because the other methods use the
 * nodes it finds without checking them. When the time is up only the caller's callback runs; the
 * tick waits for WinAnim.
 */
namespace Plinkaroo.LevelPlay;

/// <summary>A bar that grows with the time that has passed, with a stopwatch riding on its end.</summary>
public sealed class LevelUITimeProgressCtrl : Component
{
    internal const float EmptyWidth = 35;
    /// <summary>
    /// KitLayout.TimeBar pins the fill's left end at minus half of this, -575, so the full bar is
    /// centred.
    /// </summary>
    internal const float FullWidth = 1150;

    Node _rtFillPanel = null!;
    Node _rtWatch = null!;
    Image _imgWatchFill = null!;
    Node _rtPointer = null!;
    Node _rtTrueObj = null!;
    Tween? _timerTween;
    bool _isInit;

    public float CurProgress { get; private set; }

    public void Init()
    {
        if (_isInit)
        {
            Log.Warning("重复初始化TimeProgress");
            return;
        }
        _isInit = true;
        _rtFillPanel = Node["bcg/fillBar"];
        _rtWatch = _rtFillPanel["watch"];
        _imgWatchFill = _rtWatch["watchFill"].Get<Image>();
        _rtPointer = _rtWatch["watchFill/pointer"];
        _rtTrueObj = _rtWatch["trueObj"];
    }

    public void UpdateProgress(float progress)
    {
        CurProgress = Maths.Clamp01(progress);
        // Half the time gives 592.5 units. The watch is anchored to the fill's right end, so it
        // travels with the width.
        _rtFillPanel.SizeDelta = _rtFillPanel.SizeDelta.WithX(Maths.Lerp(EmptyWidth, FullWidth, CurProgress));
        // The dial empties as the bar grows: at 0.25 it is 0.75 full and the hand stands at 90
        // degrees.
        _imgWatchFill.FillAmount = 1 - CurProgress;
        _rtPointer.LocalAngle = 360 * CurProgress;
    }

    /// <summary>Runs from 0 to 1 in that many seconds of game time.</summary>
    public void StartTimer(float duration = 15, Action? callback = null)
    {
        if (_timerTween is { IsActive: true })
            Log.Warning("尝试重复计时");
        StopTimer();
        ShowTick(false);
        _timerTween = Tween.Value(0, 1, duration, UpdateProgress).Linear().Link(Node).OnComplete(() => callback?.Invoke());
    }

    public void StopTimer()
    {
        _timerTween?.Kill();
        _timerTween = null;
    }

    public void ResetTimer()
    {
        ShowTick(false);
        _rtWatch.Scaled(1);
        UpdateProgress(0);
    }

    /// <summary>The watch swells, slides back to the start and settles.</summary>
    public void ResetTimerAnim(Action? callBack, float duration = 0.3f, float watchAnimDuration = 0.3f)
    {
        ShowTick(false);
        // A timer left running would write CurProgress against the slide back to 0.
        StopTimer();
        _rtWatch.KillTweens();
        _rtWatch.ScaleTo(1.5f, watchAnimDuration / 2).Ease(Ease.InOutSine)
            .Then(Tween.To(() => CurProgress, UpdateProgress, 0, duration).Ease(Ease.InOutSine).Targeting(_rtWatch))
            .Then(_rtWatch.ScaleTo(1, watchAnimDuration / 2).Ease(Ease.InOutSine))
            .OnComplete(() => callBack?.Invoke());
    }

    public void WinAnim()
    {
        ShowTick(true);
        _rtTrueObj.Scaled(0).KillTweens();
        _rtTrueObj.ScaleTo(1, 0.2f).Ease(Ease.OutBack);
        _rtTrueObj.ShakeRotation(0.1f, 5, 3, 90, fadeOut: false, harmonic: true);
    }

    protected override void OnCreate()
    {
        // Its builder has done it already, for pages that start the timer in their own creation.
        if (!_isInit)
            Init();
    }

    /// <summary>
    /// Dial and tick exclude each other; the hand is the dial's child and goes with it.
    /// </summary>
    void ShowTick(bool shown)
    {
        _imgWatchFill.Node.Show(!shown);
        _rtTrueObj.Show(shown);
    }
}
