namespace Plinkaroo.Levels.KnockOnIcicles;

sealed class KnockOnIciclesWalkthrough : Walkthrough<KnockOnIciclesPage>
{
    protected override void Play()
    {
        // Front bundles first, from the middle out; then the big icicles behind them, as each comes free.
        Repeat(() =>
        {
            var bundle = page.Bundles.Where(b => !b.IsOk && b.IsClickable).OrderBy(b => b.IsTop).ThenBy(b => MathF.Abs(b.Node.Position.x)).First();
            Tap(bundle.CurrentPiece!);
            Wait(0.12f);
        }, until: () => page.Bundles.Count > 0 && page.Bundles.All(b => b.IsOk), seconds: 120);
        // Then stand back by the shovel and watch the door.
        MoveTo((-560, -700));
    }
}
