namespace Plinkaroo.Levels.ProdHamster;

sealed class ProdHamsterWalkthrough : Walkthrough<ProdHamsterPage>
{
    /// <summary>Quick taps on one cheek until a titbit flies out, a look at it landing, then the same on the other cheek, turn about.</summary>
    protected override void Play()
    {
        var hamster = One<ProdHamsterController>();
        var cheek = hamster.LeftCheck;
        while (!page.IsWin)
        {
            var other = cheek == hamster.LeftCheck ? hamster.RightCheck : hamster.LeftCheck;
            if (cheek.isStopVomit)
                cheek = other;
            int thrown = page.throwItemCount;
            while (page.throwItemCount == thrown && !page.IsWin && !cheek.isStopVomit)
                Tap(cheek.Node["hit"], pause: 0.03f);
            // The finger rests on the cheek while it spits (a press then only rocks the hamster) and stays there
            // until the titbit has flown from this side into its bowl; only then is it the other cheek's turn.
            if (!page.IsWin && !cheek.isStopVomit && cheek.PlayingAnim)
                Hold(cheek.Node["hit"], 0.8f);
            if (!page.IsWin)
                Wait(0.2f);
            if (!other.isStopVomit)
                cheek = other;
        }
    }
}
