namespace Plinkaroo.Levels.BreadStick;

sealed class BreadStickWalkthrough : Walkthrough<BreadStickPage>
{
    protected override void Play()
    {
        // Each is lifted by a corner, carried up and laid on the place on the bag that shows its shape, top row first
        // so that no sticker is carried across one already stuck.
        var bag = Root["Bread"];
        var stickers = All<BreadStickerController>()
            .Select(sticker => (sticker, place: bag["place_" + sticker.Node.Name]))
            .OrderByDescending(pair => pair.place.Anchored.y);
        foreach (var (sticker, place) in stickers)
        {
            Press(sticker);
            MoveBy((32, 35), speed: 140);
            MoveTo(((Spot)place).Offset((0, -560)));
            MoveTo(place);
            Wait(0.1f);
            Release();
        }
    }
}
