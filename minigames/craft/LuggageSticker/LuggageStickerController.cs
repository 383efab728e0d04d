namespace Plinkaroo.Levels.LuggageSticker;

/// <summary>A travel sticker. Peeling it off the suitcase again shakes the suitcase.</summary>
sealed class LuggageStickerController : BoxedSticker<LuggageStickerPage>
{
    protected override void OnUnstuck() => page.ShakeLuggage();

    protected override void OnRelease(bool wasCarried)
    {
        base.OnRelease(wasCarried);
        page.CheckWin();
    }
}
