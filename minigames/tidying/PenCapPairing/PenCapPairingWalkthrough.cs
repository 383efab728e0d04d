namespace Plinkaroo.Levels.PenCapPairing;

sealed class PenCapPairingWalkthrough : Walkthrough<PenCapPairingPage>
{
    /// <summary>The play takes each cap low on its side, so the hand hangs below it and the cap stays in sight.</summary>
    static readonly Vector2 Grip = (0, -80);

    protected override void Play()
    {
        Wait(0.9f);
        // The pens in the odd places rise at once; the others once both their neighbours wear their caps.
        foreach (var index in new[] { 1, 3, 5, 0, 2, 4 })
        {
            var pen = All<PenCapPairingPenController>().ElementAt(index);
            var cap = All<PenCapPairingController>().First(c => c.CandyType == pen.CandyType);
            Press(((Spot)cap.Node).Offset(Grip));
            Wait(0.4f);
            MoveTo(((Spot)pen.Node["model/checkPoint"]).Offset(Grip));
            Release();
            Wait(0.5f);
        }
    }
}
