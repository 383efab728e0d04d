using Plinkaroo.App;
using Plinkaroo.Levels.TextileMachine;

namespace Plinkaroo.Tests.Craft;

public class TextileMachineTests
{
    /// <summary>A small swing there and back fixes no way of winding; the first turn past 15° does, winds thread and springs
    /// back when let go; a later touch that sets off the other way is refused and winds nothing.</summary>
    [Fact]
    public void TheFirstTurnFixesTheWayAndATouchTheOtherWayIsRefused()
    {
        using var rehearsal = new Rehearsal("TextileMachinePage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (TextileMachinePage)Services.Levels.CurrentPage!;
        var reel = page.gearCol;
        var spool = page.Node["line"].Get<TextileMachineLineController>();
        var middle = reel.Node.ScreenPosition;
        float angle = 90;

        Vector2 At(float degrees) => middle + Vector2.FromAngle(degrees) * 235;

        void Turn(float by)
        {
            for (int i = 0; i < 20; i++)
            {
                angle += by / 20;
                game.Input.Move(0, At(angle));
                game.Step();
            }
        }

        game.Input.Press(0, At(angle));
        game.Step();
        Turn(10);
        Turn(-10);
        Assert.Equal(0, reel.directionSign);
        Assert.Equal(0, spool.ratio);

        Turn(-60);
        Assert.Equal(-1, reel.directionSign);
        float wound = spool.ratio;
        Assert.True(wound > 0);
        game.Input.Release(0);
        game.Run(0.5f);
        Assert.Equal(0, Maths.Wrap180(reel.Node.LocalAngle), 1f);

        angle = 90;
        game.Input.Press(0, At(angle));
        game.Step();
        Turn(40);
        Assert.False(reel.isDown);
        Assert.Equal(wound, spool.ratio);
        game.Input.Release(0);
    }
}
