namespace Plinkaroo.Levels.Hammeringblocks;

sealed class HammeringblocksWalkthrough : Walkthrough<HammeringblocksPage>
{
    protected override void Play()
    {
        var hammer = One<HammeringblocksHammerController>();
        // The block last pressed for: it stands until the mallet's swing lands, and the finger moves on at once.
        HammeringblocksController? sent = null;
        Repeat(() =>
        {
            // Knock from the bottom up: the lowest plain block, so the next one drops into the same place.
            // The finger rests on that block, on its far side from the mallet, and presses when the swinging head is level with it.
            var target = page.blocks.First(b => !HammeringblocksPage.IsSpecial(b) && b != sent);
            var spot = ((Spot)target.Node).Offset((-150, target.Node.Height / 2));
            Repeat(() => Steer(spot, speed: 2400), () => !page.isDropping && hammer.FindNearestBlock() == target
                && MathF.Abs(target.Node.WorldRect.Center.y - hammer.Node.Position.y) < 0.4f, seconds: 20);
            Tap(Pointer);
            sent = target;
        }, until: () => page.IsWin || page.blocks.All(b => HammeringblocksPage.IsSpecial(b) || b == sent), seconds: 120);
    }
}
