namespace Plinkaroo.Levels.PillFilling;

sealed class PillFillingWalkthrough : Walkthrough<PillFillingPage>
{
    protected override void Play()
    {
        var taken = new HashSet<Node>();
        // From the top of the table down, each pill into the nearest free well drawn for it.
        foreach (var pill in All<PillController>().OrderByDescending(p => p.Node.Y).ThenBy(p => p.Node.X).ToList())
        {
            var well = Root[PillController.Compartments].Children
                .Where(w => w.Name == pill.Node.Name && !taken.Contains(w))
                .OrderBy(w => Vector2.Distance(w.Position, pill.Node.Position)).First();
            taken.Add(well);
            Carry(pill, well);
            Wait(0.2f);
        }
    }
}
