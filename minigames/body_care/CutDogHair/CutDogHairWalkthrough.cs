namespace Plinkaroo.Levels.CutDogHair;

sealed class CutDogHairWalkthrough : Walkthrough<CutDogHairPage>
{
    protected override void Play()
    {
        // Snip every lock, fringe first, waiting for the scissors to open again between taps.
        foreach (var tuft in Root.Children.Where(child => child.Name.StartsWith("Hair0")).ToList())
        {
            Tap(((Spot)tuft).Offset((0, 60)));
            Until(() => !page.iscutting);
        }
    }
}
