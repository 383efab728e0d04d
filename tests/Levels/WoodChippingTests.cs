using Plinkaroo.App;
using Plinkaroo.Levels.WoodChipping;

namespace Plinkaroo.Tests.Craft;

public class WoodChippingTests
{
    /// <summary>The plane pushed up or sideways across the board knocks nothing off, however it covers the bits; pushed down, it does.</summary>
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

        // Off the plank's right side and down beside it, sideways along the top row right over its bits, down past the left side, and up the left lane.
        Glide(ScreenOf((600, 650)));
        Glide(ScreenOf((600, 60)));
        Glide(ScreenOf((-600, 60)));
        Glide(ScreenOf((-600, -900)));
        Glide(ScreenOf((-225, -900)));
        Glide(ScreenOf((-225, 700)));
        Assert.Equal(all, page._pieceInfo.Count);

        // Down the right lane: its three bits come off.
        Glide(ScreenOf((225, 700)));
        Glide(ScreenOf((225, -760)));
        Assert.Equal(all - 3, page._pieceInfo.Count);
        game.Input.Release(0);
    }
}
