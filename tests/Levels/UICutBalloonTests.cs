using Plinkaroo.App;
using Plinkaroo.Levels.UICutBalloon;

namespace Plinkaroo.Tests.Sensory;

public class UICutBalloonTests
{
    static int Snips() => Mixer.Current.Played.Count(name => name == "jiandaokacha");

    /// <summary>The blade snips once as it shuts and not again while it is held shut; it must open to snip again. The
    /// shears slide only between where they start and x = -100.</summary>
    [Fact]
    public void HeldShutSnipsOnceAndTheSlideIsBounded()
    {
        using var rehearsal = new Rehearsal("UICutBalloonPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (UICutBalloonPage)Services.Levels.CurrentPage!;
        var shears = page.shearsctrls[0];
        var body = shears.ShearsRect;
        float start = body.Anchored.x;

        var finger = Camera.Main.WorldToScreen(shears.Node.ToWorld((0, -170))).XY;
        void MoveBy(Vector2 by, int frames = 12)
        {
            var from = finger;
            foreach (var point in Layout.Row(frames, from, from + by))
            {
                game.Input.Move(0, point);
                game.Step();
            }
            finger = from + by;
        }

        game.Input.Press(0, finger);
        game.Step();
        MoveBy((0, -60));
        MoveBy((0, 300));
        Assert.True(shears.isOk);
        Assert.Equal(1, Snips());
        MoveBy((0, 40));
        MoveBy((0, -20));
        Assert.True(shears.isOk);
        Assert.Equal(1, Snips());
        MoveBy((0, -300));
        MoveBy((0, 300));
        Assert.Equal(2, Snips());

        MoveBy((-400, 0));
        Assert.Equal(start, body.Anchored.x, 0.01f);
        MoveBy((2000, 0), frames: 30);
        Assert.Equal(-100, body.Anchored.x, 0.01f);
        game.Input.Release(0);
    }
}
