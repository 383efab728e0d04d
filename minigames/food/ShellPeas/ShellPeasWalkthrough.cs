namespace Plinkaroo.Levels.ShellPeas;

sealed class ShellPeasWalkthrough : Walkthrough<ShellPeasPage>
{
    protected override void Play()
    {
        // Hold each pea until it pops out of the pod, the bottom pod first, so the hand never hides the peas still to come.
        foreach (var pea in Enumerable.Reverse(All<ShellPeasPeaController>()).Take(ShellPeasPage.PeasToShoot).ToList())
            Hold(pea, () => pea.isShoot);
    }
}
