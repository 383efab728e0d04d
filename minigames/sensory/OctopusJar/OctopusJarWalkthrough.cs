namespace Plinkaroo.Levels.OctopusJar;

sealed class OctopusJarWalkthrough : Walkthrough<OctopusJarPage>
{
    protected override void Play()
    {
        // The upper right arm, the one the arrow points along; take it just clear of the head, so that the finger stays on
        // the arm as it turns and stretches after it.
        var grip = Root.Find("jar/octopus/model/tentacle4/grip")!;
        var along = Vector2.FromAngle(57);
        Press(grip);
        // One long pull up and away: two quick tugs that each draw the octopus a good way further out of the neck, then
        // a slow strain until it pops free and the finger lets go.
        MoveBy(along * 300, speed: 700);
        MoveBy(along * 220, speed: 700);
        Repeat(() => MoveBy(along * 6, speed: 150), () => page._isGamePause);
        Release();
    }
}
