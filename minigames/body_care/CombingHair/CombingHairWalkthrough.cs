namespace Plinkaroo.Levels.CombingHair;

sealed class CombingHairWalkthrough : Walkthrough<CombingHairPage>
{
    /// <summary>
    /// The tufts on top first, then each side from the inner lock out: coming straight down from above its root, each is
    /// then the first that the comb meets.
    /// </summary>
    static readonly string[] Order = ["tuftR", "tuftL", "lockL1", "lockL2", "lockR1", "lockR2"];

    protected override void Play()
    {
        // Hold the comb by its handle, so that the hand stays clear of the lock; come down onto each lock from just above
        // its root and pull right through it.
        var comb = page.comb;
        Press(((Spot)comb.Node).Offset((90, 0)));
        foreach (var name in Order)
        {
            var piece = page.hairPieces.First(p => p.Node.Name == name);
            MoveTo(((Spot)piece.Node).Offset((0, 120)), tip: comb.checkPos);
            MoveTo(((Spot)piece.checkPos).Offset((0, -260)), tip: comb.checkPos, speed: 1000);
            Until(() => piece.IsFinished);
        }
        // Lay the comb back on the bedside table.
        MoveTo(((Spot)Root["standTop"]).Offset((0, 110)), tip: comb.Node, speed: 2400);
        Release();
    }
}
