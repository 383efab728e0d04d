/*
 * Starts one staggered tween for each bar at a tap, and drops taps until the last has ended.
 */
namespace Plinkaroo.Menus;

/// <summary>The signal icon: its four bars flash in turn at a tap.</summary>
sealed class SignalIconController : Controller
{
    Node[] signals = [];
    bool isAnim;

    protected override void OnStart() => signals = [Node["Seg01"], Node["Seg02"], Node["Seg03"], Node["Seg04"]];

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
        var bar = signals[i];
        // The delay comes before both halves, so bar 3 takes 0.3 + 0.1 + 0.3 + 0.1 = 0.8 seconds.
        // It ends last, which is why it clears isAnim.
        return bar.ColorTo(new Color(0.4f, 0.4f, 0.4f), 0.1f).Delay(i * 0.1f).OnStart(() => _PlaySFX("dianbao"))
            .Then(bar.ColorTo(Color.White, 0.1f).Delay(i * 0.1f));
    }
}
