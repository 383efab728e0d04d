/*
 * Solves the level by dragging each plug to its ownSocket, with both ends shifted by the same
 * grip.
 */
namespace Plinkaroo.Levels.MultiPlug;

sealed class MultiPlugWalkthrough : Walkthrough<MultiPlugPage>
{
    protected override void Play()
    {
        foreach (var plug in page.plugs)
        {
            var grip = new Vector3(0, 1.5f, 0);
            Drag(plug.Node.Position + grip, plug.ownSocket.Position + grip, speed: 1000);
            Wait(0.4f);
        }
    }
}
