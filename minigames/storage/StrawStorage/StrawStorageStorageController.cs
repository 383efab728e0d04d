namespace Plinkaroo.Levels.StrawStorage;

/// <summary>A piece of the straw. It makes no sound.</summary>
sealed class StrawStorageStorageController : NormalStorageController
{
    protected override void OnStart()
    {
        base.OnStart();
        shadowOK = Vector2.Zero;
        winOrder = targetTrans!.Get<UIDepth>().order;
    }

    protected override bool CheckIsInTargetArea() => base.CheckIsInTargetArea() && ((StrawStoragePage)page).CanPlace(this);

    protected override void AdsorptionAnim() => BounceToTarget(page.Node["triggers"], tilts: false);

    protected override void OnDown() { }

    protected override void OnUp() { }

    protected override void OnBack() { }

    protected override void OnOK() { }
}
