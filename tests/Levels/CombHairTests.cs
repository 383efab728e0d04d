using Plinkaroo.App;
using Plinkaroo.Levels.CombHair;

namespace Plinkaroo.Tests.BodyCare;

public class CombHairTests
{
    /// <summary>A winning play yanks every hair loose; one drawn clear of the teeth must be done too, untorn, its knot still fast.</summary>
    [Fact]
    public void AHairLiftedClearOfTheTeethIsDoneWithoutTearing()
    {
        using var rehearsal = new Rehearsal("CombHairPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var hair = Services.Levels.CurrentPage!.Node["hair1"].Get<CombHairController>();
        var end = hair.points[^1].Node.ScreenPosition;
        var knot = hair.staticSeg.ScreenPosition;

        game.Input.Press(0, end);
        // Straight down from its knot at the teeth's tips until the hair hangs clear below them, never reaching much
        // further from the knot than the hair is long, so that it is not yanked loose; the finger stops once it is out.
        float length = hair.points.Zip(hair.points.Skip(1), (a, b) => Vector2.Distance(a.Node.ScreenPosition, b.Node.ScreenPosition)).Sum();
        foreach (var point in Layout.Row(60, end, knot - new Vector2(0, length + 60)))
        {
            game.Step();
            if (hair.isOk)
                break;
            game.Input.Move(0, point);
        }
        for (int frame = 0; frame < 240 && !hair.isOk; frame++)
            game.Step();
        game.Input.Release(0);

        Assert.True(hair.isOk);
        Assert.False(hair.isOut);
        Assert.Equal(BodyType.Static, hair.staticSeg.Get<Body>().Type);
        Assert.DoesNotContain("bamaobachu", Mixer.Current.Played);
    }
}
