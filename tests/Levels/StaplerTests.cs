using Plinkaroo.App;
using Plinkaroo.Levels.Stapler;

namespace Plinkaroo.Tests.Craft;

public class StaplerTests
{
    /// <summary>A press that dents the booklet without stapling it springs the top and the booklet back when the finger lifts;
    /// a second finger meanwhile neither turns the top nor ends the hold.</summary>
    [Fact]
    public void AShallowPressSpringsBackAndASecondFingerIsIgnored()
    {
        using var rehearsal = new Rehearsal("StaplerPage");
        var game = rehearsal.Game;
        game.Run(1);
        var page = (StaplerPage)Services.Levels.CurrentPage!;
        var book = page._curBook!;
        Assert.NotNull(book);
        var top = page._rtStaplerTop;
        var at = page.Node["stapler/top/grip"].ScreenPosition;

        game.Input.Press(0, at);
        game.Step();
        // Down a few pixels at a time until the head first dents the booklet.
        for (var point = at; book.NotPress && point.y > at.y - 400; point -= new Vector2(0, 4))
        {
            game.Input.Move(0, point);
            game.Step();
        }
        Assert.False(book.NotPress);
        Assert.False(page._isInputLock);
        float pressed = top.LocalAngle;

        game.Input.Press(1, at + new Vector2(0, 200));
        game.Step();
        game.Input.Move(1, at + new Vector2(0, 400));
        game.Step();
        game.Input.Release(1);
        game.Step();
        Assert.NotEqual(-1000, page._pointerId);
        Assert.True(Maths.Wrap180(top.LocalAngle) <= Maths.Wrap180(pressed) + 0.01f);

        game.Input.Release(0);
        game.Run(0.5f);
        Assert.False(page._isInputLock);
        Assert.True(book.NotPress);
        Assert.Equal(page._angleClamp.y, Maths.Wrap180(top.LocalAngle), 0.1f);
        Assert.False(book._rtNail.Scale.y > 0);
    }
}
