namespace Plinkaroo.Levels.BambooDragonfly;

sealed class BambooDragonflyWalkthrough : Walkthrough<BambooDragonflyPage>
{
    protected override void Play()
    {
        // One quick, long push all the way up: a slow one only lets the rotor flop off.
        Wait(0.5f);
        Drag(page.Cap, (0, 820), speed: 4200);
        // Then follow the rotor with a finger as it climbs away, until it is a star in the clouds.
        if (Root.Children.FirstOrDefault(child => child.Name.StartsWith("circle", StringComparison.Ordinal) && child.Active && child != page.Rotor) is { } flying)
            Repeat(() => Steer(flying, speed: 2400), () => !flying.Active || page.IsWin, seconds: 5);
    }
}
