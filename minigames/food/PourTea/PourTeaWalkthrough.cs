namespace Plinkaroo.Levels.PourTea;

sealed class PourTeaWalkthrough : Walkthrough<PourTeaPage>
{
    protected override void Play()
    {
        var pot = One<PourTeaPotController>();
        foreach (var cup in All<PourTeaCupController>())
        {
            // Hold the pot with the spout over the cup until the cup is full.
            Press(pot.visual);
            MoveTo(cup.area, tip: pot.refPos);
            Until(() => cup.isFull);
            Release();
        }
    }
}
