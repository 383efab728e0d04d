using Plinkaroo.App;
using Plinkaroo.Levels.SqueezeShampoo;

namespace Plinkaroo.Tests.Sensory;

public class SqueezeShampooTests
{
    /// <summary>Letting go of the pump sinks the shampoo back a little, and once the bottle's blob is gone never below
    /// 0.533; a press off the pump moves nothing.</summary>
    [Fact]
    public void LettingGoSinksTheShampooBack()
    {
        using var rehearsal = new Rehearsal("SqueezeShampooPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (SqueezeShampooPage)Services.Levels.CurrentPage!;
        var pump = page.Node["bottle/straw_up"].ScreenPosition;

        game.Input.Press(0, pump + new Vector2(-600, -900));
        game.Step();
        Assert.False(page.isDown);
        game.Input.Release(0);

        game.Input.Press(0, pump);
        game.Step();
        foreach (var point in Layout.Row(30, pump, pump + new Vector2(0, -1010)))
        {
            game.Input.Move(0, point);
            game.Step();
        }
        Assert.Equal(0.05f, page._ratio, 3);
        game.Input.Release(0);
        game.Run(0.6f);
        Assert.Equal(0.03f, page._ratio, 3);

        (page.isState02, page._ratio) = (true, 0.54f);
        page.Reback();
        game.Run(0.6f);
        Assert.Equal(0.533f, page._ratio, 3);
    }
}
