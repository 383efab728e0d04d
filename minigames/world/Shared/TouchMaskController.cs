namespace Plinkaroo.Levels;

/// <summary>The unseen area over the whole screen that passes the finger on to its page.</summary>
sealed class TouchMaskController : Controller<TouchLevel>
{
    bool isDown;

    public override void OnPointerDown(PointerEvent e)
    {
        isDown = true;
        page.HandleDown(e);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (isDown)
            page.HandleDrag(e);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        isDown = false;
        page.HandleUp(e);
    }

    public override void OnClick(PointerEvent e) => page.HandleClick(e);
}
