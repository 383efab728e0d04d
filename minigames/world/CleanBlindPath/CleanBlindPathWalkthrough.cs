namespace Plinkaroo.Levels.CleanBlindPath;

sealed class CleanBlindPathWalkthrough : Walkthrough<CleanBlindPathPage>
{
    protected override void Play()
    {
        foreach (var thing in All<CleanBlindObjController>())
        {
            Until(() => page.verovCol.Node.Position.y - thing.Node.Position.y < 11);
            Repeat(() => Tap(thing), () => thing.isok);
        }
    }
}
