namespace Plinkaroo.Levels.SleepPrincessPea;

sealed class SleepPrincessPeaWalkthrough : Walkthrough<SleepPrincessPeaPage>
{
    protected override void Play()
    {
        // From the top mattress down: take each pea and pull it straight out sideways, away from the bed's middle, until it pops.
        foreach (var pea in All<SleepPrincessPeaController>().OrderByDescending(pea => pea.Node.Position.y).ToList())
        {
            float side = pea.Node.Position.x < 0 ? -1 : 1;
            Press(pea);
            MoveBy((side * 360, 160));
            Release();
        }
    }
}
