/*
 * Brings Verov in with a squash, then loops his hand, eyes and speech bubble. BindTransform ties
 * the panel to a node through its PositionConstraint, so the cartoon follows that target. Leaving
 * has its own sequence instead of DropOut, because the bubble must shrink away first.
 */
namespace Plinkaroo.Menus;

/// <summary>A well-fed Verov who belongs to one menu page, and scrolls with it.</summary>
sealed class ThanksFatPanel : AbstractThanksAnim
{
    Node bubbleRt => verovRt["Bubble"];

    protected override void OnStart() => Node.FadeTo(0.5f, 0.1f);

    public void BindTransform(Node target, Vector2 offset)
    {
        var posConstraint = Node.Get<PositionConstraint>();
        posConstraint.Offset = -offset;
        posConstraint.Bind(target);
    }

    protected override void ShowAnimation()
    {
        _PlaySFX("nanhuh");
        verovRt.KillTweens();
        verovRt.ScaleTo(0.95f, 1.05f, 0.2f);
        verovRt.AnchorYTo(0, 0.2f).OnComplete(() =>
        {
            verovRt.ScaleTo(1.03f, 0.97f, 0.1f).Then(verovRt.ScaleTo(1, 0.05f));
            PlayHandAnim();
            PlayBubbleShowAnim();
            PlayEyeAnim();
        });
    }

    protected override void HideAnimation()
    {
        StopVerov();
        // The fall starts only after the bubble is gone, and the panel is destroyed at its end.
        bubbleRt.ScaleTo(0, 0.1f).Then(verovRt.AnchorYTo(-1000, 0.3f)).OnComplete(Node.DestroyNow);
    }

    void PlayHandAnim() => Bob([handRt], 1, (160, 0.1f), (140, 0.1f), (170, 0.1f), (130, 0.1f)).OnComplete(PlayHandAnim);

    void PlayEyeAnim() => Glance(Rand.OnUnitCircle * Rand.Int(5, 13), Rand.Float(0.1f, 0.5f), Rand.Float(2, 3)).OnComplete(PlayEyeAnim);

    void PlayBubbleShowAnim()
    {
        bubbleRt.AnchorYTo(470, 0.4f);
        bubbleRt.ScaleTo(1, 0.1f).OnComplete(PlayBubbleAnim);
    }

    void PlayBubbleAnim()
    {
        // The bubble's growth takes 0.1 seconds but its rise 0.4, so the rise is still running on
        // the first call and would compete with Float for y.
        bubbleRt.KillTweens();
        Float(0.95f, 450).OnComplete(() => Float(1.05f, 470).OnComplete(PlayBubbleAnim));
    }

    Tween Float(float scale, float y)
    {
        bubbleRt.ScaleTo(scale, 2).Ease(Ease.InOutSine);
        // The rise outlasts the scaling by half a second, so callers chain on it.
        return bubbleRt.AnchorYTo(y, 2.5f).Ease(Ease.InOutSine);
    }
}
