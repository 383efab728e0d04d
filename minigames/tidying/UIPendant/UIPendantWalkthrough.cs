namespace Plinkaroo.Levels.UIPendant;

sealed class UIPendantWalkthrough : Walkthrough<UIPendantPage>
{
    protected override void Play()
    {
        // From the top of the heap down, each pendant up onto the outline under its own hook.
        while (All<PendantController>().Where(p => !p.isIn).MaxBy(p => p.Node.Position.y) is { } pendant)
        {
            Carry(pendant, Root["triggers/" + pendant.Node.Name]);
            Wait(0.5f);
        }
    }
}
