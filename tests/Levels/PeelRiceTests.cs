using Plinkaroo.App;
using Plinkaroo.Levels.PeelRice;

namespace Plinkaroo.Tests.Food;

public class PeelRiceTests
{
    /// <summary>A grain on the back of an ear stays shut under a finger that rests on it or touches it again; once the finger has
    /// moved on more than 100 pixels, or lifted, the next touch husks it.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABackGrainOpensOnlyAfterTheFingerMovesOnOrLifts(bool moveOn)
    {
        using var rehearsal = new Rehearsal("PeelRicePage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (PeelRicePage)Services.Levels.CurrentPage!;
        var grain = page.allRices.Keys.First(g => g.Name.EndsWith("back", StringComparison.Ordinal));
        Vector2 At() => Camera.Main.WorldToScreen(grain.Position).XY;

        game.Input.Press(0, At());
        game.Run(0.3f);
        game.Input.Move(0, At() + new Vector2(20, 0));
        game.Run(0.3f);
        Assert.StartsWith("OutRice", grain.Name);
        Assert.False(page.allRices[grain]);

        if (moveOn)
        {
            var from = At();
            foreach (var point in Layout.Row(10, from, from + new Vector2(0, -300)))
            {
                game.Input.Move(0, point);
                game.Step();
            }
            game.Step();
            Assert.True(page.allRices[grain]);
            Assert.StartsWith("OutRice", grain.Name);
        }
        game.Input.Release(0);
        game.Step();
        Assert.True(page.allRices[grain]);
        Assert.StartsWith("OutRice", grain.Name);

        game.Input.Press(0, At());
        game.Step();
        game.Input.Release(0);
        Assert.Equal("ok", grain.Name);
    }
}
