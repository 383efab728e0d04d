using Plinkaroo.App;
using Plinkaroo.Levels.OrganizeButtons;

namespace Plinkaroo.Tests.Tidying;

public class OrganizeButtonsTests
{
    sealed class Table(Rehearsal rehearsal)
    {
        public readonly OrganizeButtonsPage page = (OrganizeButtonsPage)Services.Levels.CurrentPage!;

        public List<OrganizeButtonsController> Buttons =>
            page.Node.Children.Select(child => child.GetOrNull<OrganizeButtonsController>()).OfType<OrganizeButtonsController>().ToList();

        public Vector2 SectionAt(int section) => page.Node.Find($"dish/Area0{section + 1}")!.ScreenPosition;

        /// <summary>Drags a button by its middle to a screen point and lets go, then waits as long as given.</summary>
        public void Carry(OrganizeButtonsController button, Vector2 to, float settle = 0.6f)
        {
            var game = rehearsal.Game;
            var from = button.Node.ScreenPosition;
            game.Input.Press(0, from);
            game.Step();
            foreach (var point in Layout.Row(20, from, to))
            {
                game.Input.Move(0, point);
                game.Step();
            }
            game.Input.Release(0);
            game.Run(settle);
        }

        public List<OrganizeButtonsController> Section(int i) =>
            new[] { page.area01, page.area02, page.area03, page.area04, page.area05 }[i];
    }

    static int SectionOf(OrganizeButtonsController button) => Array.FindIndex(OrganizeButtonsPage.SectionColours,
        colour => button.Node.Name.StartsWith(colour, StringComparison.Ordinal));

    /// <summary>A button counts only once it has landed, not while it is held or tilting down; a counted button that
    /// is carried on into another section leaves the first one's list.</summary>
    [Fact]
    public void AButtonCountsOnlyWhereItLastLanded()
    {
        using var rehearsal = new Rehearsal("OrganizeButtonsPage");
        rehearsal.Game.Run(0.5f);
        var table = new Table(rehearsal);
        // The one on top of the heaps, so that nothing covers it.
        var button = table.Buttons.MaxBy(b => b.Node.SiblingIndex)!;
        int home = SectionOf(button), other = (home + 1) % 5;

        table.Carry(button, table.SectionAt(home), settle: 0.2f);
        Assert.Empty(table.Section(home));
        rehearsal.Game.Run(0.4f);
        Assert.Equal([button], table.Section(home));

        table.Carry(button, table.SectionAt(other));
        Assert.Empty(table.Section(home));
        Assert.Equal([button], table.Section(other));
    }

    /// <summary>With every button in the dish but one in the wrong section the level waits; moving it home wins.</summary>
    [Fact]
    public void AWrongColourBlocksTheWinUntilItIsMoved()
    {
        using var rehearsal = new Rehearsal("OrganizeButtonsPage");
        rehearsal.Game.Run(0.5f);
        var table = new Table(rehearsal);
        var buttons = table.Buttons.OrderByDescending(b => b.Node.SiblingIndex).ToList();
        var stray = buttons.First(b => SectionOf(b) == 0);
        var filled = new int[5];
        foreach (var button in buttons)
        {
            int section = button == stray ? 2 : SectionOf(button);
            int k = filled[section]++;
            table.Carry(button, table.SectionAt(section) + new Vector2((k % 3 - 1) * 110, 80 - k / 3 * 120), settle: 0.1f);
        }
        rehearsal.Game.Run(0.6f);
        Assert.Equal(OrganizeButtonsPage.ButtonCount, Enumerable.Range(0, 5).Sum(i => table.Section(i).Count));
        Assert.False(table.page.IsWin);

        table.Carry(stray, table.SectionAt(0) + new Vector2(0, -100));
        Assert.True(table.page.IsWin);
    }
}
