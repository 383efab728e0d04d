/*
 * Plays the level through by tapping and dragging; rubbish goes first because a bay holding any
 * has a child and would be passed over.
 */
namespace Plinkaroo.Levels.ParkingCars;

sealed class ParkingCarsWalkthrough : Walkthrough<ParkingCarsPage>
{
    protected override void Play()
    {
        // First clear the rubbish, then drive each car into the nearest empty bay.
        foreach (var rubbish in All<ParkingCarsGarbageController>().ToList())
        {
            Tap(rubbish);
            Wait(0.2f);
        }
        Wait(0.4f);
        foreach (var car in All<ParkingCarsCarController>().ToList())
        {
            // Looked up afresh for each car, as every car parked fills a bay.
            var bay = Root["slots"].Children.Where(s => s.ChildCount == 0)
                .OrderBy(s => Vector2.Distance(s.Position.XY, car.Node.Position.XY)).First();
            Carry(car, bay);
            Wait(0.3f);
        }
    }
}
