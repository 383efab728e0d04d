using Plinkaroo.App;
using Plinkaroo.Levels.BlowManyBubbles;

namespace Plinkaroo.Tests.Sensory;

public class BlowManyBubblesTests
{
    /// <summary>Above the soap the wand only goes down from where it hangs, never sideways or up; in the soap a wand held
    /// still loads nothing, and one let go stays where it is with its load.</summary>
    [Fact]
    public void OnlyStirringInTheSoapLoadsTheWand()
    {
        using var rehearsal = new Rehearsal("BlowManyBubblesPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<BlowManyBubblesPage>();
        var tool = page.Node["root/part01/tool"];
        var rest = tool.Anchored;

        var finger = Vector2.Zero;
        void DragTo(Vector2 screen)
        {
            Mouse.Slide(finger, screen, 10);
            finger = screen;
            game.Run(0.3f);
        }

        var grip = (Vector2)tool.ScreenPosition + new Vector2(0, 200);
        game.Input.Press(0, grip);
        finger = grip;
        game.Step();
        DragTo(grip + new Vector2(300, 200));
        Assert.Equal(rest, tool.Anchored, Tolerance);
        DragTo(grip + new Vector2(200, -100));
        Assert.Equal(rest.x, tool.Anchored.x, 1);
        Assert.True(tool.Anchored.y < rest.y - 50);
        Assert.Equal(0, page.Ratio);

        DragTo(grip + new Vector2(0, -550));
        game.Run(0.5f);
        var loaded = page.Ratio;
        game.Run(1);
        Assert.Equal(loaded, page.Ratio);

        DragTo(grip + new Vector2(100, -500));
        Assert.True(page.Ratio > loaded);
        loaded = page.Ratio;
        game.Input.Release(0);
        var left = tool.Anchored;
        game.Run(1);
        Assert.Equal(left, tool.Anchored, Tolerance);
        Assert.Equal(loaded, page.Ratio);
    }

    /// <summary>Pushed as deep as a finger can go, the wand stops 1400 below where it hangs, with its ring still in the jar.</summary>
    [Fact]
    public void TheWandBottomsOutInsideTheJar()
    {
        using var rehearsal = new Rehearsal("BlowManyBubblesPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (BlowManyBubblesPage)Services.Levels.CurrentPage!;
        var tool = page.Node["root/part01/tool"];
        var rest = tool.Anchored;

        var grip = (Vector2)tool.ScreenPosition + new Vector2(0, 200);
        game.Input.Press(0, grip);
        game.Step();
        for (int i = 1; i <= 60; i++)
        {
            game.Input.Move(0, grip + new Vector2(0, -60 * i));
            game.Step();
        }
        game.Run(0.5f);

        Assert.Equal(rest.y - 1400, tool.Anchored.y, 1);
        var glass = page.Node["root/part01/bottle/glass"].WorldRect;
        var ring = tool["checkPos"].Position.y;
        Assert.InRange(ring, glass.Min.y, glass.Max.y);
        game.Input.Release(0);
    }

    static readonly IEqualityComparer<Vector2> Tolerance = EqualityComparer<Vector2>.Create((a, b) => Vector2.Distance(a, b) < 1, v => 0);
}
