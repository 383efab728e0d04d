namespace Plinkaroo.Levels.CookingDumplings;

sealed class CookingDumplingsWalkthrough : Walkthrough<CookingDumplingsPage>
{
    protected override void Play()
    {
        var dumplings = All<CookingDumplingsController>().ToList();
        // Drop every raw dumpling into the pot.
        foreach (var dumpling in dumplings)
            Tap(dumpling);
        // Lift each out onto the plate once it is cooked and has floated up.
        bool Ready(CookingDumplingsController d) => d.canJumpOut && !d.isLocked && d.Node.Position.y > page.topTrigger.Position.y - 1;
        Repeat(() =>
        {
            Until(() => dumplings.Any(Ready));
            Tap(dumplings.First(Ready));
        }, () => dumplings.All(d => d.isLocked));
    }
}
