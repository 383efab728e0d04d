using Plinkaroo.App;
using Plinkaroo.Levels.EatWatermelon;

namespace Plinkaroo.Tests.Food;

public class EatWatermelonTests
{
    /// <summary>Held still against his mouth, the slice is bitten once: the bitten circle leaves too little flesh in reach for another.</summary>
    [Fact]
    public void HoldingStillBitesOnce()
    {
        using var rehearsal = new Rehearsal("EatWatermelonPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<EatWatermelonPage>();
        var flesh = page._eatWatermelon;
        var slice = page.Node["humanBundle/watermelon"];
        var mouth = page.Node["humanBundle/human/mouth/mouth2"];
        // The slice follows at half the finger's travel: lift it until the middle of its flesh meets his mouth.
        var from = slice.ScreenPosition;
        var to = from + (mouth.ScreenPosition - flesh.Node.ScreenPosition) * 2;
        Mouse.Drag(from, to, steps: 30, release: false);
        Mixer.Current.ClearPlayed();
        int before = flesh.CurCleanPixelCount;
        game.Run(1.5f);

        Assert.Equal(1, Mixer.Current.Played.Count(clip => clip == "chixigua02"));
        Assert.True(flesh.CurCleanPixelCount > before);
        game.Input.Release(0);
    }
}
