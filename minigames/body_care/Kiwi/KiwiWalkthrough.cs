namespace Plinkaroo.Levels.Kiwi;

sealed class KiwiWalkthrough : Walkthrough<KiwiPage>
{
    protected override void Play()
    {
        var razor = One<KiwiShaveController>();
        var blade = ((Spot)razor.Node).Offset((0, 215));
        Press(razor);
        // Up through each feather, back down beside it, and up again until it comes off: from the belly up, so that the
        // razor and the finger keep clear of the face while it peeks out.
        foreach (var feather in page.featureRoot.Children.OrderBy(feather => feather.Position.y).ToList())
        {
            var below = feather.Position.XY + (0, -3.2f);
            var above = feather.Position.XY + (0, 3.2f);
            for (int pass = 0; pass < 4 && feather.IsUnder(page.featureRoot); pass++)
            {
                MoveTo(below.WithZ(0), blade, speed: 3000);
                MoveTo(above.WithZ(0), blade, speed: 3000);
            }
        }
        Release();
    }
}
