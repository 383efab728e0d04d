using System.Collections;

namespace Plinkaroo.Menus;

/// <summary>Covers the screen with a spinner until a video shows, its caller closes it, or its time runs out.</summary>
public sealed class UILoadMask : TempPanel, ILoadMask
{
    /// <summary>Real seconds between two calls of the update action. The time limit counts these ticks.</summary>
    const float Tick = 0.03f;

    float maxTime;
    float timer;
    Action? onEnd;
    Action? onUpdate;
    string localization = "";
    Node load = null!;

    public void SetData(float maxTime, string endLocalization, Action? endAction, Action? updateAction)
    {
        this.maxTime = maxTime;
        localization = endLocalization;
        onEnd = endAction;
        onUpdate = updateAction;
        StartRoutine(UpdateCoroutine());
        load = Node["Load"];
        Anim();
    }

    void Anim() => Tween.Value(0, -360, 2, angle => load.LocalAngle = angle).Loops(-1).RealTime().Link(load);

    IEnumerator UpdateCoroutine()
    {
        yield return Wait.RealSeconds(Tick);
        while (!Services.Ads.IsAdShowing)
        {
            if (timer > maxTime)
            {
                TimeOut();
                break;
            }
            timer += Tick;
            onUpdate?.Invoke();
            yield return Wait.RealSeconds(Tick);
        }
        Services.UI.CloseCurrentTempPanel();
    }

    void TimeOut()
    {
        onEnd?.Invoke();
        var warning = Templates.Create(WarningScene.Path, Services.UI.MainCanvas);
        warning["bg/Image/Text"].Get<LocalizationComponent>().SetLocalization(localization);
    }
}
