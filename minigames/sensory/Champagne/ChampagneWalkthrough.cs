namespace Plinkaroo.Levels.Champagne;

sealed class ChampagneWalkthrough : Walkthrough<ChampagnePage>
{
    protected override void Play()
    {
        // Grab the bottle by its label, below the wine's surface, and shake it hard, up and down, until the cork flies.
        var bottle = page.shanpanCol;
        Press(((Spot)bottle.Node["label"]).Offset((0, 30)));
        Repeat(() =>
        {
            MoveBy((40, 420), speed: 5200);
            MoveBy((-40, -420), speed: 5200);
        }, () => bottle.readyBurst);
        // A last slow, straight nudge stands the bottle upright on the table again.
        MoveBy((0, -20), speed: 300);
        Release();
    }
}
