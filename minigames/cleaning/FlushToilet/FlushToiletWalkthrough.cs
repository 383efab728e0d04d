/*
 * Works on the first drain in the list until none is left, seating the plunger and pumping it free
 * once per pass.
 */
namespace Plinkaroo.Levels.FlushToilet;

sealed class FlushToiletWalkthrough : Walkthrough<FlushToiletPage>
{
    protected override void Play()
    {
        var plunger = One<FlushToiletPlungerController>();
        while (page.holes.Count > 0)
        {
            Press(plunger);
            var seat = page.holes[0].Node.Anchored + FlushToiletPage.Seat;
            Repeat(() => Steer(seat), () => plunger.isInHole);
            MoveBy((0, -110));
            Scrub((0, 150), () => !plunger.isInHole);
            Release();
            // Outlasts the spit's 0.45 s of tweens, during which the drain takes no plunger.
            Wait(0.6f);
        }
    }
}
