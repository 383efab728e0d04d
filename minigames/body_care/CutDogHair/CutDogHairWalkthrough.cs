namespace Plinkaroo.Levels.CutDogHair;

sealed class CutDogHairWalkthrough : Walkthrough<CutDogHairPage>
{
    protected override void Play()
    {
        // Snip the coat from the chest down, then the top-knot last, so that the face stays in view while the coat comes
        // off; wait for the scissors to open again between taps.
        var root = Root;
        var neck = root["Dog/Head"].Position.y;
        while (Root.Children.Where(child => child.Name.StartsWith("Hair0") && child.HitTarget)
            .OrderBy(child => child.Position.y > neck).ThenByDescending(child => child.Position.y).FirstOrDefault() is { } tuft)
        {
            Tap(((Spot)tuft).Offset((0, 60)));
            Until(() => !page.iscutting);
        }
    }
}
