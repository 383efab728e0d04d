namespace Plinkaroo.Levels.OctopusJar;

sealed class OctopusJarWalkthrough : Walkthrough<OctopusJarPage>
{
    protected override void Play()
    {
        var tentacles = page._octopuss;
        // A first tug on an upper tentacle draws the octopus part way out; let go and it sinks back.
        var left = (Spot)tentacles[0].Node;
        Press(left);
        MoveBy((-300, 620));
        Wait(0.6f);
        Release();
        Wait(0.5f);
        // Then one long pull straight up on the other upper tentacle pops it out.
        var right = (Spot)tentacles[3].Node;
        Press(right);
        MoveBy((130, 880), speed: 900);
        Until(() => page._isGamePause);
        Release();
    }
}
