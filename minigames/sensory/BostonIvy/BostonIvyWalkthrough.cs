namespace Plinkaroo.Levels.BostonIvy;

sealed class BostonIvyWalkthrough : Walkthrough<BostonIvyPage>
{
    protected override void Play()
    {
        // Wipe down each vine, top to bottom, to strip its leaves.
        foreach (var tree in page.Trees)
        {
            var vine = (Spot)tree.Node;
            Drag(vine.Offset((0, 820)), vine.Offset((0, -820)), speed: 2400);
        }
        // Then tug each bare vine until it tears away.
        foreach (var tree in page.Trees)
        {
            Until(() => tree.isCleaned);
            while (!tree.isOk)
            {
                Tap(((Spot)tree.Node).Offset((0, -200)));
                Wait(0.15f);
            }
        }
    }
}
