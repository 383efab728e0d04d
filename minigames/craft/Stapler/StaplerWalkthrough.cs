namespace Plinkaroo.Levels.Stapler;

sealed class StaplerWalkthrough : Walkthrough<StaplerPage>
{
    protected override void Play()
    {
        var grip = Root["stapler/top/grip"];
        while (!page.IsWin)
        {
            Until(() => page.IsWin || page._curBook != null && !page._isInputLock);
            if (page.IsWin)
                break;
            Wait(0.2f);
            // Down on the top's ridged grip until the head meets the booklet, then slowly harder until the staple goes in.
            Press(grip);
            MoveBy((0, -100), speed: 500);
            Repeat(() => MoveBy((0, -6), speed: 150), () => page._isInputLock);
            Release();
        }
    }
}
