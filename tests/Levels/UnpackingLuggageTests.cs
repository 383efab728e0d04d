/*
 * Pulls the zip's slider left and then right, and compares the two chains of teeth with their
 * resting shape after each drag. The slider's position sets how far the zip is open, and both
 * chains must follow it. The second drag starts from where the first left the slider, so their
 * order matters.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.UnpackingLuggage;

namespace Plinkaroo.Tests.Tidying;

public class UnpackingLuggageTests
{
    /// <summary>
    /// Moves in 30 small steps with a frame for each, then runs on for 0.2 seconds after the
    /// release so that positions are read at rest.
    /// </summary>
    static void Drag(Game game, Vector2 from, Vector2 by)
    {
        game.Input.Press(0, from);
        game.Step();
        foreach (var point in Layout.Row(30, from, from + by))
        {
            game.Input.Move(0, point);
            game.Step();
        }
        game.Input.Release(0);
        game.Run(0.2f);
    }

    /// <summary>A pull to the left moves the slider a third of the way and parts the teeth behind it only, leaving the end
    /// teeth upright; a push back to the right closes the zip at full speed and stops at the closed end.</summary>
    [Fact]
    public void TheZipPartsBehindTheSliderAndClosesAgain()
    {
        using var rehearsal = new Rehearsal("UnpackingLuggagePage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (UnpackingLuggagePage)Services.Levels.CurrentPage!;
        var slider = page.Node["theBag/zipper/slider"];
        var top = page.Node["theBag/zipper/topBag/topChain"].Get<UnpackingLuggageChainController>();
        var bottom = page.Node["theBag/zipper/bottomBag/bottomChain"].Get<UnpackingLuggageChainController>();

        Drag(game, slider.ScreenPosition, (-900, 0));
        float x = slider.Anchored.x;
        // A pull of 900 at 0.33 moves the slider 297, from 621 to about 324, with 5 units allowed
        // either way.
        Assert.InRange(x, 621 - 900 * 0.33f - 5, 621 - 900 * 0.33f + 5);
        // The open share of the 1242 units of travel: 297 / 1242 is about 0.24.
        float ratio = (621 - x) / 1242;
        Assert.Equal(ratio, top.P, 3);
        foreach (var chain in new[] { top, bottom })
        {
            var points = chain._line.Points;
            int b = points.Count - 1;
            for (int i = 0; i < points.Count; i++)
            {
                float lift = points[i].y - chain._basePositions[i].y;
                // Index 0 is the open end. Points from the slider's share onward must lie on their
                // base line and the first must be lifted by the full D; those between are left
                // unchecked.
                if (i >= ratio * b)
                    Assert.Equal(0, lift, 3);
                else if (i == 0)
                    Assert.Equal(chain.D, lift, 1);
            }
            Assert.True(MathF.Sign(points[0].y - chain._basePositions[0].y) == MathF.Sign(chain.D));
            foreach (var tooth in chain._children.Where(c => c.nearestIndex == 0 || c.nearestIndex == b))
                Assert.Equal(0, tooth.child.LocalEuler.z, 3);
        }
        Assert.False(slider.Get<UIItemPointerLocker>().IsLocked);

        // From about 324, a third of 600 would reach only 522; arriving at 621 shows the push
        // counts in full and is cut off at the closed end.
        Drag(game, slider.ScreenPosition, (600, 0));
        Assert.Equal(621, slider.Anchored.x, 3);
        Assert.Equal(45, slider.Anchored.y, 3);
        Assert.Equal(1, page.Node["theBag/zipper/topBag"].Scale.y, 3);
        Assert.All(top._line.Points.Zip(top._basePositions), p => Assert.Equal(p.Second.y, p.First.y, 3));
        Assert.False(page.IsWin);
    }
}
