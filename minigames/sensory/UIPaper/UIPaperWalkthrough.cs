namespace Plinkaroo.Levels.UIPaper;

sealed class UIPaperWalkthrough : Walkthrough<UIPaperPage>
{
    protected override void Play()
    {
        // Stroke the hanging paper down, fast, again and again, each time where it hangs now.
        Repeat(() =>
        {
            var strip = page.Node.ToLocal(page.rtPaper.Position).x;
            DragBy(new Vector2(strip, 300), (0, -1000), speed: 3000);
            Wait(0.2f);
        }, () => page.isGameWin);
    }
}
