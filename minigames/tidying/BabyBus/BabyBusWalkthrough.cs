/*
 * Plays the level through colour by colour, waiting for each bus to stand open and still before
 * dragging its babies over.
 */
namespace Plinkaroo.Levels.BabyBus;

sealed class BabyBusWalkthrough : Walkthrough<BabyBusPage>
{
    protected override void Play()
    {
        foreach (var colour in new[] { "blue", "green", "yellow" })
        {
            var bus = Root[$"{colour}Bus"];
            var door = bus["theDoor"];
            // Boarding opens once the door has slid open.
            Until(() => bus.Active && door.Anchored.x < -449 && !bus.IsMoving());
            // ToList fixes the set before the first drag, so boarding can't disturb the loop.
            foreach (var baby in All<BabyBusController>().Where(b => b.BabyTag == colour).ToList())
            {
                Drag(baby, ((Spot)bus).Offset((100, 0)), speed: 1600);
                Wait(0.3f);
            }
        }
    }
}
