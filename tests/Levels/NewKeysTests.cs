using Plinkaroo.App;
using Plinkaroo.Levels.NewKeys;

namespace Plinkaroo.Tests.Tidying;

public class NewKeysTests
{
    const string Y = "yellowRing", B = "brownRing", W = "whiteRing", U = "blueRing", L = "longyellowRing";

    /// <summary>The board reads right from either end, and only the first key on each hook counts: a second key on a
    /// hook leaves another hook bare. Every key must also be hung for good.</summary>
    [Theory]
    [InlineData(new[] { Y, B, W, U, L }, "", true)]
    [InlineData(new[] { L, U, W, B, Y }, "", true)]
    [InlineData(new[] { B, Y, W, U, L }, "", false)]
    [InlineData(new[] { Y, B, W, U, L }, U, false)]
    [InlineData(new[] { Y, B, W, U + "+" + L, "" }, "", false)]
    public void TheBoardMustReadInOrder(string[] hooks, string notYetOn, bool wins)
    {
        using var rehearsal = new Rehearsal("NewKeysPage");
        rehearsal.Game.Run(0.5f);
        var page = (NewKeysPage)Services.Levels.CurrentPage!;
        foreach (var (i, names) in hooks.Index())
            foreach (var name in names.Split('+', StringSplitOptions.RemoveEmptyEntries))
            {
                var key = page.Node.Find(name)!;
                key.Get<Body>().Simulated = false;
                key.SetParent(page.Node[$"Board/L_{i + 1}"], keepWorldPose: true);
                key.Get<NewKeyController>().isOn = name != notYetOn;
            }
        rehearsal.Game.Step();
        Assert.Equal(wins, page.IsWin);
    }
}
