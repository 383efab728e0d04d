/*
 * Lets a straw piece settle only where the page's CanPlace accepts it, and takes its winning draw
 * order from the target's UIDepth once the base start has run.
 */
namespace Plinkaroo.Levels.StrawStorage;

/// <summary>A piece of the straw. It makes no sound.</summary>
sealed class StrawStorageStorageController : SilentItem
{
    protected override bool LiesFlat => true;

    protected override void OnStart()
    {
        base.OnStart();
        winOrder = targetTrans!.Get<UIDepth>().order;
    }

    protected override bool CheckIsInTargetArea() => base.CheckIsInTargetArea() && ((StrawStoragePage)page).CanPlace(this);

    protected override void AdsorptionAnim() => BounceToTarget(page.Node["triggers"], tilts: false);

    protected override void OnOK() { }
}
