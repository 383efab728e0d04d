using Plinkaroo.App;
using Plinkaroo.Levels.RubCucmber;

namespace Plinkaroo.Tests.Food;

public class RubCucmberTests
{
    /// <summary>Only a quick stroke to the left across the blade wears the cucumber: one to the right, or a slow one, does not.</summary>
    [Theory]
    [InlineData(-40f, true)]
    [InlineData(40f, false)]
    [InlineData(-6f, false)]
    public void OnlyQuickStrokesToTheLeftWearTheCucumber(float pixelsPerFrame, bool wears)
    {
        using var rehearsal = new Rehearsal("RubCucmberPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<RubCucmberPage>();
        var cucumber = page.Node.InChildren<RubCucmberController>();
        var from = cucumber.Node.ScreenPosition;
        var to = from + new Vector2(pixelsPerFrame * 12, 0);
        Mouse.Drag(from, to, 12);
        game.Run(0.1f);
        Assert.Equal(wears, cucumber.Fill < 1);
    }

    /// <summary>
    /// The stub that is left once the last tenth goes takes no more strokes: rubbing on with it pressed to the blade wears
    /// nothing further and throws no more slices out of it.
    /// </summary>
    [Fact]
    public void TheStubTakesNoMoreStrokes()
    {
        using var rehearsal = new Rehearsal("RubCucmberPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<RubCucmberPage>();
        var cucumber = page.Node.InChildren<RubCucmberController>();
        var dish = page.Node["ShakePage/Dise"];
        var tool = page.Node["ShakePage/grater/Tool"];
        var finger = cucumber.Node.ScreenPosition;
        game.Input.Press(0, finger);
        game.Step();

        int slicesWhenDone = -1, strokesAfter = 0;
        void MoveTo(Vector2 to, int frames)
        {
            var from = finger;
            for (int i = 1; i <= frames; i++)
            {
                finger = Vector2.Lerp(from, to, i / (float)frames);
                game.Input.Move(0, finger);
                game.Step();
                if (slicesWhenDone < 0 && cucumber.Fill <= 0.1f)
                    slicesWhenDone = dish.ChildCount;
            }
        }
        for (int stroke = 0; stroke < 60 && strokesAfter < 3; stroke++)
        {
            // Keep the worn end on the blade, then rub quickly to the left.
            float end = (MathF.Max(cucumber.Fill, 0.1f) - 0.5f) * cucumber.Node.Height;
            var toBlade = (Vector2)(tool.Position - cucumber.Node.Position) * Screen.UnitsPerWorldUnit;
            MoveTo(finger + toBlade + new Vector2(320, end - 10), 20);
            MoveTo(finger + new Vector2(-640, 0), 15);
            if (slicesWhenDone >= 0)
                strokesAfter++;
        }
        game.Input.Release(0);
        game.Run(0.5f);
        Assert.True(page.IsWin);
        Assert.Equal(0, cucumber.Fill);
        Assert.Equal(slicesWhenDone, dish.ChildCount);
    }
}
