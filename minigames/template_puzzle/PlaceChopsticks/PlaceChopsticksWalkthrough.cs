namespace Plinkaroo.Levels.PlaceChopsticks;

sealed class PlaceChopsticksWalkthrough : PuzzleWalkthrough
{
    protected override void Play()
    {
        foreach (var (stick, slot) in All<PlaceChopsticksController>().OrderBy(stick => stick.Node.Name).Zip(Root["BG"].Children))
        {
            // held by its head, so that the hand on a stick of the near row stays above the screen's bottom
            Carry(((Spot)stick.Node).Offset((0, 150)), slot, tip: stick.Node);
            Wait(stick.resilienceTime + 0.1f);
        }
    }
}
