using Plinkaroo.App;
using Plinkaroo.Levels.Sharpening;

namespace Plinkaroo.Tests.Craft;

public class SharpeningTests
{
    /// <summary>Lifting grinds nothing; pushing down grinds by the finger's whole travel even where the stone's end stops the
    /// knife; and once the first finger lifts, a finger of another id takes the knife.</summary>
    [Fact]
    public void OnlyDownwardTravelGrindsAndAnyNewFingerTakesTheKnife()
    {
        using var rehearsal = new Rehearsal("SharpeningPage");
        var page = rehearsal.Opened<SharpeningPage>();
        var game = rehearsal.Game;
        var knife = page.Node["knife"].Get<SharpeningKnivfController>();
        game.Run(0.2f);
        var grip = Camera.Main.WorldToScreen(knife.Node.ToWorld((300, 0))).XY;

        void Stroke(int finger, float by)
        {
            game.Input.Press(finger, grip);
            game.Step();
            for (int i = 1; i <= 50; i++)
            {
                game.Input.Move(finger, grip + new Vector2(0, by * i / 50));
                game.Step();
            }
            game.Input.Release(finger);
            game.Step();
            grip = Camera.Main.WorldToScreen(knife.Node.ToWorld((300, 0))).XY;
        }

        Stroke(0, 300);
        Assert.Equal(0, knife._pressVal);

        // Far past the bottom of the stone: the knife stops, the grinding counts the whole push.
        Stroke(0, -2000);
        var range = page.Node["knivfDragRange"];
        Assert.InRange(knife.Node.Anchored.y, range.Anchored.y - range.Size.y / 2 - 1, range.Anchored.y - range.Size.y / 2 + 1);
        float ground = knife._pressVal;
        Assert.InRange(ground, 0.3f * 2000 - 20, 0.3f * 2000 + 1);

        Stroke(1, 600);
        Stroke(1, -400);
        Assert.True(knife._pressVal > ground + 100);
    }
}
