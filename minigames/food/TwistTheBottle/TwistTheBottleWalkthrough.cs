namespace Plinkaroo.Levels.TwistTheBottle;

sealed class TwistTheBottleWalkthrough : Walkthrough<TwistTheBottlePage>
{
    protected override void Play()
    {
        // Take the cap by its lower right edge and swipe left across it, again and again, lifting the finger to come back.
        while (!page.isOk)
        {
            var cap = page.bottleCap;
            Press(((Spot)cap).Offset((80, -140)));
            MoveBy((-40, 0));
            MoveBy((-520, 0), speed: 6000);
            Release();
        }
    }
}
