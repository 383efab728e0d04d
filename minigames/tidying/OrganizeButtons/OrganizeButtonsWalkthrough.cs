namespace Plinkaroo.Levels.OrganizeButtons;

sealed class OrganizeButtonsWalkthrough : Walkthrough<OrganizeButtonsPage>
{
    protected override void Play()
    {
        // From the top of the heaps down, each button goes to the section with its colour, laid out in neat rows on the felt.
        var filled = new int[OrganizeButtonsPage.SectionColours.Length];
        foreach (var button in All<OrganizeButtonsController>().OrderByDescending(b => b.Node.SiblingIndex).ToList())
        {
            int section = Array.FindIndex(OrganizeButtonsPage.SectionColours,
                colour => button.Node.Name.StartsWith(colour, StringComparison.Ordinal));
            var area = Root.Descendants().First(node => node.Name == $"Area0{section + 1}");
            int k = filled[section]++;
            bool wide = area.Width > 400;
            int columns = wide ? 3 : 2;
            var offset = (((k % columns) - (columns - 1) / 2f) * (wide ? 160 : 150), 90 - (k / columns) * 140);
            Carry(button, ((Spot)area).Offset(offset));
            Wait(0.1f);
        }
    }
}
