namespace Plinkaroo.Levels.CookingDumplings;

sealed class CookingDumplingsWalkthrough : Walkthrough<CookingDumplingsPage>
{
    protected override void Play()
    {
        var dumplings = All<CookingDumplingsController>().ToList();
        // Lift each out onto the plate once it is cooked and has floated up.
        bool Ready(CookingDumplingsController d) => d.canJumpOut && !d.isLocked && d.Node.Position.y > page.topTrigger.Position.y - 1;
        // Drop the raw dumplings into the pot one by one, serving any that are done between them, so the pot never crowds.
        foreach (var dumpling in dumplings)
        {
            Tap(dumpling);
            while (dumplings.Any(Ready))
                Tap(dumplings.First(Ready));
        }
        Repeat(() =>
        {
            Until(() => dumplings.Any(Ready));
            Tap(dumplings.First(Ready));
        }, () => dumplings.All(d => d.isLocked));
    }
}
