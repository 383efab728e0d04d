namespace Plinkaroo.Levels.FryTempura;

sealed class FryTempuraWalkthrough : Walkthrough<FryTempuraPage>
{
    protected override void Play()
    {
        // One piece at a time: toss it into the oil, wait for it to come up golden, and flip it into the basket.
        while (!page.IsWin)
        {
            Until(() => page.IsWin || (page.GetCurPlate is { } plate && !page.movingPlate && !plate.IsMoving()));
            if (page.IsWin)
                return;
            var plate = page.GetCurPlate!;
            var pieces = plate.Children.Select(c => c.Get<FryTempuraController>()).ToList();
            foreach (var piece in pieces)
            {
                Tap(Below(piece));
                // Watch it land in the oil before reaching for it there.
                Until(() => page.cookingFootSet.Contains(piece));
                Until(() => piece.stateId == FryTempuraController.Fried);
                Tap(Below(piece));
            }
            Until(() => page.IsWin || page.GetCurPlate != plate);
        }
    }

    /// <summary>Canvas units round a piece within which another one may lie under its lower edge.</summary>
    const float Crowded = 260;

    // A fingertip on the lower part of a piece leaves the piece itself in sight above the hand; where another piece is close
    // by, the middle of the piece is pressed, so as not to land on its neighbour.
    Spot Below(FryTempuraController piece)
    {
        var at = At(piece);
        bool crowded = All<FryTempuraController>().Any(other => other != piece && other.Node.ActiveInTree && Vector2.Distance(At(other), at) < Crowded);
        return crowded ? piece : ((Spot)piece).Offset((0, -50));
    }

    Vector2 At(FryTempuraController piece) => page.Node.ToLocal(piece.Node.Position).XY;
}
