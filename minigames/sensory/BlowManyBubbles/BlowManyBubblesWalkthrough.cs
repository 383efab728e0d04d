namespace Plinkaroo.Levels.BlowManyBubbles;

sealed class BlowManyBubblesWalkthrough : Walkthrough<BlowManyBubblesPage>
{
    protected override void Play()
    {
        // Take the wand down into the soap and stir it about until the bar is full.
        var tool = One<BlowManyBubblesToolController>();
        // Hold it by its pink grip.
        var grip = ((Spot)tool).Offset((0, 268));
        Press(grip);
        MoveBy((0, -700), speed: 1200);
        Scrub((140, 60), () => page.Ratio > 0.5f, speed: 1400);
        Scrub((140, 60), () => page.isok, speed: 1400);
        // Full: keep hold of the grip as the wand springs back up over the jar, for about half a second.
        int frames = 0;
        Repeat(() => Steer(grip), () => ++frames > 30);
        Wait(0.5f);
        Release();
        // Then tap on the wand's ring at her lips, at its lower right rim, each time, and she blows through it; a finger there
        // leaves her eyes and the girl in sight.
        Until(() => page.canClick);
        var beside = ((Spot)Root["root/part02/people/ring"]).Offset((0, -60));
        while (!page.IsWin)
        {
            Tap(beside);
            // Slowly at first, one bubble a blow; then blow after blow, so a stream of them goes up.
            Wait(page.count < 12 ? 0.5f : 0.05f);
        }
    }
}
