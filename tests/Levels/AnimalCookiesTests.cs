using Plinkaroo.App;
using Plinkaroo.Levels.AnimalCookies;

namespace Plinkaroo.Tests.Food;

public class AnimalCookiesTests
{
    /// <summary>Tearing the strip halfway and back leaves the bag shut, and the shut bag neither moves nor drops a cookie
    /// however it is shaken; a tear all the way across opens it.</summary>
    [Fact]
    public void OnlyAFullTearOpensTheBag()
    {
        using var rehearsal = new Rehearsal("AnimalCookiesPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (AnimalCookiesPage)Services.Levels.CurrentPage!;
        var bag = page.Node["CookieBag"].Get<AnimalCookiesBagController>();
        var strip = page.Node["CookieBag/tearFrom"].ScreenPosition;

        void Drag(Vector2 from, params Vector2[] through)
        {
            game.Input.Press(0, from);
            game.Step();
            var at = from;
            foreach (var to in through)
            {
                foreach (var point in Layout.Row(20, at, to))
                {
                    game.Input.Move(0, point);
                    game.Step();
                }
                at = to;
            }
            game.Input.Release(0);
            game.Run(0.3f);
        }

        Drag(strip, strip - new Vector2(500, 0), strip);
        Assert.False(bag.bagOpened);

        var bagAt = bag.Node.Position;
        var middle = bag.Node.ScreenPosition;
        Drag(middle, middle + new Vector2(300, -300), middle, middle + new Vector2(-300, 300), middle);
        Assert.Equal(bagAt, bag.Node.Position);
        Assert.Equal(0, page.curIndex);

        Drag(strip, strip - new Vector2(880, 0));
        game.Run(0.5f);
        Assert.True(bag.bagOpened);
    }
}
