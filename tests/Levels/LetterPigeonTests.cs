using Plinkaroo.App;
using Plinkaroo.Levels.LetterPigeon;

namespace Plinkaroo.Tests.Tidying;

public class LetterPigeonTests
{
    /// <summary>A letter dropped on the wrong pigeon is taken into its satchel, then flung back onto the table, where it can be
    /// picked up again; the pigeon does not count it.</summary>
    [Fact]
    public void AWrongLetterIsFlungBackOut()
    {
        using var rehearsal = new Rehearsal("LetterPigeonPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<LetterPigeonPage>();
        var letter = page.Node["red_1"];
        var blue = page.pigeonControllers.First(p => p.Node.Name.StartsWith("blue"));

        Mouse.Carry(letter, blue.Node.ScreenPosition);
        Assert.True(letter.Get<LetterPigeonLetterController>().isPut);
        Assert.Same(blue.bagRt, letter.Parent);
        game.Run(1.5f);

        Assert.Same(page.Node, letter.Parent);
        Assert.False(letter.Get<LetterPigeonLetterController>().isPut);
        Assert.Equal(0, blue.trueLetterCount);
        Assert.Contains("so", Mixer.Current.Played);
    }
}
