/*
 * Carries the hot dog to the mouth by its grip, then swipes from there: two swipes must leave its
 * X unchanged and a third must push it on. The carry comes first because the swipes are judged
 * only once onRightPoint is set.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.EatingHotDog;

namespace Plinkaroo.Tests.Food;

public class EatingHotDogTests
{
    /// <summary>In the mouth, a swipe of 100 or less, or one to the left, is no bite and plays nothing; a longer one pushes the hot dog in.</summary>
    [Fact]
    public void OnlyASwipeLongerThan100Bites()
    {
        using var rehearsal = new Rehearsal("EatingHotDogPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (EatingHotDogPage)Services.Levels.CurrentPage!;
        var dog = page.Node.InChildren<EatingHotDogController>()!;

        void Drag(Vector2 from, Vector2 to)
        {
            game.Input.Press(0, from);
            foreach (var point in Layout.Row(20, from, to))
            {
                game.Step();
                game.Input.Move(0, point);
            }
            game.Step();
            game.Input.Release(0);
            game.Run(0.5f);
        }

        Drag(dog.Node["grip"].ScreenPosition, page.RightPoint.ScreenPosition);
        Assert.True(dog.onRightPoint);
        float x = dog.Node.X;
        // 99.9 lies just under the limit of 100, while -300 is long enough but goes the wrong way,
        // so length alone cannot pass for a bite.
        foreach (var by in new Vector2[] { (99.9f, 0), (-300, 0) })
        {
            Mixer.Current.ClearPlayed();
            var grip = dog.Node["grip"].ScreenPosition;
            Drag(grip, grip + by);
            Assert.True(MathF.Abs(x - dog.Node.X) < 0.01f, $"{by}: {x} -> {dog.Node.X}, {page.RightPointPos}");
            Assert.DoesNotContain(Mixer.Current.Played, clip => clip.StartsWith("chi"));
        }
        var start = dog.Node["grip"].ScreenPosition;
        Drag(start, start + (300, 0));
        // A swipe of 300 moves it more than 500, so the push is more than the finger's own travel.
        Assert.True(dog.Node.X > x + 500);
        Assert.False(page.IsWin);
    }
}
