namespace Plinkaroo.Levels.UIPaper;

sealed class UIPaperWalkthrough : Walkthrough<UIPaperPage>
{
    protected override void Play()
    {
        // Stroke the hanging paper down, fast, again and again, each time on the middle of the paper where it hangs now: the
        // paper lies in the right half of the strip's picture, from its middle on.
        Repeat(() =>
        {
            var strip = page.rtPaper;
            float half = strip.Width * 0.2f * strip.Scale.x * page.rtThePaper.Scale.x;
            float middle = page.Node.ToLocal(strip.Position).x + half;
            DragBy(new Vector2(middle, -180), (0, -800), speed: 3000);
            Wait(0.2f);
        }, () => page.isGameWin);
    }
}
