namespace Plinkaroo.Levels.ProdHamster;

sealed class ProdHamsterWalkthrough : Walkthrough<ProdHamsterPage>
{
    /// <summary>Quick taps on one cheek until it is empty, then on the other for the last titbits.</summary>
    protected override void Play()
    {
        var hamster = One<ProdHamsterController>();
        while (!page.IsWin)
        {
            var cheek = hamster.LeftCheck.isStopVomit ? hamster.RightCheck : hamster.LeftCheck;
            Tap(cheek.Node["hit"], pause: 0.03f);
        }
    }
}
