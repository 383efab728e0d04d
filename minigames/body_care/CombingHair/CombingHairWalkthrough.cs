namespace Plinkaroo.Levels.CombingHair;

sealed class CombingHairWalkthrough : Walkthrough<CombingHairPage>
{
    /// <summary>Inner locks before the outer ones, the right tuft before the left: each is then the first that the comb meets.</summary>
    static readonly string[] Order = ["lockR1", "lockL1", "lockR2", "lockL2", "tuftR", "tuftL"];

    protected override void Play()
    {
        // Hold the comb; come down onto each lock from just above its root and pull right through it.
        var comb = page.comb;
        Press(comb);
        foreach (var name in Order)
        {
            var piece = page.hairPieces.First(p => p.Node.Name == name);
            MoveTo(((Spot)piece.Node).Offset((0, 120)), tip: comb.checkPos);
            MoveTo(((Spot)piece.checkPos).Offset((0, -260)), speed: 1000);
            Until(() => piece.IsFinished);
        }
        Release();
    }
}
