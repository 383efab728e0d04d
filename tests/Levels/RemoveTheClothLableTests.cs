using Plinkaroo.App;
using Plinkaroo.Levels.RemoveTheClothLable;

namespace Plinkaroo.Tests.BodyCare;

public class RemoveTheClothLableTests
{
    /// <summary>
    /// Tugging the slack end draws nothing out of the label; a press away from the loose thread takes nothing, and the thread can
    /// still be taken after it.
    /// </summary>
    [Fact]
    public void OnlyTheLooseThreadTakesAFingerAndASlackTugPullsNothing()
    {
        using var rehearsal = new Rehearsal("RemoveTheClothLablePage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<RemoveTheClothLablePage>();
        Mouse.Tap(Screen.Center);
        game.Run(1);
        Assert.True(page.IsUndressed);
        var thread = page._theLineController;
        int inside = thread.Sections.Count(section => section.Rb2d.Type != BodyType.Dynamic);

        var end = thread.Sections[^1].Node.ScreenPosition;
        // Lifted back towards the label, the loose end stays slack.
        Mouse.Drag(end, end + new Vector2(0, 100), steps: 11, release: false);
        Assert.Same(thread.Sections[^1], thread.Held);
        game.Input.Release(0, end);
        game.Run(0.5f);
        Assert.Equal(inside, thread.Sections.Count(section => section.Rb2d.Type != BodyType.Dynamic));

        game.Input.Press(0, thread.Sections[^1].Node.ScreenPosition + new Vector2(400, 0));
        game.Step();
        Assert.Null(thread.Held);
        game.Input.Release(0, end);
        game.Step();
        game.Run(0.5f);
        var at = thread.Sections[^1].Node.ScreenPosition;
        game.Input.Press(0, at);
        game.Step();
        Assert.Same(thread.Sections[^1], thread.Held);
    }
}
