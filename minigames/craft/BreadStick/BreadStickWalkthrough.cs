namespace Plinkaroo.Levels.BreadStick;

sealed class BreadStickWalkthrough : Walkthrough<BreadStickPage>
{
    protected override void Play()
    {
        // Each is lifted by a corner, carried up and laid on the bag's front, clear of the others.
        var front = BreadStickScene.Front.Center;
        Vector2[] places = [(-290, 170), (0, 190), (290, 160), (-280, -160), (10, -150), (290, -170)];
        foreach (var (sticker, place) in All<BreadStickerController>().Zip(places))
        {
            Press(sticker);
            MoveBy((32, 35), speed: 140);
            MoveTo((place.x, -360));
            MoveTo(front + place);
            Wait(0.1f);
            Release();
        }
    }
}
