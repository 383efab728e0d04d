/*
 * Closes the current panel once the slider has been let go above EntersAbove. Press and release
 * only set isDown, and OnFrame does the closing, so a handle still held does not enter. Let go at
 * or below the limit, the slider runs back to 0.
 */
namespace Plinkaroo.Menus;

/// <summary>Slide to enter, for a title screen that has a slider instead of the button. It sits on the handle, which needs a collider.</summary>
sealed class UILoginPageSliderHandle : Controller
{
    const float EntersAbove = 0.9f;

    Slider slider = null!;
    Tween? sliderMoveTweener;
    float lastFillAmount;
    bool isCurrentClosed, isDown;

    protected override void OnCreate()
    {
        slider = Node["../.."].Get<Slider>();
        slider.Changed += OnChanged;
        // Called by hand, so that the fill is right before the slider first changes.
        OnChanged(0);
    }

    protected override void OnFrame()
    {
        if (isCurrentClosed || isDown || slider.Value <= EntersAbove)
            return;
        isCurrentClosed = true;
        Services.UI.CloseCurrentPanel();
    }

    protected override void OnPress()
    {
        isDown = true;
        if (Services.UI.IsEnterGame)
            sliderMoveTweener?.Kill();
    }

    protected override void OnPressRelease()
    {
        isDown = false;
        if (slider.Value <= EntersAbove)
            sliderMoveTweener = Tween.Value(slider.Value, 0, 0.5f, value => slider.Value = value).Link(Node);
    }

    void OnChanged(float value)
    {
        // Maps 0 to 1 onto 0.13 to 0.87 of the picture; a value of 0.5 gives 0.5.
        slider.Node["Fill Area/Fill"].FillAmount = value * 0.74f + 0.13f;
        if (value > lastFillAmount)
            Vibrate(7);
        lastFillAmount = value;
    }
}
