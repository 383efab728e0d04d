using Plinkaroo.App;
using Plinkaroo.Levels.NutsClassify;

namespace Plinkaroo.Tests.Tidying;

public class NutsClassifyTests
{
    /// <summary>A nut held over a lane is not counted there; let go, it joins; carried on to another
    /// lane, it leaves the first one's list.</summary>
    [Fact]
    public void ANutCountsOnlyWhereItLies()
    {
        using var rehearsal = new Rehearsal("NutsClassifyPage");
        var game = rehearsal.Game;
        game.Run(0.6f);
        var page = (NutsClassifyPage)Services.Levels.CurrentPage!;
        var areas = new[] { page.area01, page.area02, page.area03, page.area04, page.area05, page.area06, page.area07 };
        // The nut on top of the heap, so that nothing covers it.
        var nut = page.Node.Children.Select(c => c.GetOrNull<NutsClassifyController>()).OfType<NutsClassifyController>()
            .MaxBy(n => n.Node.SiblingIndex)!;
        int home = Array.FindIndex(NutsClassifyPage.Kinds, k => nut.Node.Name.StartsWith(k, StringComparison.Ordinal));
        int other = (home + 3) % 7;
        Vector2 MarkAt(int kind) => page.Node["box/" + NutsClassifyScene.SlotName(kind, 0)].ScreenPosition;

        void Carry(Vector2 to)
        {
            var from = nut.Node.ScreenPosition;
            game.Input.Press(0, from);
            game.Step();
            foreach (var point in Layout.Row(20, from, to))
            {
                game.Input.Move(0, point);
                game.Step();
            }
            game.Run(0.3f);
            Assert.All(areas, area => Assert.DoesNotContain(nut, area));
            game.Input.Release(0);
            game.Run(0.3f);
        }

        Carry(MarkAt(home));
        Assert.Equal([nut], areas[home]);

        Carry(MarkAt(other));
        Assert.Empty(areas[home]);
        Assert.Equal([nut], areas[other]);
    }
}
