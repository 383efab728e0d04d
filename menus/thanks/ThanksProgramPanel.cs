/*
 * Raises the desk and Verov, then runs four independent loops: key sounds in a routine, sweat
 * drops, body squash and typing paws. Since they hang on different owners, HideAnimation has to
 * stop the routines and kill the tweens of Verov, desk and drop holder one by one.
 */
using System.Collections;

namespace Plinkaroo.Menus;

/// <summary>Verov types until the sweat flies.</summary>
sealed class ThanksProgramPanel : AbstractThanksAnim
{
    Node dropVFX => Node["DropVFX"];

    Node dropObj => dropVFX["Drop"];

    protected override void ShowAnimation()
    {
        deskRt.AnchorYTo(0, 0.2f);
        verovRt.AnchorYTo(150, 0.25f).Delay(0.1f).OnComplete(() =>
        {
            StartRoutine(KeyboardCoroutine());
            PlayDropVFX();
            PlayVerovAnim();
            PlayHandAnim();
        });
    }

    protected override void HideAnimation()
    {
        StopAllRoutines();
        StopVerov();
        deskRt.KillTweens();
        dropVFX.KillTweens();
        // The desk needs 0.35 seconds and Verov 0.2, so the panel is destroyed when the desk is
        // down.
        deskRt.AnchorYTo(-500, 0.25f).Delay(0.1f).OnComplete(() => Node.Destroy());
        verovRt.AnchorYTo(-400, 0.2f);
    }

    IEnumerator KeyboardCoroutine()
    {
        while (true)
        {
            _PlaySFX($"jianpan{Rand.Int(1, 10)}");
            yield return Rand.Float(0.02f, 0.2f);
        }
    }

    void PlayDropVFX()
    {
        // The next drop is timed on dropVFX itself, which is why killing that node's tweens ends
        // the loop.
        dropVFX.After(Rand.Float(0.15f, 0.4f), PlayDropVFX);
        GenerateDrop();
    }

    void GenerateDrop()
    {
        var drop = dropObj.Clone(dropVFX).At(Rand.OnUnitCircle * Rand.Int(-25, 25)).Show();
        drop.AnchorJumpTo(drop.Anchored + (Rand.Int(60, 120), Rand.Int(-50, 0)), Rand.Int(30, 80), 1, 0.4f);
        drop.LocalTurnTo(30, 0.15f).Delay(0.1f);
        // These steps add up to 0.4 seconds, the length of the jump, so the drop vanishes as it
        // lands.
        drop.ScaleTo(0.3f, 0.1f).Then(drop.ScaleTo(0.1f, 0.1f).Delay(0.2f)).OnComplete(() => drop.Destroy());
    }

    void PlayHandAnim()
    {
        float choice = Rand.Value;
        float delay = Rand.Value * 0.05f;
        // A choice of 0.45 moves only the right paw and 0.1 only the left; from 0.6 up both type.
        // The ranges don't overlap, so at least one tween exists to restart the loop.
        var left = choice is >= 0.3f and < 0.6f ? null : Bob([leftHandRt], delay, (-120, 0.02f), (-100, 0.08f));
        var right = choice is > 0 and < 0.3f ? null : Bob([rightHandRt], delay, (-130, 0.02f), (-110, 0.08f));
        (right ?? left)!.OnComplete(PlayHandAnim);
    }

    void PlayVerovAnim() => verovRt.ScaleTo(0.99f, 1.01f, 0.3f).Ease(Ease.InOutSine)
        .Then(verovRt.ScaleTo(1.01f, 0.99f, 0.3f).Ease(Ease.InOutSine)).OnComplete(PlayVerovAnim);
}
