namespace Plinkaroo.Levels.SleepPrincessPea;

sealed class SleepPrincessPeaWalkthrough : Walkthrough<SleepPrincessPeaPage>
{
    protected override void Play()
    {
        // From the top mattress down: take each pea by its green edge under the seam and pull it out across the bed, towards
        // its middle and a little down, until it pops and falls to the floor.
        foreach (var pea in All<SleepPrincessPeaController>().OrderByDescending(pea => pea.Node.Position.y).ToList())
        {
            float side = pea.Node.Position.x < 0 ? -1 : 1;
            Press(pea);
            MoveBy((-side * 340, -140));
            Release();
        }
    }
}
