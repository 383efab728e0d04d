namespace Plinkaroo.Levels.CurryStirring;

sealed class CurryStirringWalkthrough : Walkthrough<CurryStirringPage>
{
    protected override void Play()
    {
        // Chop each vegetable, then tap its pieces into the pot.
        foreach (var vegetable in All<CurryStirringVegetableController>())
            Tap(vegetable, times: CurryStirringVegetableController.TapsToCut, pause: 0.2f);
        foreach (var vegetable in All<CurryStirringVegetableController>())
            foreach (var piece in vegetable._pieceControllers)
            {
                Until(() => piece.Enabled);
                Tap(piece, pause: 0.15f);
            }

        // Take the ladle over the pot and let go; once it has dipped in, stir round and round.
        var ladle = page._ladleController;
        Until(() => ladle.Node.ActiveInTree && ladle.IsOpen);
        Drag(ladle, page.RtTopPot);
        Until(() => ladle._isInPot && ladle.IsOpen);
        // Hold it by its bowl, which is what goes round.
        Press(ladle.Node.Position);
        // Briskly: slow stirring only keeps up with the soup settling.
        Circle(page.RtTopPot, 220, () => page._isShakeCompelete, clockwise: true, speed: 3200);
        Release();
    }
}
