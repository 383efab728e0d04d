/*
 * Plays the level by holding one bubble at a time until it bursts, nearest first, until the shoal
 * appears.
 */
namespace Plinkaroo.Levels.PokeBubbles;

sealed class PokeBubblesWalkthrough : Walkthrough<PokeBubblesPage>
{
    protected override void Play()
    {
        Wait(3.5f);
        Repeat(PopNearest, until: () => Root["fishCollection"].Active, seconds: 200);
    }

    void PopNearest()
    {
        // Bubbles grow to at least 1, so each one passes 0.9 in time.
        var grown = All<PokeBubblesController>().Where(bubble => !bubble._isok && bubble.Node.Scale.x > 0.9f);
        if (grown.MinBy(bubble => Vector2.Distance(bubble.Node.Anchored, Pointer)) is not { } nearest)
            return;
        Press(nearest);
        Repeat(() => Steer(nearest), until: () => nearest._isok);
        Release();
    }
}
