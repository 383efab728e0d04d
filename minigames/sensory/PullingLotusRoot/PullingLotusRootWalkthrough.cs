namespace Plinkaroo.Levels.PullingLotusRoot;

sealed class PullingLotusRootWalkthrough : Walkthrough<PullingLotusRootPage>
{
    protected override void Play()
    {
        // Take the upper piece low on its right, clear of grandma's hand, and tug it up and out in short pulls until no
        // thread holds.
        while (!page.IsWin)
        {
            Press(page.upRT["pullHere"]);
            MoveBy((100, 300), speed: 700);
            Release();
        }
    }
}
