namespace Plinkaroo.Levels.Stapler;

sealed class StaplerWalkthrough : Walkthrough<StaplerPage>
{
    protected override void Play()
    {
        var head = Root["stapler/top/checkPoint"];
        while (!page.IsWin)
        {
            Until(() => page.IsWin || page._curBook != null && !page._isInputLock);
            if (page.IsWin)
                break;
            Wait(0.2f);
            // Down on the top above the head, pressing until the staple goes in.
            Press(((Spot)head).Offset((-40, 120)));
            MoveBy((0, -420), speed: 600);
            Until(() => page._isInputLock);
            Wait(0.3f);
            Release();
        }
    }
}
