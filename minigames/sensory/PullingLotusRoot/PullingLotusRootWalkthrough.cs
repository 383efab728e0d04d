namespace Plinkaroo.Levels.PullingLotusRoot;

sealed class PullingLotusRootWalkthrough : Walkthrough<PullingLotusRootPage>
{
    protected override void Play()
    {
        // Take the upper half by its side, clear of the threads, and pull it up hard, as high as it goes, until no fibre holds; then let go.
        while (!page.IsWin)
        {
            Press(((Spot)page.upRT).Offset((150, 60)));
            MoveBy((0, 1150), speed: 900);
            Release();
        }
    }
}
