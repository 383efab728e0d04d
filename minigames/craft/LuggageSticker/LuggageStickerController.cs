namespace Plinkaroo.Levels.LuggageSticker;

sealed class LuggageStickerController : BoxedSticker<LuggageStickerPage>
{
    protected override void OnUnstuck() => page.ShakeLuggage();

    protected override void OnRelease(bool wasCarried)
    {
        base.OnRelease(wasCarried);
        page.CheckWin();
    }
}
