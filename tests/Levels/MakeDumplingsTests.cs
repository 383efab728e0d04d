using Plinkaroo.App;
using Plinkaroo.Levels.MakeDumplings;

namespace Plinkaroo.Tests.Food;

public class MakeDumplingsTests
{
    /// <summary>The spoon stays in the bowl until a wrapper lies on the board, and the bowl shows its last portion after the third
    /// use and ignores any more.</summary>
    [Fact]
    public void TheSpoonWaitsForAWrapperAndTheBowlStopsAtItsLastPortion()
    {
        using var rehearsal = new Rehearsal("MakeDumplingsPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (MakeDumplingsPage)Services.Levels.CurrentPage!;
        var spoon = page._spoonController.Node;
        var rest = spoon.Position;
        game.Input.Press(0, spoon.ScreenPosition);
        game.Step();
        foreach (var point in Layout.Row(10, spoon.ScreenPosition, spoon.ScreenPosition + new Vector2(-300, 600)))
        {
            game.Input.Move(0, point);
            game.Step();
        }
        game.Input.Release(0);
        game.Step();
        Assert.Equal(rest, spoon.Position);

        var bowl = page._bowlController;
        for (int use = 0; use < 5; use++)
        {
            bowl.UseMeat();
            game.Run(0.4f);
        }
        Assert.Equal(4, bowl.meatIndex);
        Assert.True(bowl.Node["Meat04"].Active);
        Assert.All(new[] { "Meat01", "Meat02", "Meat03" }, name => Assert.False(bowl.Node[name].Active));
    }
}
