namespace Plinkaroo.Levels.RefuseOrganize;

sealed class RefuseOrganizeWalkthrough : Walkthrough<RefuseOrganizePage>
{
    /// <summary>How far below a piece's middle it is taken, so that the hand holds it by its lower edge and leaves it in view.</summary>
    static readonly Vector2 Grip = (0, -70);

    protected override void Play()
    {
        // From the top of the lawn down, each piece over the bin of its own colour.
        while (All<RefuseOrganizeController>().OrderByDescending(p => p.Node.Y).FirstOrDefault() is { } piece)
        {
            var bin = Root.Children.First(b => b.Name.EndsWith("GarbageBin", StringComparison.Ordinal) && RefuseOrganizePage.Takes(b.Name, piece.Node.Name));
            Drag(((Spot)piece).Offset(Grip), ((Spot)bin).Offset((0, 120) + Grip));
            Wait(0.7f);
        }
    }
}
