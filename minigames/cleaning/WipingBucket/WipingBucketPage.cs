namespace Plinkaroo.Levels.WipingBucket;

/// <summary>Wipe the stains off the bucket's front; it turns when the cloth is lifted. Won when the back is clean too.</summary>
sealed class WipingBucketPage : UILevel
{
    public List<WipingBuckeStainController> stains = [];
    public WipingBucketController bucketController = null!;
    public WipingBucketWashController cloth = null!;

    public bool isStage2 { get; private set; }

    public void EraseStain(Vector2 screenPoint) => stains.ForEach(stain => stain.CheckPoint(screenPoint));

    public void CheckStage()
    {
        if (isStage2 || cloth.IsHeld || stains.Exists(stain => stain.Node.Parent == bucketController.area01Rt && !stain.isComplate))
            return;
        isStage2 = true;
        bucketController.Turn();
    }

    public void CheckWin()
    {
        if (IsWin || !stains.TrueForAll(stain => stain.isComplate))
            return;
        Win();
    }
}

sealed class WipingBuckeStainController : FadingStain<WipingBucketPage>
{
    protected override void OnBrushed() => Vibrate();

    protected override void OnEndErase()
    {
        // A stain is judged only a few times a second, so the cloth may have been lifted already.
        page.CheckStage();
        page.CheckWin();
    }
}
