/*
 * Plays the level by pulling the cord segment nearest Y -300 down 880, pausing 0.3 seconds, until
 * the controller reports isLaunch.
 */
namespace Plinkaroo.Levels.RocketMonkey;

sealed class RocketMonkeyWalkthrough : Walkthrough<RocketMonkeyPage>
{
    protected override void Play()
    {
        var cord = One<RocketFireLineController>();
        Repeat(() => Pull(cord.Node), until: () => cord.isLaunch);
    }

    void Pull(Node cord)
    {
        DragBy(cord.Children.MinBy(segment => MathF.Abs(segment.Y + 300))!, (0, -880), speed: 1100);
        Wait(0.3f);
    }
}
