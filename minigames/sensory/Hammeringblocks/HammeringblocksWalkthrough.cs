namespace Plinkaroo.Levels.Hammeringblocks;

sealed class HammeringblocksWalkthrough : Walkthrough<HammeringblocksPage>
{
    protected override void Play()
    {
        var hammer = One<HammeringblocksHammerController>();
        var spot = hammer.Node["press"];
        // Wait beside the tower, by the swinging mallet, until its head is level with the lowest plain block, then press.
        MoveTo(spot);
        Repeat(() =>
        {
            // The finger keeps by the mallet as it swings, and presses where it already is.
            // Knock from the bottom up: the lowest plain block, so the next one drops into the same place, level with the mallet.
            Repeat(() => Steer(spot, speed: 4000), () => !page.isDropping && hammer.FindNearestBlock() is { } block
                && block == page.blocks.First(b => !HammeringblocksPage.IsSpecial(b))
                && MathF.Abs(block.Node.WorldRect.Center.y - hammer.Node.Position.y) < 0.4f, seconds: 20);
            Tap(Pointer);
        }, until: () => page.IsWin || page.blocks.All(HammeringblocksPage.IsSpecial), seconds: 120);
    }
}
