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
        // The peeler is held by its neck, just under the blade, so that the hand goes over the potato with it.
        var grip = ((Spot)peeler.Node).Offset((0, 120));
        // A few downward strokes down the left of the potato first.
        Press(grip);
        Lanes(-460, -150);
        // Then over the spot until the bug comes out, and flick it away.
        var spot = Root["potato/hole"];
        // Each pass goes back up over the bare side of the potato, left of the spot, and comes down through it, quickly, so that
        // the blade is past the bug when it pops out, and the bug looks about for a moment before the peeler goes after it.
        while (!peeler.isInsectOut)
        {
            MoveTo(((Spot)spot).Offset((-220, -240)), tip: head, speed: 2400);
            MoveTo(((Spot)spot).Offset((-220, 220)), tip: head, speed: 2400);
            MoveTo(((Spot)spot).Offset((-60, 220)), tip: head, speed: 2400);
            MoveTo(spot, tip: head, speed: 2600);
            MoveTo(((Spot)spot).Offset((-60, -240)), tip: head, speed: 2600);
        }
        // The blade draws back below the spot and waits there, held, while the bug looks about.
        MoveTo(((Spot)spot).Offset((-60, -330)), tip: head, speed: 2600);
        Wait(1.2f);
        Repeat(() => Steer(peeler.insect, tip: head), () => peeler.isInsectOk);
        // Then the rest of the skin, lane by lane, letting go after each pass over the whole potato so that it is judged.
        while (!skin.isok)
        {
            Lanes(-460, 460);
            Release();
            Wait(0.5f);
            if (skin.isok)
                break;
            Press(grip);
        }

        // Each stroke follows the round of the potato, closer to its middle at the ends than across its belly, as a peeler
        // goes round a real one.
        void Lanes(float from, float to)
        {
            for (float x = from; x <= to && skin.CurPrecent <= skin.okPrecent; x += 34)
            {
                MoveTo(((Spot)potato).Offset((Round(x, 0), top)), tip: head, speed: 2400);
                for (int i = 1; i <= 8; i++)
                {
                    float t = i / 8f;
                    MoveTo(((Spot)potato).Offset((Round(x, t), top - 2 * top * t)), tip: head, speed: 1400);
                }
            }
        }

        static float Round(float x, float t) => x * (0.4f + 0.6f * MathF.Sin(MathF.PI * t));
    }
}
