namespace Plinkaroo.Levels.WipingBucket;

/// <summary>Wipe the stains off the bucket's front; it turns when the cloth is lifted. Won when the back is clean too.</summary>
sealed class WipingBucketPage : UILevel
{
    /// <summary>How far the bucket's two sides lie apart.</summary>
    public const float AreaSpacing = 1155;

    public List<WipingBuckeStainController> stains = [];
    public Node bucket = null!, area01Rt = null!, area02Rt = null!;

    public bool isStage2 { get; private set; }

    public void EraseStain(Vector2 screenPoint) => stains.ForEach(stain => stain.CheckPoint(screenPoint));

    public void CheckStage()
    {
        if (isStage2 || stains.Exists(stain => stain.Node.Parent == area01Rt && !stain.isComplate))
            return;
        isStage2 = true;
        area01Rt.AnchorXTo(-AreaSpacing, 0.3f);
        area02Rt.AnchorXTo(-40, 0.3f);
        bucket.Pulse(1.15f, 0.3f, 0.1f);
    }

    public void CheckWin()
    {
        if (stains.TrueForAll(stain => stain.isComplate))
            Win();
    }
}

sealed class WipingBuckeStainController : FadingStain<WipingBucketPage>
{
    protected override void OnBrushed() => Vibrate();

    protected override void OnEndErase() => page.CheckWin();
}
