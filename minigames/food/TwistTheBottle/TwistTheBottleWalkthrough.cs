namespace Plinkaroo.Levels.TwistTheBottle;

sealed class TwistTheBottleWalkthrough : Walkthrough<TwistTheBottlePage>
{
    /// <summary>Where a swipe ends, short of the screen's left edge.</summary>
    const float LeftEnd = -640;
    /// <summary>How far into the last swipe the cap should pop, so that the finger still has room to slide on.</summary>
    const float PopWithin = 120;

    protected override void Play()
    {
        // Take the cap by its right edge and swipe left across it, again and again, lifting the finger to come back. The cap
        // stiffens as it rises: what each swipe gains tells how far the rest will take, so that a swipe which would pop it
        // late stops short, and the next pops it early while the finger slides on. Near the top a swipe ends slowly, so that
        // the cap comes off under the finger rather than in a flick after it.
        float perPixel = 0;
        while (true)
        {
            Press(((Spot)page.bottleCap).Offset((80, -80)));
            MoveBy((-30, 0));
            float from = Pointer.x, before = page.range;
            float need = perPixel > 0 ? MathF.Log((1 - page.range) / (1 - TwistTheBottlePage.PopRange)) / perPixel : float.MaxValue;
            float end = need > PopWithin && need < from - LeftEnd ? from - (need - PopWithin) : LeftEnd;
            while (!page.isOk && Pointer.x > end)
                MoveBy((-80, 0), 9600);
            if (page.isOk)
                break;
            if (from - Pointer.x > 100 && page.range > before)
                perPixel = MathF.Log((1 - before) / (1 - page.range)) / (from - Pointer.x);
            if (page.range > 0.77f)
                MoveBy((-4, 0), 400);
            Release();
        }
        // The finger held the cap low, so as the cap flies it rests just over the open lip while the fizz gushes out.
        MoveBy((-100, 0), 100);
        Release();
    }
}
