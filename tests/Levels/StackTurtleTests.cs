using Plinkaroo.App;
using Plinkaroo.Levels.StackTurtle;

namespace Plinkaroo.Tests.Tidying;

public class StackTurtleTests
{
    /// <summary>Pulls the turtles in this order just above <paramref name="below"/> (none: under the whole stack), each just
    /// above the one before.</summary>
    static void BuildFromTheBottom(StackTurtlePage page, Node? below, params int[] numbers)
    {
        foreach (var number in numbers)
        {
            var turtle = page.Node[$"Turtle0{number}"];
            var to = below is null ? page.shadowRt.ScreenPosition - new Vector2(0, 60) : below.ScreenPosition + new Vector2(0, 40);
            Mouse.Carry(turtle, to);
            below = turtle;
        }
    }

    /// <summary>The winning play builds 1 to 6; 6 to 1 from the bottom wins as well, and only once the last is in.</summary>
    [Fact]
    public void SixToOneFromTheBottomWinsToo()
    {
        using var rehearsal = new Rehearsal("StackTurtlePage");
        var page = rehearsal.Opened<StackTurtlePage>();
        BuildFromTheBottom(page, null, 6, 5, 4, 3);
        Assert.False(page.IsWin);
        // 1 still sits below 2 on top; putting 2 above 3 leaves 1 alone on top.
        BuildFromTheBottom(page, page.Node["Turtle03"], 2);
        rehearsal.Game.Run(0.5f);
        Assert.True(page.IsWin);
    }

    /// <summary>A turtle held as the window loses the focus goes back into the stack, so another can still be taken.</summary>
    [Fact]
    public void LosingTheFocusPutsTheHeldTurtleBack()
    {
        using var rehearsal = new Rehearsal("StackTurtlePage");
        var page = rehearsal.Opened<StackTurtlePage>();
        var turtle = page.Node["Turtle06"];

        Mouse.HoldThroughFocusLoss(turtle, () => page.currentTurtle == turtle);
        Assert.Null(page.currentTurtle);
        Assert.Equal(StackTurtlePage.TurtleCount, page.turtles.Count);
        rehearsal.Game.Input.Release(0);
        rehearsal.Game.Run(0.4f);

        var other = page.Node["Turtle01"];
        Mouse.Drag(other.ScreenPosition, other.ScreenPosition + new Vector2(0, 60), 10, release: false);
        Assert.Equal(other, page.currentTurtle);
    }
}
