using Plinkaroo.App;
using Plinkaroo.Levels.LatteArt;

namespace Plinkaroo.Tests.Food;

public class LatteArtTests
{
    /// <summary>A press let go before the jug has tipped starts no stream, and the picture stays bare.</summary>
    [Fact]
    public void APressShorterThanTheTipPoursNothing()
    {
        using var rehearsal = new Rehearsal("LatteArtPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (LatteArtPage)Services.Levels.CurrentPage!;
        game.Input.Press(0, page.Node["jug/hand/pitcher"].ScreenPosition);
        game.Run(0.05f);
        game.Input.Release(0);
        game.Run(1.5f);
        Assert.Equal(0f, page.fillAmount_heart);
        Assert.Equal(1, page.Node["linesPool"].ChildCount);
    }

    /// <summary>The heart grows fast to 0.3, then slowly; the leaf starts at 0.8, and the picture is done without its last stroke.</summary>
    [Fact]
    public void ThePictureGrowsInItsOrderAndIsDoneWithoutTheLastStroke()
    {
        using var rehearsal = new Rehearsal("LatteArtPage");
        rehearsal.Game.Run(0.5f);
        var page = (LatteArtPage)Services.Levels.CurrentPage!;
        page.flowSpeed = 0.1f;
        float step = 1 / 240f;
        int steps = 0;
        while (page.fillAmount_heart < 0.3f)
        {
            page.ManualFillLine(step);
            steps++;
        }
        Assert.InRange(steps * step * 2, 0.55f, 0.59f);
        while (page.fillAmount_heart < 0.8f)
        {
            Assert.Equal(0f, page.fillAmount00);
            page.ManualFillLine(step);
        }
        while (!page.isOk)
            page.ManualFillLine(step);
        Assert.Equal(1f, page.fillAmount03);
        Assert.True(page.fillAmount04 < 1);
        float last = page.fillAmount04;
        page.ManualFillLine(1);
        Assert.Equal(last, page.fillAmount04);
    }
}
