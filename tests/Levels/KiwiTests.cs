using Plinkaroo.App;
using Plinkaroo.Levels.Kiwi;

namespace Plinkaroo.Tests.BodyCare;

public class KiwiTests
{
    /// <summary>A winning play shaves upwards. Strokes down or sideways over the feathers neither shave one nor count
    /// a pass towards it; one upward stroke over a feather does one or the other.</summary>
    [Theory]
    [InlineData(0, -1, false)]
    [InlineData(1, 0, false)]
    [InlineData(0, 1, true)]
    public void OnlyAnUpwardStrokeShaves(float dx, float dy, bool counts)
    {
        using var rehearsal = new Rehearsal("KiwiPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (KiwiPage)Services.Levels.CurrentPage!;
        var razor = page.kiwiShave.Get<KiwiShaveController>();
        var count = page.featureRoot.ChildCount;
        var feather = page.featureRoot["feather13"].ScreenPosition;
        var stroke = new Vector2(dx, dy) * 600;

        // The finger holds the razor's middle. The bird fills the meadow from side to side, so there is no way round it that
        // does not stroke upwards: a single step lifts the razor clear above it, then it comes down to the start (downward, so
        // it passes over feathers without a pass) and crosses the feather.
        var start = feather - stroke / 2;
        var above = new Vector2(start.x, Screen.Height - 300);
        game.Input.Press(0, razor.Node.ScreenPosition);
        game.Step();
        game.Input.Move(0, above);
        foreach (var point in Layout.Row(40, above + new Vector2(0, 215), start).Concat(Layout.Row(60, start, start + stroke)))
        {
            game.Step();
            game.Input.Move(0, point - new Vector2(0, 215));
        }
        game.Run(0.3f);
        game.Input.Release(0);

        var touched = page.shavedFeatureCount + razor.featureColliderDic.Count;
        Assert.Equal(count, page.featureRoot.ChildCount + page.shavedFeatureCount);
        Assert.Equal(counts, touched > 0);
    }
}
