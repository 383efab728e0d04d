namespace Plinkaroo.Levels.CutDogHair;

sealed class CutDogHairWalkthrough : Walkthrough<CutDogHairPage>
{
    protected override void Play()
    {
        // Snip from the top down: the top-knot at its root first, then the coat a row at a time, each time the lock
        // nearest the last, so that the last locks drop from his paws and the trimmed dog ends with nothing over his
        // face; wait for the scissors to open again between taps.
        var neck = Root["Dog/Head"].Position.y;
        var last = Root["Dog/Head"].Position.XY;
        while (Root.Children.Where(child => child.Name.StartsWith("Hair0") && child.HitTarget)
            .OrderByDescending(child => MathF.Round(child.LocalPosition.y / 300))
            .ThenBy(child => (child.Position.XY - last).Length).FirstOrDefault() is { } tuft)
        {
            last = tuft.Position.XY;
            Tap(((Spot)tuft).Offset((0, tuft.Position.y > neck ? 100 : 60)));
            Until(() => !page.iscutting);
        }
    }
}
