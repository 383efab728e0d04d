using Plinkaroo.App;
using Plinkaroo.Levels.WearSocks;

namespace Plinkaroo.Tests.BodyCare;

public class WearSocksTests
{
    /// <summary>A winning play only ever drags up long strokes. Dragging down does nothing to the old sock; short upward
    /// strokes roll it to the toes but never pull it off, however many; letting go springs the leg back; one long stroke
    /// then pulls it off.</summary>
    [Fact]
    public void OnlyALongUpwardStrokePullsTheOldSockOff()
    {
        using var rehearsal = new Rehearsal("WearSocksPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<WearSocksPage>();
        var leg = page.legLCol;
        var from = leg.Node.ScreenPosition + new Vector2(0, 200);
        void Stroke(Vector2 by, bool release = true)
        {
            Mouse.Drag(from, from + by, steps: 40, release);
            if (release)
                game.Run(0.3f);
        }

        float cuff = leg.maskRT.Anchored.y;
        Stroke((0, -400));
        Stroke((300, 0));
        Assert.Equal(cuff, leg.maskRT.Anchored.y);

        for (int i = 0; i < 6; i++)
            Stroke((0, 600));
        Assert.True(leg.isReachedTop);
        Assert.False(leg.IsOut);
        Assert.Equal(1, leg.Node.Scale.y, 0.01f);

        Stroke((0, 1000), release: false);
        Assert.True(leg.IsOut);
        game.Input.Release(0);
        game.Run(0.5f);
        Assert.False(page.legRCol.IsOut);
        Assert.False(leg.isState02);
    }
}
