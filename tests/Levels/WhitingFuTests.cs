using Plinkaroo.App;
using Plinkaroo.Levels.WhitingFu;

namespace Plinkaroo.Tests.Craft;

public class WhitingFuTests
{
    /// <summary>
    /// The brush starts dry and writes nothing. A dip fills it with a third of the character's ink, which only cleared tracing uses;
    /// touching the inkstone again with ink left does not fill it up, and a second finger cannot take it.
    /// </summary>
    [Fact]
    public void OnlyADryBrushDipsAndOnlyInkedStrokesWrite()
    {
        using var rehearsal = new Rehearsal("WhitingFuPage");
        var page = rehearsal.Opened<WhitingFuPage>();
        var game = rehearsal.Game;
        var brush = page.Brush;
        var cover = page.Character;
        Assert.Equal((int)MathF.Ceiling(cover.OkPrecent * cover.tmpTexPointCount / 3), brush.InkOfADip);

        var grip = brush.RtBrushModel.ScreenPosition;
        game.Input.Press(0, grip);
        game.Run(0.2f);
        var reach = brush.TopPoint.ScreenPosition - brush.Rt.ScreenPosition;
        void TipTo(Vector2 at)
        {
            game.Input.Move(0, at - reach + new Vector2(0, -30));
            game.Step();
            game.Input.Move(0, at - reach);
            game.Step();
        }
        var stroke = (Vector2)Camera.Main.WorldToScreen(cover.DirtyPoints().First());
        TipTo(stroke);
        Assert.Equal(0, cover.curCleanPixelCount);
        Assert.Equal(196, brush.RtBrushModel["tipMask/tip"].Anchored.y, 1);

        var pool = (Vector2)page.InkStone[0].ScreenPosition;
        TipTo(pool);
        game.Run(0.6f);
        Assert.Equal(brush.InkOfADip, brush.InkLeft);

        TipTo(stroke);
        int written = cover.curCleanPixelCount;
        Assert.True(written > 0);
        Assert.Equal(brush.InkOfADip - written, brush.InkLeft);
        TipTo(stroke);
        Assert.Equal(written, cover.curCleanPixelCount);

        // The way back to the inkstone may cross the tracing and write on it; what is left then must stay as it is.
        TipTo(pool);
        int left = brush.InkLeft;
        Assert.True(left > 0);
        game.Run(0.6f);
        Assert.False(page.IsPlayingInkAnim);
        Assert.Equal(left, brush.InkLeft);

        var held = brush.Rt.ScreenPosition;
        game.Input.Press(1, grip + new Vector2(300, 0));
        game.Input.Move(1, grip + new Vector2(300, -200));
        game.Step();
        Assert.Equal(held, brush.Rt.ScreenPosition);
    }
}
