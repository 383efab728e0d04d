namespace Plinkaroo.Levels.Haircut;

sealed class HaircutWalkthrough : Walkthrough<HaircutPage>
{
    protected override void Play()
    {
        // Hold the scissors and snip from lock to lock, always to the nearest one left, until the haircut is done.
        var scissors = One<HaircurScissorsController>();
        Press(scissors);
        for (int step = 0; step < 60 && !page.isGamePause; step++)
        {
            var at = scissors.rtCutRange.Position.XY;
            var next = page.rtHairCollection.Children.MinBy(strand => Vector2.Distance(strand.Position.XY, at));
            if (next == null)
                break;
            MoveTo(next, tip: scissors.rtCutRange, speed: 1200);
        }
        Release();
    }
}
