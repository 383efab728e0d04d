namespace Plinkaroo.Levels.BreadStick;

sealed class BreadStickWalkthrough : Walkthrough<BreadStickPage>
{
    protected override void Play()
    {
        // Each is lifted by a corner, carried up and laid on the bag's front, clear of the others.
        Vector2[] places = [(-424, 300), (-170, 320), (84, 290), (-414, -130), (-160, -150), (84, -140)];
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
