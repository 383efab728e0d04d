/*
 * Plays one pod through simulated mouse input and checks that its Stage gates which beans a tap
 * can take and does not fall when the slide runs backwards.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.SlidePeeling;

namespace Plinkaroo.Tests.Food;

public class SlidePeelingTests
{
    /// <summary>A bean in a closed pod cannot be taken, and sliding back along a half-opened pod never closes it.</summary>
    [Fact]
    public void PodsOnlyOpenForwards()
    {
        using var rehearsal = new Rehearsal("SlidePeelingPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<SlidePeelingPage>();
        var pod = page.Node.InChildren<SlidePeelingPocketController>()!;
        var from = pod.StartPos.ScreenPosition;
        var to = pod.EndPos.ScreenPosition;

        Mouse.Tap(pod.peels[2].ScreenPosition, then: 0.2f);
        Assert.Equal(0, page.currentCount);
        Assert.Equal(0, pod.Stage);

        // The drag leaves the button down, so the way back belongs to the same press; Stage is
        // read only after the release.
        var half = Vector2.Lerp(from, to, 0.5f);
        Mouse.Drag(from, half, 20, release: false);
        Mouse.Slide(half, from, 20);
        game.Input.Release(0);
        game.Run(0.2f);
        Assert.Equal(2, pod.Stage);

        // At stage 2 the bean at index 2 is still shut in, while index 1 comes out and takes the
        // count to 1.
        Mouse.Tap(pod.peels[2].ScreenPosition, then: 0.2f);
        Assert.Equal(0, page.currentCount);
        Mouse.Tap(pod.peels[1].ScreenPosition, then: 0.2f);
        Assert.Equal(1, page.currentCount);
    }
}
