namespace Plinkaroo.Levels.PulloutSock;

sealed class PulloutSockWalkthrough : Walkthrough<PulloutSockPage>
{
    protected override void Play()
    {
        // Whenever a sock has drained, take it by the toe and pull it down till it pops off.
        while (!page.IsWin)
        {
            var sock = All<PulloutSocksController>().FirstOrDefault(s => s.canDrag && !s.isOut);
            if (sock == null)
            {
                Wait(0.1f);
                continue;
            }
            DragBy(((Spot)sock.Node["grip"]).Offset((0, -120)), (0, -640), speed: 900);
        }
    }
}
