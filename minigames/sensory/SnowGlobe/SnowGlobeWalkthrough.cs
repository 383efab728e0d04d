namespace Plinkaroo.Levels.SnowGlobe;

sealed class SnowGlobeWalkthrough : Walkthrough<SnowGlobePage>
{
    /// <summary>Hold the globe by its stand and shake it hard from side to side until it is full of snow.</summary>
    protected override void Play()
    {
        var globe = One<SnowGlobeController>();
        Press(globe.Node["grip"]);
        Repeat(() =>
        {
            MoveTo((-260, -480), speed: 9000);
            MoveTo((260, -480), speed: 9000);
        }, until: () => globe.isOk);
        Release();
    }
}
