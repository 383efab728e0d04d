/*
 * Turns the crank with one finger held down throughout and reads how far the box is wound after
 * each stretch. Turn moves the finger round the axle in small steps, and the shared angle carries
 * over between calls, so each stretch starts where the last ended.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.JokerVerovBox;

namespace Plinkaroo.Tests.Sensory;

public class JokerVerovBoxTests
{
    /// <summary>The first turn's direction winds the box; turning the crank back unwinds it, down to nothing and no
    /// further, and the box stays shut.</summary>
    [Fact]
    public void TurningBackUnwindsDownToNothing()
    {
        using var rehearsal = new Rehearsal("JokerVerovBoxPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (JokerVerovBoxPage)Services.Levels.CurrentPage!;
        var axle = page.Node.Find("box/crank")!.ScreenPosition;
        float angle = 0;

        // The sign of step sets the direction and degrees only the amount: Turn(720, -4) makes 180
        // moves of -4°.
        void Turn(float degrees, float step)
        {
            for (float turned = 0; turned < MathF.Abs(degrees); turned += MathF.Abs(step))
            {
                angle += step;
                game.Input.Move(0, axle + Vector2.FromAngle(angle, 160));
                game.Step();
            }
        }

        game.Input.Press(0, axle + Vector2.FromAngle(angle, 160));
        game.Step();
        Turn(720, -4);
        float wound = page.BoxValue;
        Assert.InRange(wound, 0.05f, 0.5f);
        Turn(360, 4);
        Assert.InRange(page.BoxValue, 0.001f, wound - 0.01f);
        // Four turns back against the one still wound, so the value must stop at zero.
        Turn(1440, 4);
        Assert.Equal(0, page.BoxValue);
        game.Input.Release(0);
        Assert.False(page.isok);
    }
}
