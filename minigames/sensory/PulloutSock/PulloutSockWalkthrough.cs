namespace Plinkaroo.Levels.PulloutSock;

sealed class PulloutSockWalkthrough : Walkthrough<PulloutSockPage>
{
    protected override void Play()
    {
        // Whenever a sock has drained, take it by the toe and pull it down towards the middle of the basket till it pops off.
        while (!page.IsWin)
        {
            var sock = All<PulloutSocksController>().FirstOrDefault(s => s.canDrag && !s.isOut);
            if (sock == null)
            {
                Wait(0.1f);
                continue;
            }
            float inwards = sock.Node.Position.x < 0 ? 1 : -1;
            DragBy(((Spot)sock.Node["grip"]).Offset((0, -120)), (inwards * 240, -620), speed: 900);
        }
    }
}
