namespace Plinkaroo.Levels.PullTheVerovOut;

sealed class PullTheVerovOutWalkthrough : Walkthrough<PullTheVerovOutPage>
{
    protected override void Play()
    {
        // One long, steady pull on the handle, straight down, slow enough for its loose end to hang after it, until Verov is out.
        var handle = page.handlerCol.Node;
        Press(handle);
        while (!page.isOk)
            MoveBy((0, -40), speed: 150);
        Release();
    }
}
