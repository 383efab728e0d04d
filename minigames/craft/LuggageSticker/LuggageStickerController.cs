namespace Plinkaroo.Levels.LuggageSticker;

/// <summary>A travel sticker. Peeling it off the suitcase again shakes the suitcase.</summary>
sealed class LuggageStickerController : BoxedSticker<LuggageStickerPage>
{
    protected override void OnUnstuck() => page.ShakeLuggage();

    // Once won, it goes wherever the suitcase is shown, out of its box.
    protected override void OnFrame()
    {
        if (!page.IsWin)
            base.OnFrame();
    }

    protected override void OnRelease(bool wasCarried)
    {
        base.OnRelease(wasCarried);
        page.CheckWin();
    }
}
