using Plinkaroo.App;
using Plinkaroo.Levels.TakeOffClothes;

namespace Plinkaroo.Tests.BodyCare;

public class TakeOffClothesTests
{
    /// <summary>A winning play never taps a covered piece. The jeans lie both in the trouser stack, where they are outermost
    /// from the start, and under the coat, jacket and scarf: they only shake until all three are off, in either order.</summary>
    [Fact]
    public void JeansStayOnUntilEverythingOverThemIsOff()
    {
        using var rehearsal = new Rehearsal("TakeOffClothesPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (TakeOffClothesPage)Services.Levels.CurrentPage!;
        var human = page.Node["human"];
        var jeans = human["pants2"].Get<TakeOffClothesController>();
        var jeansLeg = Screen.Center + human.Anchored + new Vector2(-150, -620);

        void Tap(Vector2 screen)
        {
            game.Input.Press(0, screen);
            game.Step();
            game.Input.Release(0);
            game.Run(0.25f);
        }

        Tap(jeansLeg);
        Assert.False(jeans.isLocket);
        Assert.Equal(0, page.currentProgress);

        Tap(Screen.Center + human.Anchored + new Vector2(-250, -200));   // the coat
        Tap(Screen.Center + human.Anchored + new Vector2(-200, 200));    // the jacket, which the coat hid
        Tap(jeansLeg);
        Assert.False(jeans.isLocket);
        Assert.Equal(2, page.currentProgress);
        Assert.Equal(["scarf"], page.layers.Layers(TakeOffClothesPage.ClothType.Cloth)[^1]);

        Tap(Screen.Center + human.Anchored + new Vector2(130, 250));     // the scarf's hanging end
        Tap(jeansLeg);
        Assert.True(jeans.isLocket);
        game.Run(1);
        Assert.Equal(4, page.currentProgress);
        Assert.False(jeans.Node.Active);
        Assert.Equal(["pants1"], page.layers.Layers(TakeOffClothesPage.ClothType.Pants)[^1]);
        Assert.False(page.IsWin);
    }
}
