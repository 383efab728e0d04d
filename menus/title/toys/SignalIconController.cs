namespace Plinkaroo.Menus;

/// <summary>The signal icon: its four bars flash in turn at a tap.</summary>
sealed class SignalIconController : Controller
{
    bool isAnim;

    public override void OnPointerDown(PointerEvent e)
    {
        if (isAnim)
            return;
        isAnim = true;
        Flash(0);
        Flash(1);
        Flash(2);
        Flash(3).OnComplete(() => isAnim = false);
    }

    Tween Flash(int i)
    {
        var bar = Node[$"Seg0{i + 1}"];
        return bar.ColorTo(new Color(0.4f, 0.4f, 0.4f), 0.1f).Delay(i * 0.1f).OnStart(() => _PlaySFX("dianbao"))
            .Then(bar.ColorTo(Color.White, 0.1f).Delay(i * 0.1f));
    }
}
