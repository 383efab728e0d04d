namespace Plinkaroo.Levels.LuggageSticker;

sealed class LuggageStickerWalkthrough : Walkthrough<LuggageStickerPage>
{
    protected override void Play()
    {
        // The far row first, so that no sticker is carried through another.
        var lid = LuggageStickerScene.Lid.Center;
        List<Vector2> places = [.. Layout.Grid(3, 2, (370, 310), lid + (0, 150)), .. Layout.Row(2, lid + (-190, -310), lid + (190, -310))];
        foreach (var (sticker, place) in All<LuggageStickerController>().Zip(places))
        {
            Press(sticker);
            MoveBy((32, 35), speed: 140);
            MoveTo((place.x, -330));
            MoveTo(place);
            Wait(0.1f);
            Release();
        }
    }
}
