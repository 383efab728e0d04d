namespace Plinkaroo.Levels.PullingLotusRoot;

sealed class PullingLotusRootWalkthrough : Walkthrough<PullingLotusRootPage>
{
    protected override void Play()
    {
        // Take the upper half low on its side, clear of the threads, so that the finger is still on it as the root
        // stiffens and lags behind; pull it up hard until no fibre holds, then let go.
        while (!page.IsWin)
        {
            Press(((Spot)page.upRT).Offset((200, -250)));
            MoveBy((0, 1000), speed: 900);
            Release();
        }
    }
}
