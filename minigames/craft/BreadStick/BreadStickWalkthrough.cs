namespace Plinkaroo.Levels.BreadStick;

sealed class BreadStickWalkthrough : Walkthrough<BreadStickPage>
{
    protected override void Play()
    {
        // Each is lifted by a corner, carried up and laid on one of the bag's starred spots, top row first so that
        // no sticker is carried across one already stuck.
        Vector2[] places = [(-425, 345), (-170, 345), (85, 345), (-300, 90), (-40, 90), (-170, -165)];
        foreach (var (sticker, place) in All<BreadStickerController>().Zip(places))
        {
            Press(sticker);
            MoveBy((32, 35), speed: 140);
            MoveTo((place.x, -360));
            MoveTo(place);
            Wait(0.1f);
            Release();
        }
    }
}
