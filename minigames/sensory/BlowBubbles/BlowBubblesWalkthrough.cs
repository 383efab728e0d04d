namespace Plinkaroo.Levels.BlowBubbles;

sealed class BlowBubblesWalkthrough : Walkthrough<BlowBubblesPage>
{
    protected override void Play()
    {
        // Tap the bubble bottle: the toddler takes the wand out.
        Tap(Root["root/bottle"]);
        Until(() => page.index == 2);
        // Then puff quickly, tapping the wand's ring, until the bubble is blown full.
        var ring = ((Spot)Root["root/part02/root/tool"]).Offset((312, 262));
        while (!page.isok)
        {
            Tap(ring);
            Wait(0.12f);
        }
    }
}
