namespace Plinkaroo.Levels.BreakingDurian;

sealed class BreakingDurianWalkthrough : Walkthrough<BreakingDurianPage>
{
    protected override void Play()
    {
        var durian = One<BreakingDurianController>();
        var shell = durian.Node["durianShell"];
        // Grip the lid over the top and sweep round it clockwise until it tears off.
        Press(shell["twistFrom"]);
        Repeat(() => Turn(shell, -30), () => durian.IsOk);
        Release();
        Until(() => page._smallPointList.Count > 0 && shell.Parent != durian.Node);
        Wait(0.4f);
        foreach (var pulp in page._smallPointList)
            Tap(pulp, pause: 0.2f);
    }
}
