using Plinkaroo.App;
using Plinkaroo.Levels.CombingCatHair;

namespace Plinkaroo.Tests.BodyCare;

public class CombingCatHairTests
{
    /// <summary>
    /// A winning play only strokes down. Strokes the other way, or too slanted, carry the teeth over a tuft without
    /// combing it out; one within 45 degrees of straight down does.
    /// </summary>
    [Theory]
    [InlineData(0, 500, false)]
    [InlineData(500, 0, false)]
    [InlineData(-500, -210, false)]
    [InlineData(-210, -500, true)]
    [InlineData(0, -500, true)]
    public void OnlyADownwardStrokeCombsATuftOut(float dx, float dy, bool combed)
    {
        using var rehearsal = new Rehearsal("CombingCatHairPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = Services.Levels.CurrentPage!.Node;
        var comb = page["comb"].Get<CatCombController>();
        // The crown tuft, so that no stroke runs the comb into the screen's edge, where it would slide straight down.
        var tuft = page["catBody/cat/tuft3"].Get<CatHairController>();
        var stroke = new Vector2(dx, dy);
        var start = tuft.Node.ScreenPosition - stroke / 2;
        var teeth = comb.TriggerRT.ScreenPosition;

        // Down the far side of the cat to the start, and then through the tuft.
        var aside = new Vector2(Screen.Width, teeth.y);
        var below = new Vector2(Screen.Width, start.y);
        var path = Layout.Row(60, teeth, aside).Concat(Layout.Row(60, aside, below)).Concat(Layout.Row(60, below, start));
        game.Input.Press(0, teeth);
        foreach (var point in path.Concat(Layout.Row(70, start, start + stroke)))
        {
            game.Step();
            game.Input.Move(0, point);
        }
        game.Run(0.3f);
        game.Input.Release(0);

        Assert.Equal(combed, tuft.isFade);
        Assert.Equal(combed, tuft.isOK);
    }
}
