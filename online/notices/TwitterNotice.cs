/*
 * Animates a photograph landing, then answers an accepted press with a camera shot. The steps are
 * chained by completion: the button dips, Flash whitens the screen, and only then does
 * OpenAndClose run.
 */
namespace Plinkaroo.Online;

/// <summary>A photograph lands, and a press takes the next one.</summary>
public sealed class TwitterNotice : InvitationNotice
{
    public override void OnPointerDown(PointerEvent e)
    {
        if (!TakeFinalTap())
            return;
        React("paizhao");
        var button = Node["Down/Button"];
        button.ScaleTo(0.9f, 0.1f).OnComplete(() =>
        {
            button.ScaleTo(1, 0.1f).Ease(Ease.OutBack);
            Flash();
        });
    }

    protected override void OnStart()
    {
        var iconShadow = Node["Center/IconShadow"];
        // The shadow closes in with the same delay and length as the board's shrinking, so the two
        // read as one landing.
        Node["Center/Shadow"].At(30, -60).AnchorTo((10, -20), 0.5f).Delay(0.3f);
        Node["Center/Board"].Scaled(1.2f).ScaleTo(1, 0.5f).Delay(0.3f).OnComplete(() =>
            iconShadow.ScaleTo(0.85f, 1.15f, 0.1f).Then(iconShadow.ScaleTo(1.1f, 0.9f, 0.1f)).Then(iconShadow.ScaleTo(1, 0.1f)));
    }

    /// <summary>
    /// The white takes 0.1 s to rise, holds for 0.05 s and fades in 0.1 s, so the link opens about
    /// 0.25 s after the flash begins.
    /// </summary>
    void Flash()
    {
        var mask = Node["Center/Mask"].Get<Image>();
        mask.FadeTo(1, 0.1f).OnComplete(() => mask.FadeTo(0, 0.1f).Delay(0.05f).OnComplete(() => OpenAndClose("twitter")));
    }
}
