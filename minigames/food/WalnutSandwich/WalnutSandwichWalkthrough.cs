namespace Plinkaroo.Levels.WalnutSandwich;

sealed class WalnutSandwichWalkthrough : Walkthrough<WalnutSandwichPage>
{
    protected override void Play()
    {
        // For each walnut: take the right handle low down, swing it in towards the left one until they meet, and hold it there
        // until the shell bursts.
        var handle = page.RightHandle;
        for (int i = 0; i < 5; i++)
        {
            Until(() => page._machineModelGR.ReceivesHits && page._rtWalnut.Active && page._rtWalnut.Scale.x <= 1);
            var hinge = (Vector2)handle.Node.Position;
            Vector2 grip = handle.Node["grip"].Position;
            Press(handle.Node["grip"]);
            MoveTo((Vector3)(hinge + (grip - hinge).Rotated(-20)), speed: 500);
            Until(() => !page._rtWalnut.Active || !handle.IsDraging);
            Release();
        }
    }
}
