namespace Plinkaroo.Levels.OrganizeButtons;

sealed class OrganizeButtonsWalkthrough : Walkthrough<OrganizeButtonsPage>
{
    protected override void Play()
    {
        // From the row nearest the box down, each button goes to the next free place of the section of its colour.
        var filled = new int[OrganizeButtonsPage.SectionColours.Length];
        var heap = All<OrganizeButtonsController>().OrderByDescending(b => b.Node.Y).ThenBy(b => b.Node.X).ToList();
        foreach (var button in heap)
        {
            int section = Array.FindIndex(OrganizeButtonsPage.SectionColours,
                colour => button.Node.Name.StartsWith(colour, StringComparison.Ordinal));
            var area = Root.Descendants().First(node => node.Name == $"Area0{section + 1}");
            Carry(button, ((Spot)area).Offset(OrganizeButtonsScene.Place(section, filled[section]++)));
            Wait(0.1f);
        }
    }
}
