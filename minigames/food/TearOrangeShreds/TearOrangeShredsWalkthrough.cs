namespace Plinkaroo.Levels.TearOrangeShreds;

sealed class TearOrangeShredsWalkthrough : Walkthrough<TearOrangeShredsPage>
{
    protected override void Play()
    {
        // Take each strand near its top and pull it down along the orange, in strokes, until it drops off into the tub.
        foreach (var strand in All<TearOrangeShredsController>().ToList())
        {
            while (!strand.isOk)
            {
                Press(((Spot)strand).Offset((0, strand.rt.Height * 0.45f - 90)));
                MoveBy((0, -520), speed: 1400);
                Release();
            }
        }
    }
}
