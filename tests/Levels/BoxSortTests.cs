using Plinkaroo.App;
using Plinkaroo.Levels.BoxSort;

namespace Plinkaroo.Tests.Tidying;

public class BoxSortTests
{
    static readonly Vector2[] InBox = [(-90, 75), (90, 75), (-90, -75), (90, -75)];

    /// <summary>Every toy is laid in the box of its kind; then the last duck is lifted, held where the case says and let go
    /// there, so that its release counts the boxes. Only a toy well inside a box of its own kind finishes the level: one
    /// on the box's right or upper edge lies outside it, and one in another kind's box spoils that box.</summary>
    [Theory]
    [InlineData("inside", true)]
    [InlineData("right edge", false)]
    [InlineData("upper edge", false)]
    [InlineData("lower left corner", true)]
    [InlineData("wrong box", false)]
    public void TheLastToyFinishesOnlyInsideABoxOfItsKind(string where, bool wins)
    {
        using var rehearsal = new Rehearsal("BoxSortPage");
        var page = rehearsal.Opened<BoxSortPage>();
        var filled = new int[page.allAreas.Count];
        foreach (var toy in page.allObjects)
        {
            int box = Array.FindIndex(BoxSortScene.Kinds, kind => toy.Node.Name.StartsWith(kind, StringComparison.Ordinal));
            toy.Node.Anchored = page.allAreas[box].Anchored + InBox[filled[box]++];
        }
        // The ducks' box stands in the middle, so that none of its edges is held back by the screen.
        var duck = page.allObjects.Last(toy => toy.Node.Name.StartsWith("ducky", StringComparison.Ordinal)).Node;
        var area = page.allAreas[Array.IndexOf(BoxSortScene.Kinds, "ducky")];
        var half = area.Size / 2;
        var game = rehearsal.Game;
        game.Step();

        game.Input.Press(0, duck.ScreenPosition);
        game.Step();
        duck.Anchored = where switch
        {
            "inside" => duck.Anchored,
            "right edge" => area.Anchored + new Vector2(half.x, 0),
            "upper edge" => area.Anchored + new Vector2(0, half.y),
            "lower left corner" => area.Anchored - half,
            _ => page.allAreas[0].Anchored,
        };
        game.Input.Release(0);
        game.Run(0.3f);

        Assert.Equal(wins, page.IsWin);
    }
}
