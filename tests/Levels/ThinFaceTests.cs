using Plinkaroo.App;
using Plinkaroo.Levels.ThinFace;

namespace Plinkaroo.Tests.BodyCare;

public class ThinFaceTests
{
    /// <summary>Strokes at a hand's pace count as quick at our frame rate, and slimness alone does not finish: only a stroke down does.</summary>
    [Fact]
    public void QuickStrokesSlimAndOnlyAStrokeDownFinishes()
    {
        using var rehearsal = new Rehearsal("ThinFacePage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (ThinFacePage)Services.Levels.CurrentPage!;
        var roller = page.Node.InChildren<ThinFaceToolController>();
        var grip = page.Node["root/roller/grip"].ScreenPosition;
        float stroke = page.Node["root/heightPos"].ScreenPosition.y - page.Node["root/lowestPos"].ScreenPosition.y;

        game.Input.Press(0, grip);
        game.Step();
        // Four strokes up and down a second over the whole track, a brisk rub, for three seconds.
        for (int frame = 0; frame < 360; frame++)
        {
            float phase = Maths.PingPong(frame / 15f, 1);
            game.Input.Move(0, grip + new Vector2(0, stroke * phase));
            game.Step();
        }
        // Slow strokes alone would have slimmed her by under 0.02.
        Assert.True(page.Ratio > 0.06f, $"slimmed only to {page.Ratio}");

        // Nearly slim, held at the top and pushed further up: nothing ends.
        page.Ratio = 0.95f;
        for (int frame = 0; frame < 30; frame++)
        {
            game.Input.Move(0, grip + new Vector2(0, stroke + 10 * frame));
            game.Step();
        }
        Assert.False(roller.isok);
        for (int frame = 0; frame < 120 && !roller.isok; frame++)
        {
            game.Input.Move(0, grip + new Vector2(0, stroke * (1 - frame / 40f)));
            game.Step();
        }
        Assert.True(roller.isok);
        game.Input.Release(0);
        game.Run(1);
        Assert.True(page.IsWin);
    }
}
