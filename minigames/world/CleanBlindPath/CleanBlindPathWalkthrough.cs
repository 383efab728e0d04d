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
            Repeat(() => Tap(thing), () => thing.isok);
        }
    }
}
