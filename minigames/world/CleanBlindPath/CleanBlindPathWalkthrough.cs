namespace Plinkaroo.Levels.CleanBlindPath;

sealed class CleanBlindPathWalkthrough : Walkthrough<CleanBlindPathPage>
{
    protected override void Play()
    {
        foreach (var thing in All<CleanBlindObjController>())
        {
            // A cover lies off the path, so it can be shut as soon as it has come up into view.
            float ahead = thing.Node.Name.EndsWith("cover") ? 13.5f : 11;
            Until(() => page.verovCol.Node.Position.y - thing.Node.Position.y < ahead);
            // Tap its lower edge, so that the finger leaves the thing itself in sight.
            var spot = ((Spot)thing.Node).Offset((0, -thing.Node.Height * 0.42f * Screen.UnitsPerWorldUnit));
            Repeat(() => Tap(spot), () => thing.isok);
        }
    }
}
