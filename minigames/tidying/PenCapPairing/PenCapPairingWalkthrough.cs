namespace Plinkaroo.Levels.PenCapPairing;

sealed class PenCapPairingWalkthrough : Walkthrough<PenCapPairingPage>
{
    protected override void Play()
    {
        Wait(0.9f);
        // The pens in the odd places rise at once; the others once both their neighbours wear their caps.
        foreach (var index in new[] { 1, 3, 5, 0, 2, 4 })
        {
            var pen = All<PenCapPairingPenController>().ElementAt(index);
            var cap = All<PenCapPairingController>().First(c => c.CandyType == pen.CandyType);
            Press(cap);
            Wait(0.4f);
            MoveTo(pen.Node["model/checkPoint"]);
            Release();
            Wait(0.5f);
        }
    }
}
