namespace Plinkaroo.Levels.PlaceUtensils;

sealed class PlaceUtensilsWalkthrough : Walkthrough<PlaceUtensilsPage>
{
    protected override void Play()
    {
        var hooks = Root[PlaceUtensilsPage.Places].Children.ToList();
        // The heap from the top down: each tool by its handle up to the hook whose outline it matches.
        while (All<PlaceUtensilsControler>().Where(t => !Hung(t)).OrderByDescending(t => t.Node.Y).FirstOrDefault() is { } tool)
        {
            int number = int.Parse(tool.Node.Name[^2..]);
            var hook = hooks[number - 1];
            Press(tool);
            MoveTo(hook.Position + (tool.Node.Position - tool.offsetRt.Position));
            Wait(0.15f);
            Release();
            Wait(0.4f);
        }
        bool Hung(PlaceUtensilsControler t) => hooks.Any(h => h.Name == PlaceUtensilsPage.Taken + t.Node.Name);
    }
}
