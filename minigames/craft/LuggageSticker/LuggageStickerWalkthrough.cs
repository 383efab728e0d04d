namespace Plinkaroo.Levels.LuggageSticker;

sealed class LuggageStickerWalkthrough : Walkthrough<LuggageStickerPage>
{
    protected override void Play()
    {
        // The far row first, so that no sticker is carried through another.
        // Scattered over the lid as a traveller would, none touching another.
        var lid = LuggageStickerScene.Lid.Center;
        Vector2[] places = [.. new Vector2[] { (-360, 310), (10, 290), (370, 320), (-390, 0), (-20, 20), (350, -20), (-200, -300), (200, -320) }.Select(offset => lid + offset * 0.8f)];
        foreach (var (sticker, place) in All<LuggageStickerController>().Zip(places))
        {
            Press(sticker);
            MoveBy((32, 35), speed: 140);
            MoveTo((place.x, -590));
            MoveTo(place);
            Wait(0.1f);
            Release();
        }
    }
}
