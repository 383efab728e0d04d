namespace Plinkaroo.Levels.PourTea;

sealed class PourTeaWalkthrough : Walkthrough<PourTeaPage>
{
    protected override void Play()
    {
        // Take the pot off the shelf and hold its spout over each cup in turn until that cup is full.
        var pot = One<PourTeaPotController>();
        Press(pot.visual);
        foreach (var cup in All<PourTeaCupController>())
        {
            MoveTo(cup.area, tip: pot.refPos, speed: 900);
            Until(() => cup.isFull);
        }
        Release();
    }
}
