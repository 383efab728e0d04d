namespace Plinkaroo.Levels.GrilledShrimp;

sealed class GrilledShrimpWalkthrough : Walkthrough<GrilledShrimpPage>
{
    protected override void Play()
    {
        // Wait over the shrimp that is nearly done, and tap it the moment it turns pink and bounces.
        while (!page.IsWin)
        {
            Until(() => page.IsWin || page.shrimps.Any(s => s.SecondsToDone < 1));
            if (page.IsWin)
                return;
            var next = page.shrimps.Where(s => s.SecondsToDone < 1).MinBy(s => s.SecondsToDone)!;
            MoveTo(next);
            Until(() => next.stageIndex != GrilledShrimpController.Raw || !next.Node.IsAlive());
            if (next.Node.IsAlive() && next.stageIndex == GrilledShrimpController.Cooked)
                Tap(next);
        }
    }
}
