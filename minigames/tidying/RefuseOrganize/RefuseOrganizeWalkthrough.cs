namespace Plinkaroo.Levels.RefuseOrganize;

sealed class RefuseOrganizeWalkthrough : Walkthrough<RefuseOrganizePage>
{
    protected override void Play()
    {
        // From the top of the lawn down, each piece over the bin of its own colour.
        while (All<RefuseOrganizeController>().OrderByDescending(p => p.Node.Y).FirstOrDefault() is { } piece)
        {
            var bin = Root.Children.First(b => b.Name.EndsWith("GarbageBin", StringComparison.Ordinal) && RefuseOrganizePage.Takes(b.Name, piece.Node.Name));
            Drag(piece, ((Spot)bin).Offset((0, 120)));
            Wait(0.7f);
        }
    }
}
