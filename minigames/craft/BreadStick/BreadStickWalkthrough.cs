namespace Plinkaroo.Levels.BreadStick;

sealed class BreadStickWalkthrough : Walkthrough<BreadStickPage>
{
    protected override void Play()
    {
        // Each is lifted by a corner, carried up and laid on the bag's front, clear of the others.
        var front = BreadStickScene.Front.Center;
        Vector2[] places = [(-280, 250), (10, 270), (290, 240), (-270, -270), (20, -290), (290, -280)];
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
