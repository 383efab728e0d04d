namespace Plinkaroo.Levels.FryTempura;

sealed class FryTempuraWalkthrough : Walkthrough<FryTempuraPage>
{
    protected override void Play()
    {
        // Toss every piece on the plate into the oil, then take each out as soon as it comes up golden.
        while (!page.IsWin)
        {
            Until(() => page.IsWin || (page.GetCurPlate is { } plate && !page.movingPlate && !plate.IsMoving()));
            if (page.IsWin)
                return;
            var plate = page.GetCurPlate!;
            var pieces = plate.Children.Select(c => c.Get<FryTempuraController>()).ToList();
            foreach (var piece in pieces)
                Tap(Below(piece));
            foreach (var piece in pieces)
            {
                Until(() => piece.stateId == FryTempuraController.Fried);
                Tap(Below(piece));
            }
            Until(() => page.IsWin || page.GetCurPlate != plate);
        }
    }

    // A fingertip on the lower part of a piece leaves the piece itself in sight above the hand.
    static Spot Below(FryTempuraController piece) => ((Spot)piece).Offset((0, -50));
}
