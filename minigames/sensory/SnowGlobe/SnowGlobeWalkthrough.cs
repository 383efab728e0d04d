namespace Plinkaroo.Levels.SnowGlobe;

sealed class SnowGlobeWalkthrough : Walkthrough<SnowGlobePage>
{
    /// <summary>Hold the globe and shake it hard from side to side until it is full of snow.</summary>
    protected override void Play()
    {
        var globe = One<SnowGlobeController>();
        Press(globe.Node["hit"]);
        Repeat(() =>
        {
            MoveTo((-420, 60), speed: 9000);
            MoveTo((420, -60), speed: 9000);
        }, until: () => globe.isOk);
        Release();
    }
}
