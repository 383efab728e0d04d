namespace Plinkaroo.Levels.LuggageSticker;

/// <summary>A travel sticker. Peeling it off the suitcase again shakes the suitcase.</summary>
sealed class LuggageStickerController : BoxedSticker<LuggageStickerPage>
{
    protected override void OnUnstuck() => page.ShakeLuggage();

    protected override void OnPeelOff(Vector2 direction)
    {
        base.OnPeelOff(direction);
        // Off the sheet it lies flat again, so its picture shows while it is carried.
        var (slope, height) = (material.K, material.B);
        float flat = material.NeedReverse < 0 ? -0.5f : 1;
        Tween.Value(0, 1, 0.12f, t => (material.K, material.B) = (Maths.Lerp(slope, 0, t), Maths.Lerp(height, flat, t))).Link(Node);
    }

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
