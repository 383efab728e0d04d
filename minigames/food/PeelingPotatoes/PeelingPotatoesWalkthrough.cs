namespace Plinkaroo.Levels.PeelingPotatoes;

sealed class PeelingPotatoesWalkthrough : Walkthrough<PeelingPotatoesPage>
{
    protected override void Play()
    {
        var peeler = One<PeelingScraperController>();
        var skin = page.skin01;
        var potato = Root["potato"];
        var head = peeler.brushHead;
        var top = potato.Size.y / 2 - 40;
        // A few downward strokes down the left of the potato first.
        Press(peeler);
        Lanes(-400, -150);
        // Then over the spot until the bug comes out, and flick it away.
        var spot = Root["potato/hole"];
        // Each pass goes back up beside the spot and comes down through it, quickly, so that the blade is past the bug when it
        // pops out, and the bug looks about for a moment before the peeler goes after it.
        while (!peeler.isInsectOut)
        {
            MoveTo(((Spot)spot).Offset((260, -240)), tip: head, speed: 2400);
            MoveTo(((Spot)spot).Offset((260, 220)), tip: head, speed: 2400);
            MoveTo(((Spot)spot).Offset((0, 220)), tip: head, speed: 2400);
            MoveTo(((Spot)spot).Offset((0, -240)), tip: head, speed: 2600);
        }
        MoveTo(((Spot)spot).Offset((300, -420)), tip: head, speed: 2600);
        Release();
        Wait(1.2f);
        Press(peeler);
        Repeat(() => Steer(peeler.insect, tip: head), () => peeler.isInsectOk);
        Release();
        Wait(0.5f);
        // Then the rest of the skin, lane by lane, putting the peeler down now and then to see how far it has come.
        while (!skin.isok)
        {
            Press(peeler);
            Lanes(-400, 400);
            Release();
            Wait(0.5f);
        }

        void Lanes(float from, float to)
        {
            for (float x = from; x <= to && skin.CurPrecent <= skin.okPrecent; x += 40)
            {
                MoveTo(((Spot)potato).Offset((x, top)), tip: head, speed: 2400);
                MoveTo(((Spot)potato).Offset((x, -top)), tip: head, speed: 1400);
            }
        }
    }
}
