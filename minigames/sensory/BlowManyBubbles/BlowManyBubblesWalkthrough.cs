namespace Plinkaroo.Levels.BlowManyBubbles;

sealed class BlowManyBubblesWalkthrough : Walkthrough<BlowManyBubblesPage>
{
    protected override void Play()
    {
        // Take the wand down into the soap and stir it about until the bar is full.
        var tool = One<BlowManyBubblesToolController>();
        Press(tool);
        MoveBy((0, -600), speed: 1200);
        Scrub((140, 60), () => page.isok, speed: 1400);
        Release();
        // Then tap mum each time, and she blows.
        Until(() => page.canClick);
        var mum = Root["root/part02/people"];
        while (!page.IsWin)
        {
            Tap(((Spot)mum).Offset((0, 700)));
            Wait(0.1f);
        }
    }
}
