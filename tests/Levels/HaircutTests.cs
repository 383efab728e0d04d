using Plinkaroo.App;
using Plinkaroo.Levels.Haircut;

namespace Plinkaroo.Tests.BodyCare;

public class HaircutTests
{
    static int TimesPlayed(string clip) => Mixer.Current.Played.Count(name => name == clip);

    /// <summary>Snipping at nothing makes no sound and no jolt; a quick stroke through the hair snips once however many
    /// locks it cuts; a fluffy clump is thrown off, bursts into loose tufts from the pool, and is never cut again.</summary>
    [Fact]
    public void OnlyACutSnipsAndAClumpBurstsIntoTufts()
    {
        using var rehearsal = new Rehearsal("HaircutPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (HaircutPage)Services.Levels.CurrentPage!;
        var scissors = page.Node.InChildren<HaircurScissorsController>()!;
        var clump = page.rtHairCollection.Children.First(strand => strand.Name.StartsWith("hairBall", StringComparison.Ordinal));
        int strands = page.rtHairCollection.ChildCount;

        Vector2 Screen(Node node) => Camera.Main.WorldToScreen(node.Position).XY;
        void Stroke(Vector2 by, int frames)
        {
            var from = Screen(scissors.Node);
            foreach (var point in Layout.Row(frames, from, from + by))
            {
                game.Input.Move(0, point);
                game.Step();
            }
        }

        game.Input.Press(0, Screen(scissors.Node));
        game.Step();
        // Down the bottom left, past the cape, where there is no hair.
        Stroke(new Vector2(-700, -100), 30);
        Assert.Equal(0, TimesPlayed("jiandaokacha"));
        Assert.Equal(strands, page.rtHairCollection.ChildCount);
        Assert.Equal(new Vector3(1, 1, 1), page.rtHuman.Scale);

        // Within a tenth of a second.
        Stroke(Screen(clump) - Screen(scissors.rtCutRange), 10);
        Assert.Equal(1, TimesPlayed("jiandaokacha"));
        Assert.Same(page.dropPieceCollection, clump.Parent);
        Assert.False(clump.Get<Collider>().Enabled);
        int tufts = page.rtHairBallTemp.Parent!.Children.Count(ball => ball.Active && ball != page.rtHairBallTemp);
        Assert.InRange(tufts, 1, 2 * (strands - page.rtHairCollection.ChildCount));
        Assert.False(page.isGamePause);
        game.Input.Release(0);
    }
}
