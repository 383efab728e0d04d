using Plinkaroo.App;
using Plinkaroo.Levels.ToothpasteRoll;

namespace Plinkaroo.Tests.BodyCare;

public class ToothpasteRollTests
{
    /// <summary>A winning play only strokes down over the roll. Strokes up, or down from anywhere but the roll, leave the tube as it was.</summary>
    [Theory]
    [InlineData(0, 0, 600)]        // up over the roll
    [InlineData(0, -700, -400)]    // down over the lower tube, away from the roll
    [InlineData(600, 0, -400)]     // down beside the tube
    public void OnlyADownStrokeOnTheRollRollsTheTube(float x, float fromRoll, float travel)
    {
        using var rehearsal = new Rehearsal("ToothpasteRollPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = Services.Levels.CurrentPage!.Node.Get<ToothpasteRollPage>();
        var from = page._rtTouchRange.ScreenPosition + new Vector2(x, fromRoll);
        game.Input.Press(0, from);
        foreach (var point in Layout.Row(20, from, from + new Vector2(0, travel)))
        {
            game.Input.Move(0, point);
            game.Step();
        }
        game.Input.Release(0);
        game.Run(0.2f);
        Assert.Equal(0, page._dragAmount);

        // The same stroke down the roll does roll it.
        var roll = page._rtTouchRange.ScreenPosition;
        game.Input.Press(0, roll);
        foreach (var point in Layout.Row(20, roll, roll + new Vector2(0, -400)))
        {
            game.Input.Move(0, point);
            game.Step();
        }
        game.Input.Release(0);
        Assert.True(page._dragAmount > 30);
    }
}
