using Plinkaroo.App;
using Plinkaroo.Levels.WeighingSugar;

namespace Plinkaroo.Tests.Food;

public class WeighingSugarTests
{
    /// <summary>Taps that come before the sack has swung in, too close together or after the order is full pour nothing: the
    /// first customer gets exactly ten lumps, and the needle stops at two kilograms.</summary>
    [Fact]
    public void AnOrderTakesExactlyItsLumps()
    {
        using var rehearsal = new Rehearsal("WeighingSugarPage");
        var game = rehearsal.Game;
        var page = (WeighingSugarPage)Services.Levels.CurrentPage!;
        var sack = page.Node["sugarBag"];
        int thrown = 0;
        for (int frame = 0; frame < 120 * 12 && thrown < 12; frame++)
        {
            if (frame % 6 == 0)
            {
                game.Input.Press(0, sack.ScreenPosition + new Vector2(200, -300));
                game.Step();
                game.Input.Release(0);
            }
            game.Step();
            thrown = Math.Max(thrown, page._sugerList.Count);
            Assert.True(page._sugerList.Count <= 10);
            if (page._sugerList.Count == 10 && page._lastClickTime < float.MaxValue)
                Assert.Fail("taps were still open with the order full");
            if (thrown == 10 && !page._rtSugerbag.Active)
                break;
        }
        Assert.Equal(10, thrown);
        game.Run(0.6f);
        Assert.Equal(-144, Maths.Wrap180(page._rtPointer.LocalAngle), 1);
    }
}
