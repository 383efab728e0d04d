/*
 * Raises the desk and Verov's holder separately, then loops his drawing strokes. The holder
 * carries the entrance and exit, which leaves verovRt free to lean; the eyes start at once,
 * without waiting for the arrival.
 */
namespace Plinkaroo.Menus;

/// <summary>Verov draws at a desk.</summary>
sealed class ThanksDesignPanel : AbstractThanksAnim
{
    Node verovParentRt => Node["VerovParent"];

    protected override void ShowAnimation()
    {
        deskRt.AnchorYTo(0, 0.2f);
        verovParentRt.AnchorYTo(0, 0.3f).OnComplete(() =>
        {
            _PlaySFX("haha");
            PlayVFX(leastGravity: 3.5f, leastPush: 30);
            PlayHandAnim();
        });
        PlayEyesAnim();
    }

    protected override void HideAnimation()
    {
        deskRt.AnchorYTo(-300, 0.2f).OnComplete(() => Node.Destroy());
        verovParentRt.AnchorYTo(-1300, 0.2f);
    }

    void PlayEyesAnim() => Glance((Rand.Int(37, 48), Rand.Int(7, 18)), 0.3f, Rand.Float(0.5f, 1.5f)).OnComplete(PlayEyesAnim);

    /// <summary>
    /// One cycle is two strokes, leaning to 1 and then to -1 degrees.
    /// </summary>
    void PlayHandAnim() => Stroke(lean: 1, handAngle: 0).OnComplete(() => Stroke(lean: -1, Rand.Float(-10, -5)).OnComplete(PlayHandAnim));

    Tween Stroke(float lean, float handAngle)
    {
        verovRt.TurnTo(lean, 1).Ease(Ease.InOutSine);
        // The hand ends 0.05 seconds after the body, so its tween is the one to chain on.
        return handRt.LocalTurnTo(handAngle, 1).Delay(0.05f).Ease(Ease.InOutSine);
    }
}
