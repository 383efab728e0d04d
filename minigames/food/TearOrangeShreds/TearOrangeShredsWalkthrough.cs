namespace Plinkaroo.Levels.TearOrangeShreds;

sealed class TearOrangeShredsWalkthrough : Walkthrough<TearOrangeShredsPage>
{
    protected override void Play()
    {
        // Take each strand near its top and pull it straight down, past the plate, until it drops off.
        foreach (var strand in All<TearOrangeShredsController>().ToList())
        {
            while (!strand.isOk)
            {
                Press(((Spot)strand).Offset((0, strand.rt.Height / 2 - 90)));
                MoveBy((0, -1300), speed: 1600);
                Release();
            }
        }
    }
}
