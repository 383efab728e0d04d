/*
 * Plays the level through, seating the flat balloons from left to right and pumping each until the
 * page lets it go.
 */
namespace Plinkaroo.Levels.balloonInflation;

sealed class balloonInflationWalkthrough : Walkthrough<balloonInflationPage>
{
    protected override void Play()
    {
        var pump = One<balloonInflationController>();
        foreach (var balloon in All<ballloonChangeController>().OrderBy(b => b.Node.Anchored.x))
        {
            Carry(balloon, Root["balloonReadyPosition"]);
            Release();
            int order = balloon.order;
            Press(pump.Node["handle"]);
            // Takes at least five puffs: the first only shows the balloon, then four growths of
            // 1.25 take 0.5 to 1.22, past 1.
            Repeat(() =>
            {
                MoveBy((0, -640));
                MoveBy((0, 640));
            }, () => page.currentOrder != order, seconds: 40);
            Release();
        }
    }
}
