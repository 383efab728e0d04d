namespace Plinkaroo.Levels.Hammeringblocks;

sealed class HammeringblocksWalkthrough : Walkthrough<HammeringblocksPage>
{
    protected override void Play()
    {
        var hammer = One<HammeringblocksHammerController>();
        var button = Root["button/cap"];
        // Wait on the button's cap until the swinging hammer is level with a plain block, then press it.
        MoveTo(button);
        Repeat(() =>
        {
            Until(() => !page.isDropping && hammer.FindNearestBlock() is { } block && !HammeringblocksPage.IsSpecial(block)
                && MathF.Abs(block.Node.WorldRect.Center.y - hammer.Node.Position.y) < 0.4f, seconds: 20);
            Tap(button);
        }, until: () => page.IsWin || page.blocks.All(HammeringblocksPage.IsSpecial), seconds: 120);
    }
}
