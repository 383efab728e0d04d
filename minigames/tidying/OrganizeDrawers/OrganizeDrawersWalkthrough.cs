namespace Plinkaroo.Levels.OrganizeDrawers;

sealed class OrganizeDrawersWalkthrough : Walkthrough<OrganizeDrawersPage>
{
    protected override void Play()
    {
        // Pull the drawer down by its handle once it has settled, and let go low down so that it stays open.
        var drawer = One<DrawersController>();
        Until(() => !drawer.Node.IsTweening());
        Drag(drawer.Node["handle"], (0, -850), speed: 1400);
        Until(() => page.OpenDragArea);
        // Each thing goes to the compartment drawn in its shape.
        foreach (var thing in All<DrawersItemController>().ToList())
        {
            var place = Root.Descendants().First(node => node.Name == thing.Node.Name && node.Parent?.Name == "Drawers");
            Carry(thing, place);
            Wait(0.2f);
        }
    }
}
