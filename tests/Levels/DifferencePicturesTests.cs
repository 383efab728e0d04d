using Plinkaroo.App;

namespace Plinkaroo.Tests.Puzzles;

public class DifferencePicturesTests
{
    static Node Root => Services.Levels.CurrentPage!.Node;

    /// <summary>
    /// Finding a difference, in either picture, rings it in both and leaves the upper picture as it was, so that the two can
    /// still be compared.
    /// </summary>
    [Theory]
    [InlineData("FindDifferenceBeachPage")]
    [InlineData("FindDifferenceSunflowerPage")]
    [InlineData("FindDifferenceNewPaperPage")]
    public void AFindRingsBothPicturesAndTheUpperOneKeepsWhatDiffers(string level)
    {
        using var rehearsal = new Rehearsal(level);
        var (upper, lower) = (Root["findable1"], Root["findable2"]);
        string first = upper[0].Name, second = upper[1].Name;
        Tap(upper[0].ScreenPosition);
        Tap(lower[1].ScreenPosition, wait: 0.7f);

        var kept = Root["upperPicture"];
        foreach (string name in new[] { first, second })
        {
            Assert.True(kept[name].ActiveInTree, name);
            Assert.Equal(1, kept[name + "Ring"].Get<Image>().FillAmount, 0.01f);
            Assert.Equal(1, lower[name].Get<Image>().FillAmount, 0.01f);
        }
        Assert.Equal(0, kept[upper[2].Name + "Ring"].Get<Image>().FillAmount, 0.01f);
    }

    static void Tap(Vector2 screenPoint, float wait = 0.03f)
    {
        var game = Game.Current;
        game.Input.Press(0, screenPoint);
        game.Run(0.03f);
        game.Input.Release(0);
        game.Run(wait);
    }
}
