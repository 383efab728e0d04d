namespace Plinkaroo.Levels.ShellPeas;

sealed class ShellPeasWalkthrough : Walkthrough<ShellPeasPage>
{
    protected override void Play()
    {
        // Hold each pea until it pops out of the pod, from the top pod down, so the last ones have only a short fall into the bowl.
        foreach (var pea in All<ShellPeasPeaController>().Take(ShellPeasPage.PeasToShoot).ToList())
            Hold(pea, () => pea.isShoot);
    }
}
