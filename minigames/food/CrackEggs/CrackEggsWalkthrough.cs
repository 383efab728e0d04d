namespace Plinkaroo.Levels.CrackEggs;

sealed class CrackEggsWalkthrough : Walkthrough<CrackEggsPage>
{
    protected override void Play()
    {
        // Rest a finger on the throw button and press it as the arrow comes round to the pan.
        MoveTo(page.Node["throwButton"]);
        while (page._crackEggCount < page.EggsToWin)
        {
            Until(() => !page._isGamePause && MathF.Abs(page.AimError) < 3);
            // A firm press, held while the egg cracks on the rim and pours in.
            Hold(Pointer, 1.1f);
        }
    }
}
