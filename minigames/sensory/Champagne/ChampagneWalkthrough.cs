namespace Plinkaroo.Levels.Champagne;

sealed class ChampagneWalkthrough : Walkthrough<ChampagnePage>
{
    protected override void Play()
    {
        // Grab the bottle by its label and shake it hard, up and down, until the cork flies.
        var bottle = page.shanpanCol;
        Press(bottle.Node["label"]);
        Repeat(() =>
        {
            MoveBy((40, 420), speed: 5200);
            MoveBy((-40, -420), speed: 5200);
        }, () => bottle.readyBurst);
        Release();
    }
}
