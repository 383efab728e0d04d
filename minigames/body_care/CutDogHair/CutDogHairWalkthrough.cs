namespace Plinkaroo.Levels.CutDogHair;

sealed class CutDogHairWalkthrough : Walkthrough<CutDogHairPage>
{
    protected override void Play()
    {
        // Snip the highest lock still on the dog, fringe first, waiting for the scissors to open again between taps.
        while (Root.Children.Where(child => child.Name.StartsWith("Hair0") && child.HitTarget)
            .OrderByDescending(child => child.Position.y).FirstOrDefault() is { } tuft)
        {
            Tap(((Spot)tuft).Offset((0, 60)));
            Until(() => !page.iscutting);
        }
    }
}
