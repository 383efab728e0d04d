/*
 * Checks how a cup's fill is judged against its line, first by direct calls to Judge and then by
 * pouring from the jug in the level. Tilt presses the jug's grip and drags it to the pouring
 * point, leaving the finger down, so the caller decides how long to pour and when to release.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.JuiceCollection;

namespace Plinkaroo.Tests.Food;

public class JuiceCollectionTests
{
    /// <summary>
    /// State 0 is under the band, 1 within it and 2 over it: around a line at 0.5, both 0.42 and
    /// 0.58 hit, while 0.41 is under and 0.59 over.
    /// </summary>
    [Theory]
    [InlineData(0.58f, 0.5f, 1)]
    [InlineData(0.42f, 0.5f, 1)]
    [InlineData(0.5f, 0.5f, 1)]
    [InlineData(0.59f, 0.5f, 2)]
    [InlineData(0.41f, 0.5f, 0)]
    [InlineData(1f, 0.75f, 2)]
    public void TheBandReachesBothWaysFromTheLine(float fill, float target, int state) =>
        Assert.Equal((JuiceState)state, JuiceCollectionCupController.Judge(fill, target));

    /// <summary>A cup let go under its line waits for more; poured on until full, the pour stops by itself, the cup is
    /// rejected and emptied, and the same cup is held out again.</summary>
    [Fact]
    public void UnderWaitsAndAFullCupIsEmptiedAndHeldOutAgain()
    {
        using var rehearsal = new Rehearsal("JuiceCollectionPage");
        var game = rehearsal.Game;
        game.Run(1);
        var page = (JuiceCollectionPage)Services.Levels.CurrentPage!;
        // Read once with the jug at rest; the second Tilt presses the same point, so the jug must
        // have returned by then.
        var grip = page.Node["jug/handle/grip"].ScreenPosition;
        var tilt = page.Node["tiltTo"].ScreenPosition;
        var cup = page.CurCup!;

        void Tilt()
        {
            game.Input.Press(0, grip);
            game.Step();
            foreach (var point in Layout.Row(30, grip, tilt))
            {
                game.Input.Move(0, point);
                game.Step();
            }
        }

        Tilt();
        game.Run(0.4f);
        game.Input.Release(0);
        game.Run(1);
        Assert.InRange(cup.CurJuicePercent, 0.05f, cup.TargetShare - JuiceCollectionCupController.HitBand);
        Assert.Equal(0, page._curCupIndex);
        Assert.False(page.isGamePause);

        Tilt();
        game.Run(4);
        // Checked before the release, so it is the full cup and not the lifted finger that ended
        // the pour.
        Assert.False(page.Node["jug"].Get<JuiceCollectionController>()._isFilling);
        game.Input.Release(0);
        game.Run(1);
        Assert.Equal(0f, cup.CurJuice);
        Assert.Same(cup, page.CurCup);
        Assert.Equal(0, page._curCupIndex);
        Assert.False(page.isGamePause);
    }
}
