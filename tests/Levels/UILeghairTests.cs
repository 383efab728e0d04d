using Plinkaroo.App;
using Plinkaroo.Levels.UILeghair;

namespace Plinkaroo.Tests.BodyCare;

public class UILeghairTests
{
    /// <summary>A winning play only strokes downwards: the razor drawn up her shin takes no hair, and the same hairs go on the way down.</summary>
    [Fact]
    public void OnlyDownwardStrokesShave()
    {
        using var rehearsal = new Rehearsal("UILeghairPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<UILeghairPage>();
        var razor = page.Node.InChildren<Leghair_ShaverController>();
        var grip = razor.Node.ScreenPosition;
        var blade = razor.Node["blade"].ScreenPosition - grip;
        var ankle = page.LegNode[0].ScreenPosition + new Vector2(0, -900) - blade;
        var knee = page.LegNode[0].ScreenPosition + new Vector2(0, 200) - blade;

        game.Input.Press(0, grip);
        void Slide(Vector2 from, Vector2 to) => Mouse.Slide(from, to, steps: 90);
        // Round the leg to the ankle, then up the shin.
        Slide(grip, grip + new Vector2(400, 0));
        Slide(grip + new Vector2(400, 0), ankle + new Vector2(600, 0));
        Slide(ankle + new Vector2(600, 0), ankle);
        Slide(ankle, knee);
        Assert.Equal(0, page.winCount);

        Slide(knee, ankle);
        game.Input.Release(0);
        Assert.InRange(page.winCount, 3, page.Count - 1);
        Assert.Contains("timao", Mixer.Current.Played);
    }
}
