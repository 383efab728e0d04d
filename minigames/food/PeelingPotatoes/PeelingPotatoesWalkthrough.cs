namespace Plinkaroo.Levels.PeelingPotatoes;

sealed class PeelingPotatoesWalkthrough : Walkthrough<PeelingPotatoesPage>
{
    protected override void Play()
    {
        var peeler = One<PeelingScraperController>();
        var skin = page.skin01;
        var potato = Root["potato"];
        var head = peeler.brushHead;
        // Downward strokes, lane by lane across the potato, putting the peeler down now and then to see how far the skin has come.
        var top = potato.Size.y / 2 - 40;
        while (!skin.isok)
        {
            Press(peeler);
            for (float x = -400; x <= 400 && skin.CurPrecent <= skin.okPrecent; x += 50)
            {
                MoveTo(((Spot)potato).Offset((x, top)), tip: head);
                MoveTo(((Spot)potato).Offset((x, -top)), tip: head, speed: 1400);
            }
            Release();
            Wait(0.5f);
        }
        // Then scrape over the spot until the bug comes out, and flick it away.
        Press(peeler);
        var spot = Root["potato/hole"];
        while (!peeler.isInsectOut)
        {
            MoveTo(((Spot)spot).Offset((0, 200)), tip: head);
            MoveTo(((Spot)spot).Offset((0, -200)), tip: head);
        }
        Wait(0.3f);
        var bug = One<PeelingScraperController>().insect;
        Repeat(() => Steer(bug, tip: head), () => peeler.isInsectOk);
        Release();
    }
}
