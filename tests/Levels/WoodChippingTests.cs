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

        // Up the middle column, then sideways along the top row, right over its bits.
        Glide(ScreenOf((0, -900)));
        Glide(ScreenOf((0, 700)));
        Glide(ScreenOf((-400, 700)));
        Glide(ScreenOf((-400, 570)), 1);
        Glide(ScreenOf((400, 570)));
        Assert.Equal(all, page._pieceInfo.Count);

        Glide(ScreenOf((230, 700)));
        Glide(ScreenOf((230, -760)));
        Assert.Equal(all - 4, page._pieceInfo.Count);
        game.Input.Release(0);
    }
}
