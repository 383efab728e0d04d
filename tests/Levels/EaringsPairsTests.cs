using Plinkaroo.App;
using Plinkaroo.Levels.EaringsPairs;

namespace Plinkaroo.Tests.Tidying;

public class EaringsPairsTests
{
    static int Bells() => Mixer.Current.Played.Count(name => name == "ding");

    /// <summary>An earring let go over bare velvet goes back to its own hook; a compartment made whole, broken up and made
    /// whole again rings each time, and the box is not won while one compartment is mixed.</summary>
    [Fact]
    public void StrayDropsGoHomeAndEveryCompletionRings()
    {
        using var rehearsal = new Rehearsal("EaringsPairsPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (EaringsPairsPage)Services.Levels.CurrentPage!;

        void Drag(Node from, Vector2 to)
        {
            var at = from.ScreenPosition;
            game.Input.Press(0, at);
            game.Step();
            foreach (var point in Layout.Row(20, at, to))
            {
                game.Input.Move(0, point);
                game.Step();
            }
            game.Input.Release(0);
            game.Run(0.6f);
        }

        // Compartments take the name of their kind as they are checked, so earrings are found by their own names.
        Node Earring(string name) => page.Node.Descendants().First(node => node.Name == name);
        var spot = page.Node["Spot1"];
        var star = spot["star_1"];
        var home = star.Position;
        // Between the compartments, on the box's rim: no earring there.
        Drag(star, spot.ScreenPosition + new Vector2(0, -300));
        Assert.True(Vector2.Distance(home.XY, star.Position.XY) < 0.01f);
        Assert.Same(spot, star.Parent);
        Assert.False(page.hasObj);

        Drag(Earring("star_2"), Earring("hoop_1").ScreenPosition);
        Assert.Equal(1, Bells());
        // The star goes back across, breaking the pair, and comes home again: a second bell.
        Drag(Earring("star_1"), Earring("hoop_1").ScreenPosition);
        Assert.Equal(1, Bells());
        Drag(Earring("hoop_1"), Earring("star_1").ScreenPosition);
        Assert.Equal(2, Bells());
        Assert.False(page.IsWin);
    }
}
