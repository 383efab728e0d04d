using Plinkaroo.App;
using Plinkaroo.Levels.UIPhoto;

namespace Plinkaroo.Tests.Tidying;

public class UIPhotoTests
{
    /// <summary>A drag straight down the photo leaves its angle alone, and letting go judges that angle: within 4° of
    /// upright either way, in any number of turns, it snaps straight and wins; any further off it stays crooked.</summary>
    [Theory]
    [InlineData(4f, true)]
    [InlineData(-4f, true)]
    [InlineData(364f, true)]
    [InlineData(-357f, true)]
    [InlineData(4.1f, false)]
    [InlineData(-4.1f, false)]
    [InlineData(180f, false)]
    public void LettingGoNearUprightWinsAndOnlyThen(float angle, bool wins)
    {
        using var rehearsal = new Rehearsal("UIPhotoPage");
        var page = rehearsal.Opened<UIPhotoPage>(settle: 0.3f);
        var game = rehearsal.Game;
        var photo = page.Node["photo"];
        photo.Angle = angle;
        float before = photo.Angle;

        var from = page.Node["photo/photo"].ScreenPosition;
        game.Input.Press(0, from);
        game.Step();
        foreach (var point in Layout.Row(12, from, from + new Vector2(0, -240)))
        {
            game.Input.Move(0, point);
            game.Step();
        }
        Assert.Equal(before, photo.Angle, 3);
        game.Input.Release(0);
        game.Run(0.5f);

        Assert.Equal(wins, page.willWin);
        Assert.Equal(wins, page.IsWin);
        if (wins)
            Assert.InRange(MathF.Abs(Maths.Wrap180(photo.Angle)), 0, 0.01f);
        else
            Assert.Equal(before, photo.Angle, 3);
    }

    /// <summary>A sideways drag that begins on the bare wall does not turn the photo, even when it crosses it.</summary>
    [Fact]
    public void ADragBegunOffThePhotoDoesNothing()
    {
        using var rehearsal = new Rehearsal("UIPhotoPage");
        var page = rehearsal.Opened<UIPhotoPage>(settle: 0.3f);
        var game = rehearsal.Game;
        var photo = page.Node["photo"];
        float before = photo.Angle;
        var picture = page.Node["photo/photo"].ScreenPosition;
        var from = new Vector2(60, picture.y);
        game.Input.Press(0, from);
        game.Step();
        foreach (var point in Layout.Row(30, from, picture))
        {
            game.Input.Move(0, point);
            game.Step();
        }
        game.Input.Release(0);
        game.Run(0.3f);
        Assert.Equal(before, photo.Angle, 3);
        Assert.False(page.allowDrag);
    }
}
