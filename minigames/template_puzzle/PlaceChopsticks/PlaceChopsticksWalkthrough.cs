namespace Plinkaroo.Levels.PlaceChopsticks;

sealed class PlaceChopsticksWalkthrough : PuzzleWalkthrough
{
    protected override void Play()
    {
        foreach (var (stick, slot) in All<PlaceChopsticksController>().OrderBy(stick => stick.Node.Name).Zip(Root["BG"].Children))
            Place(stick, slot);
    }
}
