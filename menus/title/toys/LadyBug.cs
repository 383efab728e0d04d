/*
 * Swaps the looping idle clip for one spin at a press, and back when it completes; isRun drops
 * presses in between.
 */
namespace Plinkaroo.Menus;

/// <summary>A ladybird that spins when it is pressed.</summary>
sealed class LadyBug : Controller
{
    bool isRun;

    protected override void OnPress()
    {
        if (isRun)
            return;
        isRun = true;
        var sg = Node["skel_bug"].Get<Skeleton>();
        // Starts the spin from rest, however far the sway had got.
        sg.ResetPose();
        sg.Play("zhuanquan").OnEvent("yinxiaokaishi", () => _CheckSFX("chongzi")).OnComplete(() =>
        {
            isRun = false;
            sg.ResetPose();
            sg.Play("daiji", loop: true);
        });
    }
}
