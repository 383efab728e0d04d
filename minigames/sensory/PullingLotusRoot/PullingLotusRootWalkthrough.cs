namespace Plinkaroo.Levels.PullingLotusRoot;

sealed class PullingLotusRootWalkthrough : Walkthrough<PullingLotusRootPage>
{
    protected override void Play()
    {
        // Take the upper piece low on its right, beside grandma's hand, and tug it up in short pulls until no thread holds.
        while (!page.IsWin)
        {
            Press(page.upRT["pullHere"]);
            MoveBy((0, 330), speed: 700);
            Release();
        }
    }
}
