namespace Plinkaroo.Levels.BreadStick;

/// <summary>A bakery sticker. Peeling it off the bag again shakes the bag.</summary>
sealed class BreadStickerController : BoxedSticker<BreadStickPage>
{
    protected override void OnGrab()
    {
        base.OnGrab();
        Node.LocalPosition = Node.LocalPosition.XY.WithZ(--page.ZDepth);
    }

    protected override void OnUnstuck() => page.ShakeLuggage();

    protected override void OnRelease(bool wasCarried)
    {
        base.OnRelease(wasCarried);
        page.CheckWin();
    }
}
