namespace Plinkaroo.Levels.PeelingApple;

sealed class PeelingAppleWalkthrough : Walkthrough<PeelingApplePage>
{
    protected override void Play()
    {
        var peeler = One<PeelingAppleScraperController>();
        var skin = One<PeelingAppleObjController>();
        var apple = Root["apple/belly"];
        // Pick the peeler up, run its blade over the turning apple's belly a while, and put it down to see how far the peel has come.
        while (!page.IsWin)
        {
            float goal = MathF.Min(skin.CurPrecent + 0.3f, skin.okPrecent);
            Press(peeler);
            MoveTo(apple, tip: peeler.brushHead);
            Rub(apple, () => skin.CurPrecent > goal, tip: peeler.brushHead, step: 40);
            Release();
            Wait(0.5f);
        }
    }
}
