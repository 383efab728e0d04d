/*
 * Raises Verov, then runs his chewing mouth and the sway of both arms and body side by side. The
 * differing periods keep the right arm out of step with the left, and DropOut ends the loops.
 */
namespace Plinkaroo.Menus;

/// <summary>Verov munches a drumstick from each hand.</summary>
sealed class ThanksDrumsticksPanel : AbstractThanksAnim
{
    Node mouseParent => verovRt["MouseParent"];

    protected override void ShowAnimation()
    {
        verovRt.KillTweens();
        verovRt.AnchorYTo(-10, 0.3f).OnComplete(() =>
        {
            _PlaySFX("chicuidongxi");
            PlayRightHandAnim();
            PlayMouseAnim();
            PlayLeftHandAnim();
            PlayVFX(leastGravity: 3.5f, leastPush: 20);
        });
    }

    protected override void HideAnimation() => DropOut(-750, 0.3f);

    void PlayRightHandAnim() => Sway(rightHandRt, 3, 0.8f);

    void PlayLeftHandAnim()
    {
        Sway(leftHandRt, 3, 0.6f);
        Sway(verovRt, 0.5f, 0.6f);
    }

    /// <summary>
    /// The scale tween acts as a clock: each update adds 15 degrees, so 24 make a full turn.
    /// </summary>
    void PlayMouseAnim() => mouseParent.ScaleTo(1, 0.5f).Linear().OnFixedStep().OnUpdate(() => mouseParent.LocalAngle += 15).OnComplete(PlayMouseAnim);
}
