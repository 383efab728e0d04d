using Plinkaroo.App;
using Plinkaroo.Levels.WoodChipping;

namespace Plinkaroo.Tests.Craft;

public class WoodChippingTests
{
    /// <summary>The plane pushed up or sideways across the slide's bed knocks nothing off, however it covers the bits; pushed down, it does.</summary>
    [Fact]
    public void OnlyADownwardStrokeKnocksPiecesOff()
    {
        using var rehearsal = new Rehearsal("WoodChippingPage");
        var page = rehearsal.Opened<WoodChippingPage>();
        var game = rehearsal.Game;
        game.Run(0.2f);
        int all = page._pieceInfo.Count;
        var plane = page.Node["plane"];
        Vector2 ScreenOf(Vector2 canvas) => Camera.Main.WorldToScreen(page.Node.ToWorld(canvas)).XY;

        var at = ScreenOf(plane.Anchored);
        game.Input.Press(0, at);
        game.Step();
        void Glide(Vector2 to, int steps = 60)
        {
            var from = at;
            for (int i = 1; i <= steps; i++)
            {
                game.Input.Move(0, Vector2.Lerp(from, to, i / (float)steps));
                game.Step();
            }
            at = to;
        }

        // Right and down beside the slide's foot, up the bed over every bit, down off to the left, and sideways right through the second bit.
        Glide(ScreenOf((650, 300)));
        Glide(ScreenOf((650, -560)));
        Glide(ScreenOf((-86, 119)));
        Glide(ScreenOf((-300, -89)));
        Glide(ScreenOf((600, -89)));
        Glide(ScreenOf((-86, 119)));
        Assert.Equal(all, page._pieceInfo.Count);

        // Down the bed from where the plane waits: the two top bits come off.
        Glide(ScreenOf((120, -67)));
        Assert.Equal(all - 2, page._pieceInfo.Count);
        game.Input.Release(0);
    }
}
