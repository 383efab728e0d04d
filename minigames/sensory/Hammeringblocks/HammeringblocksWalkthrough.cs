namespace Plinkaroo.Levels.Hammeringblocks;

sealed class HammeringblocksWalkthrough : Walkthrough<HammeringblocksPage>
{
    protected override void Play()
    {
        var hammer = One<HammeringblocksHammerController>();
        Until(() => !page.isDropping);
        Repeat(() =>
        {
            // Follow the hammer until it is level with a plain block, then tap it.
            Repeat(() => Steer(hammer), until: () => !page.isDropping && hammer.FindNearestBlock() is { } block
                && !HammeringblocksPage.IsSpecial(block) && MathF.Abs(block.Node.WorldRect.Center.y - hammer.Node.Position.y) < 0.4f, seconds: 20);
            Tap(Pointer);
        }, until: () => page.IsWin || page.blocks.All(HammeringblocksPage.IsSpecial), seconds: 120);
    }
}
