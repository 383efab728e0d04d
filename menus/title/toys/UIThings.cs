/*
 * Plays the "animation" clip of the child "skel", if there is one. Presses are dropped until the
 * splash has let the player in, and while the clip runs.
 */
namespace Plinkaroo.Menus;

/// <summary>A toy that plays its animation when it is pressed.</summary>
sealed class UIThings : Controller
{
    bool isAnimEnd = true;

    protected override void OnPress()
    {
        if (!Services.UI.IsEnterGame || !isAnimEnd || Node.Find("skel")?.Get<Skeleton>() is not { } sg)
            return;
        isAnimEnd = false;
        sg.ResetPose();
        var run = sg.Play("animation").OnComplete(() => isAnimEnd = true);
        if (Node.Name == "Item1")
            run.OnEvent("yinxiaokaishi", () => _PlaySFX("yanjingshanguang"));
    }
}
