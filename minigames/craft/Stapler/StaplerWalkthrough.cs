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
            // Down on the top's red cover just behind the head, pressing until the staple goes in.
            Press(((Spot)head).Offset((-170, 110)));
            MoveBy((0, -260), speed: 500);
            Until(() => page._isInputLock);
            Wait(0.3f);
            Release();
        }
    }
}
