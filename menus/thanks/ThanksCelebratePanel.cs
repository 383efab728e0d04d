/*
 * Lifts Verov into view while his body and left arm kick back and confetti bursts from the popper.
 * Once he is up, the eye and brow loops start, each calling itself again when its tween completes.
 * HideAnimation relies on DropOut to kill the tweens those loops hang on before he falls.
 */
namespace Plinkaroo.Menus;

/// <summary>Verov fires a party popper.</summary>
sealed class ThanksCelebratePanel : AbstractThanksAnim
{
    Node leftBrowRt => verovRt["LeftEye/Brow"];

    Node rightBrowRt => verovRt["RightEye/Brow"];

    protected override void ShowAnimation()
    {
        verovRt.KillTweens();
        PlayCelebrateAnim();
        verovRt.AnchorYTo(-30, 0.2f).OnComplete(PlayEyeAnim).OnComplete(PlayBrowAnim);
    }

    protected override void HideAnimation() => DropOut(-1500, 0.3f);

    /// <summary>
    /// With side 1 the node leans to 2 degrees, jerks to 3 and settles at 0; side -1 mirrors this.
    /// </summary>
    static void Recoil(Node node, int side) => node.LocalTurnTo(2 * side, 0.2f).OnFixedStep()
        .Then(node.LocalTurnTo(3 * side, 0.02f).OnFixedStep())
        .Then(node.LocalTurnTo(0, 0.3f).Delay(0.1f).OnFixedStep());

    void PlayCelebrateAnim()
    {
        Recoil(verovRt, 1);
        Recoil(leftHandRt, -1);
        // The wait matches Recoil's first turn, so the burst comes with the jerk.
        verovRt.After(0.2f, PlayVFX);
    }

    void PlayVFX()
    {
        _PlaySFX("lihua02");
        foreach (var piece in Node["VFX"].Children)
        {
            var body = piece.Scaled(0.3f).Show().Get<Body>();
            body.GravityScale = Rand.Float(3, 4);
            body.AddImpulse(Rand.Int(-15, 15), Rand.Int(50, 70));
            body.AddAngularImpulse(Rand.Int(-5, 5));
            // Drag climbs from 1 to 8 to brake the pieces in flight, then returns to 1 to let them
            // fall.
            Tween.Value(1, 8, 0.05f, drag => body.Drag = drag).Delay(0.3f).Link(piece).OnComplete(() => body.Drag = 1);
            piece.ScaleTo(Rand.Float(0.6f, 0.9f), Rand.Float(0.1f, 0.5f));
            piece.Destroy(4);
        }
    }

    void PlayEyeAnim() => Glance(Rand.InUnitCircle * Rand.Int(5, 13), Rand.Float(0.1f, 0.3f), Rand.Float(0.9f, 1.8f)).OnComplete(PlayEyeAnim);

    void PlayBrowAnim() =>
        Bob([rightBrowRt, leftBrowRt], 1, (90, 0.05f), (70, 0.15f), (90, 0.05f), (70, 0.3f)).OnComplete(PlayBrowAnim);
}
