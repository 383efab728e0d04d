namespace Plinkaroo.Levels.OctopusJar;

sealed class OctopusJarWalkthrough : Walkthrough<OctopusJarPage>
{
    protected override void Play()
    {
        // The upper right arm, the one the arrow points along; take it near its root, where there is room to pull.
        var arm = page._octopuss[3].Node;
        Press(((Spot)arm).Offset(Vector2.FromAngle(55) * 150));
        // One long pull up and away, in tugs: each time the arm stretches further and the octopus rises further out of the neck.
        foreach (var tug in new Vector2[] { (170, 294), (120, 208), (130, 225) })
        {
            MoveBy(tug, speed: 1500);
            if (!page._isGamePause)
                Wait(0.6f);
        }
        Until(() => page._isGamePause);
        Release();
    }
}
