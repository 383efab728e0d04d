namespace Plinkaroo.Levels.CutDogHair;

sealed class CutDogHairWalkthrough : Walkthrough<CutDogHairPage>
{
    protected override void Play()
    {
        // Snip the coat first, each time the lock nearest the last, then the top-knot at its root, so that the face stays
        // in view and the scissors stay under the finger; wait for the scissors to open again between taps.
        var neck = Root["Dog/Head"].Position.y;
        var last = Root["Dog/Head"].Position.XY;
        while (Root.Children.Where(child => child.Name.StartsWith("Hair0") && child.HitTarget)
            .OrderBy(child => child.Position.y > neck).ThenBy(child => (child.Position.XY - last).Length).FirstOrDefault() is { } tuft)
        {
            last = tuft.Position.XY;
            Tap(((Spot)tuft).Offset((0, tuft.Position.y > neck ? 100 : 60)));
            Until(() => !page.iscutting);
        }
    }
}
