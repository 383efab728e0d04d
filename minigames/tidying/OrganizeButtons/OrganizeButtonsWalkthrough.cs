namespace Plinkaroo.Levels.OrganizeButtons;

sealed class OrganizeButtonsWalkthrough : Walkthrough<OrganizeButtonsPage>
{
    protected override void Play()
    {
        // From the top of the heaps down, each button goes to the section with its colour, laid in a line along its row.
        var filled = new int[OrganizeButtonsPage.SectionColours.Length];
        foreach (var button in All<OrganizeButtonsController>().OrderByDescending(b => b.Node.SiblingIndex).ToList())
        {
            int section = Array.FindIndex(OrganizeButtonsPage.SectionColours,
                colour => button.Node.Name.StartsWith(colour, StringComparison.Ordinal));
            var area = Root.Descendants().First(node => node.Name == $"Area0{section + 1}");
            // Beside the row's mark, one place after another.
            int k = ++filled[section];
            var offset = ((k - 3) * OrganizeButtonsScene.Pitch, 0);
            Carry(button, ((Spot)area).Offset(offset));
            Wait(0.1f);
        }
    }
}
