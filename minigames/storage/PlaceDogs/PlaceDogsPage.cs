namespace Plinkaroo.Levels.PlaceDogs;

/// <summary>Bring each dog to its place round the kennel, where the puppy waits. Won with the last.</summary>
sealed class PlaceDogsPage : NormalStoragePage
{
    public override void CheckWin()
    {
        if (AllOk)
            Win();
    }
}

/// <summary>A dog. In the hand it is already drawn at the depth of its place.</summary>
sealed class PlaceDogController : StorageItem
{
    const int StoredOrder = 200;

    /// <summary>The order of the first dog while it is held; its place lies behind the kennel.</summary>
    public int downOrder = 20;

    public float eyeRadius = 10;
    public string sfx = "";

    protected override bool LiesFlat => true;

    protected override void OnCreate()
    {
        base.OnCreate();
        depth.SetOrder(SortingLayer.GameUI, StoredOrder);
    }

    protected override void OnSetDepthPickUp() { }

    protected override void OnDown()
    {
        Feedback("bunaqi");
        depth.SetOrder(SortingLayer.GameUI, Number == 1 ? downOrder : winOrder);
    }

    protected override void OnBack()
    {
        Vibrate();
        depth.SetOrder(SortingLayer.GameUI, StoredOrder);
    }

    protected override void OnOK()
    {
        Feedback(sfx);
        Node.Add(new EyeWander { radius = eyeRadius });
    }

    protected override void AdsorptionAnim() => BounceToTarget(page, onImpact: () => Node.Squash(1.1f, 0.1f, 0.1f));
}
