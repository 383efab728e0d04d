namespace Plinkaroo.Levels.CutDogHair;

sealed class CutDogHairWalkthrough : Walkthrough<CutDogHairPage>
{
    protected override void Play()
    {
        // Snip from the top down: the top-knot at its root first, then the coat a row at a time, each time the lock
        // nearest the last, so that the last locks drop from his paws and the trimmed dog ends with nothing over his
        // face; wait for the scissors to open again between taps. The lock on his left flank, over the dustpan, is kept
        // for last, so the last clipping is seen falling towards the pan rather than out of the picture.
        var neck = Root["Dog/Head"].Position.y;
        var last = Root["Dog/Head"].Position.XY;
        var flank = Root.Children.Where(child => child.Name.StartsWith("Hair0"))
            .MinBy(child => (child.LocalPosition.XY - new Vector2(-335, -350)).Length);
        while (Root.Children.Where(child => child.Name.StartsWith("Hair0") && child.HitTarget)
            .OrderBy(child => child == flank)
            .ThenByDescending(child => MathF.Round(child.LocalPosition.y / 300))
            .ThenBy(child => (child.Position.XY - last).Length).FirstOrDefault() is { } tuft)
        {
            last = tuft.Position.XY;
            Tap(((Spot)tuft).Offset((0, tuft.Position.y > neck ? 100 : 60)));
            Until(() => !page.iscutting);
        }
    }
}
