namespace Plinkaroo.Levels.UIJuice;

sealed class UIJuiceWalkthrough : Walkthrough<UIJuicePage>
{
    protected override void Play()
    {
        // Take the jug near its mouth and pull it over to the left until juice runs; let go as the juice reaches the band.
        var jug = page.cup;
        Press(((Spot)jug).Offset((0, 150)));
        MoveTo((-33, 442), speed: 900);
        Until(() => page.water.Node.Height >= 990);
        Release();
    }
}
