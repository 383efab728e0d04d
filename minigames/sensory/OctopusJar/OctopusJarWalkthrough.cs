namespace Plinkaroo.Levels.OctopusJar;

sealed class OctopusJarWalkthrough : Walkthrough<OctopusJarPage>
{
    protected override void Play()
    {
        // The upper right arm, the one the arrow points along; take it just clear of the head, so that the finger stays on
        // the arm as it turns and stretches after it.
        var arm = page._octopuss[3].Node;
        var along = Vector2.FromAngle(57);
        Press(((Spot)arm).Offset(along * OctopusJarScene.GripFromRoot));
        // One long pull up and away, in three tugs: each draws the octopus a good way further out of the neck.
        foreach (float tug in new[] { 360f, 280f, 170f })
            MoveBy(along * tug, speed: 700);
        Until(() => page._isGamePause);
        Release();
    }
}
