namespace Plinkaroo.Levels.TearOrangeShreds;

sealed class TearOrangeShredsWalkthrough : Walkthrough<TearOrangeShredsPage>
{
    protected override void Play()
    {
        // Take each strand by its lower end and pull it down, in strokes, until it drops off into the tub; the hand stays under the strand.
        foreach (var strand in All<TearOrangeShredsController>().ToList())
        {
            while (!strand.isOk)
            {
                Press(((Spot)strand).Offset((0, 110 - strand.rt.Height * 0.5f)));
                MoveBy((0, -360), speed: 1400);
                Release();
            }
        }
    }
}
