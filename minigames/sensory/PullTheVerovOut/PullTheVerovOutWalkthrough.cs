namespace Plinkaroo.Levels.PullTheVerovOut;

sealed class PullTheVerovOutWalkthrough : Walkthrough<PullTheVerovOutPage>
{
    protected override void Play()
    {
        // One long, steady pull on the handle, straight down, until Verov is out of the hole.
        var handle = page.handlerCol.Node;
        Press(handle);
        while (!page.isOk)
            MoveBy((0, -60), speed: 600);
        Release();
    }
}
