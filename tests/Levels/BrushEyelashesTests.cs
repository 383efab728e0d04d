/*
 * Drags the mascara wand with one simulated finger, first inside its bottle and then out of it,
 * and reads its position and state number. State 0 means seated in the bottle and 1 means out. The
 * drags leave the finger down, so each test decides when the wand is let go.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.BrushEyelashes;

namespace Plinkaroo.Tests.BodyCare;

public class BrushEyelashesTests
{
    /// <summary>
    /// Steps before each move, so that the press is handled at the starting point before the finger
    /// travels; the last step delivers the final point.
    /// </summary>
    static void DragBy(Game game, Vector2 from, Vector2 by)
    {
        game.Input.Press(0, from);
        foreach (var point in Layout.Row(40, from, from + by))
        {
            game.Step();
            game.Input.Move(0, point);
        }
        game.Step();
    }

    /// <summary>
    /// The rise of 250 ends short of the height that frees the wand, hence state 0 even after
    /// release.
    /// </summary>
    [Fact]
    public void InTheBottleTheWandOnlySlidesAndComesOutHighEnough()
    {
        using var rehearsal = new Rehearsal("BrushEyelashesPage");
        var game = rehearsal.Game;
        var wand = Services.Levels.CurrentPage!.Node["mascara/mascaraController"];
        game.Run(0.5f);

        // Pushed down and sideways, it stays seated in the bottle.
        DragBy(game, wand.ScreenPosition, (200, -300));
        Assert.Equal((-4f, 235.0803f), (wand.Anchored.x, wand.Anchored.y), new Close());
        // Up, but not far enough: still in the bottle, and it stays where it is let go.
        DragBy(game, wand.ScreenPosition, (0, 250));
        game.Input.Release(0);
        game.Run(0.5f);
        Assert.Equal(0, wand.Get<BrushEyelashesMascaraController>()._stateId);
        Assert.InRange(wand.Anchored.y, 400, 550);
    }

    /// <summary>
    /// The three seconds let the wand fall and settle before its height is read. A body that is not
    /// kinematic is moved by the physics, and the second drag shows that it can still be picked up
    /// from there.
    /// </summary>
    [Fact]
    public void AWandLetGoAboveTheEyeDropsOntoTheTableAndCanBeTakenAgain()
    {
        using var rehearsal = new Rehearsal("BrushEyelashesPage");
        var game = rehearsal.Game;
        var page = Services.Levels.CurrentPage!.Node;
        var wand = page["mascara/mascaraController"];
        game.Run(0.5f);

        DragBy(game, wand.ScreenPosition, (-300, 900));
        Assert.Equal(1, wand.Get<BrushEyelashesMascaraController>()._stateId);
        game.Input.Release(0);
        game.Run(3);
        var resting = page.ToLocal(wand.Position);
        Assert.InRange(resting.y, -850, -650);
        Assert.False(wand.Get<Body>().IsKinematic);

        DragBy(game, wand.ScreenPosition, (0, 300));
        Assert.True(wand.Get<BrushEyelashesMascaraController>().IsHeld);
        Assert.True(page.ToLocal(wand.Position).y > resting.y + 200);
        game.Input.Release(0);
    }

    /// <summary>
    /// Compares within 0.01 on each axis. The constant hash keeps the contract that equal values
    /// share a hash, which a tolerance would otherwise break.
    /// </summary>
    sealed class Close : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => MathF.Abs(a.Item1 - b.Item1) < 0.01f && MathF.Abs(a.Item2 - b.Item2) < 0.01f;

        public int GetHashCode((float, float) value) => 0;
    }
}
