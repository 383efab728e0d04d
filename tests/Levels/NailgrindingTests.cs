using Plinkaroo.App;
using Plinkaroo.Levels.Nailgrinding;

namespace Plinkaroo.Tests.BodyCare;

public class NailgrindingTests
{
    /// <summary>
    /// Filing goes by the file's travel in a sixtieth of a second, whatever the frame rate: slow strokes barely file, brisk ones
    /// (over 25 units a sixtieth) file fast, and a file held still files nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(4, 0, 0.01f)]
    [InlineData(24, 0.4f, 0.6f)]
    public void FilingGoesByHowBriskTheStrokesAre(float pixelsPerFrame, float least, float most)
    {
        using var rehearsal = new Rehearsal("NailgrindingPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (NailgrindingPage)Services.Levels.CurrentPage!;
        var finger = page.fingerCols[0];
        Assert.True(page.clipCol.canClick);

        // A second of strokes, back and forth along the track.
        var at = page.clipCol.Node.ScreenPosition;
        game.Input.Press(0, at);
        game.Step();
        int frames = (int)MathF.Round(1 / Game.FrameSeconds);
        for (int frame = 0; frame < frames; frame++)
        {
            at += new Vector2((frame / 10 % 2 == 0 ? 1 : -1) * pixelsPerFrame, 0);
            game.Input.Move(0, at);
            game.Step();
        }
        game.Input.Release(0);

        Assert.InRange(finger.Ratio, least, most);
        Assert.False(page.IsWin);
    }

    /// <summary>
    /// The desk keys: Space sends the finger on at once, but not while a filed nail is dropping away, since that finger goes on by
    /// itself; pressed then, it would also send on the next finger with its nail still long.
    /// </summary>
    [Fact]
    public void SpaceSendsOnOneFingerAndWaitsWhileANailDrops()
    {
        using var rehearsal = new Rehearsal("NailgrindingPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (NailgrindingPage)Services.Levels.CurrentPage!;

        game.Input.SetKey(Key.Space, down: true);
        game.Step();
        game.Input.SetKey(Key.Space, down: false);
        game.Run(1);
        Assert.Equal((1, page.fingerCols[1]), (page.count, page.currentFinger));

        page.fingerCols[1].Ratio = 0.9f;
        game.Step();
        game.Input.SetKey(Key.Space, down: true);
        game.Step();
        game.Input.SetKey(Key.Space, down: false);
        game.Run(1.5f);
        Assert.Equal((2, page.fingerCols[2]), (page.count, page.currentFinger));
    }
}
