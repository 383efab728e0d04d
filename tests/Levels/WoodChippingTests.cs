using Plinkaroo.App;
using Plinkaroo.Levels.WoodChipping;

namespace Plinkaroo.Tests.Craft;

public class WoodChippingTests
{
    /// <summary>The plane pushed up or sideways across the ramp knocks nothing off, however it covers the bits; pushed down, it does.</summary>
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

        // Right and down beside the ramp, down to its foot clear of it, up the plank over every bit, and sideways left through the two top bits.
        var rest = plane.Anchored;
        var second = WoodChippingScene.Up(535);
        Glide(ScreenOf((650, 300)));
        Glide(ScreenOf((650, -560)));
        Glide(ScreenOf(WoodChippingScene.Up(100) + new Vector2(0, -200)));
        Glide(ScreenOf(WoodChippingScene.Up(100)));
        Glide(ScreenOf(rest));
        Glide(ScreenOf(second + new Vector2(300, 0)));
        Glide(ScreenOf(second + new Vector2(-300, 0)));
        Glide(ScreenOf(rest));
        Assert.Equal(all, page._pieceInfo.Count);

        // Down the plank from where the plane waits: the two top bits come off.
        Glide(ScreenOf(WoodChippingScene.Up(560)));
        Assert.Equal(all - 2, page._pieceInfo.Count);
        game.Input.Release(0);
    }
}
