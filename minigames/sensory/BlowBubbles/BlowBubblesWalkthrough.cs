namespace Plinkaroo.Levels.BlowBubbles;

sealed class BlowBubblesWalkthrough : Walkthrough<BlowBubblesPage>
{
    protected override void Play()
    {
        // Tap the bubble bottle: the toddler takes the wand out.
        Tap(Root["root/bottle"]);
        Until(() => page.index == 2);
        // Then puff quickly, tapping the toddler, until the bubble is blown full.
        var kid = Root["root/part02/root/people"];
        while (!page.isok)
        {
            Tap(((Spot)kid).Offset((0, 330)));
            Wait(0.12f);
        }
    }
}
