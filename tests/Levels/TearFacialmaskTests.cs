/*
 * Strokes the mask down and then up through the shared Stroke helper, comparing the peel's DeltaY
 * after the finger has lifted.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.TearFacialmask;

namespace Plinkaroo.Tests.BodyCare;

public class TearFacialmaskTests
{
    /// <summary>What is peeled stays peeled when the finger lifts, and a stroke upwards neither peels nor puts the mask back.</summary>
    [Fact]
    public void APeelIsKeptAndAnUpwardStrokeDoesNothing()
    {
        using var rehearsal = new Rehearsal("TearFacialmaskPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = Services.Levels.CurrentPage!.Node.Get<TearFacialmaskPage>();
        var mask = page.body["mask"].ScreenPosition;

        Stroke(game, mask + new Vector2(0, 250), -400);
        // Read after the release and a further 0.2 s, so a peel that sprang back would show here.
        float peeled = page.mask.DeltaY;
        Assert.InRange(peeled, -0.5f, 0.6f);

        Stroke(game, mask, 400);
        // The upward stroke is as long as the first, 400 pixels, so its lack of effect comes from
        // direction and not from length.
        Assert.Equal(peeled, page.mask.DeltaY, tolerance: 0.001f);
        Assert.False(page.isWin);
    }

    static void Stroke(Game game, Vector2 from, float travel)
    {
        game.Input.Press(0, from);
        game.Step();
        foreach (var point in Layout.Row(20, from, from + new Vector2(0, travel)))
        {
            // Moving before stepping gives the game one new point per frame.
            game.Input.Move(0, point);
            game.Step();
        }
        game.Input.Release(0);
        game.Run(0.2f);
    }
}
