namespace Plinkaroo.Levels.CrackEggs;

sealed class CrackEggsWalkthrough : Walkthrough<CrackEggsPage>
{
    protected override void Play()
    {
        // Rest a finger on the throw button and tap it each time the dotted path comes round to the pan.
        // The finger takes its lower edge, so the egg drawn on the button stays in sight.
        MoveTo(((Spot)page.Node["throwButton"]).Offset((40, -70)));
        while (page._crackEggCount < page.EggsToWin - 1)
        {
            Until(() => !page._isGamePause && MathF.Abs(page.AimError) < 3);
            Tap(Pointer);
        }
        // The last egg: the finger stays on the button until it has fried in the pan beside the other four.
        Until(() => !page._isGamePause && MathF.Abs(page.AimError) < 3);
        Hold(Pointer, () => FriedInPan() == page.EggsToWin && page._rtPot["eggs"][page.EggsToWin - 1].Scale.x >= 0.999f);
    }

    int FriedInPan() => page._rtPot["eggs"].Children.Count(egg => egg.Active);
}
