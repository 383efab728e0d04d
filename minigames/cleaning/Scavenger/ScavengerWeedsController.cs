/*
 * Keeps a leaf swelling slightly and turning without pause from the start, and lets other code
 * nudge it aside on top of that.
 */
namespace Plinkaroo.Levels.Scavenger;

/// <summary>A loose leaf, turning slowly in the water.</summary>
sealed class ScavengerWeedsController : Controller
{
    bool isInAnim;

    /// <summary>Drifts aside and slowly comes back.</summary>
    public void Shake()
    {
        // A second nudge in mid-drift would take the displaced spot for the resting place, and the
        // leaf would wander off.
        if (isInAnim)
            return;
        isInAnim = true;
        var rest = Node.Anchored;
        Node.AnchorTo(rest + Rand.OnUnitCircle * 100, 0.5f).Ease(Ease.InOutSine)
            .OnComplete(() => Node.AnchorTo(rest, 2).Ease(Ease.InOutSine).OnComplete(() => isInAnim = false));
    }

    protected override void OnStart() => LoopFloatAnim();

    void LoopFloatAnim()
    {
        Node.ScaleTo(Node.Scale * 1.05f, 1.2f).Ease(Ease.InOutSine).Yoyo(-1).Delay(Rand.Float(0, 0.5f));
        Node.TurnBy(360 * Rand.Sign, 30).Linear().Loops(-1);
    }
}
