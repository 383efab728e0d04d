using Plinkaroo.App;
using Plinkaroo.Levels.MakeCupNoddles;

namespace Plinkaroo.Tests.Food;

public class MakeCupNoddlesTests
{
    /// <summary>The first fill only brings the soup up to its start; then the pieces soak group by group, each once, the
    /// spring onion without swelling, and a full cup has soaked all eleven groups.</summary>
    [Fact]
    public void PiecesSoakGroupByGroupOnce()
    {
        using var rehearsal = new Rehearsal("MakeCupNoddlesPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (MakeCupNoddlesPage)Services.Levels.CurrentPage!;
        page.Ratio = 0.5f;
        Assert.Equal(0f, page.Ratio);
        game.Run(0.5f);
        Assert.True(page.isSoupOk);

        page.Ratio = 0.3f;
        game.Run(0.6f);
        Assert.Equal(3, page.lastSwitchedIndex);
        int soaked = page.pars.Count(p => p[1].Active);
        Assert.Equal(page.parGroups.Take(4).Sum(g => g.Length), soaked);

        page.Ratio = 1;
        page.Ratio = 1.5f;
        game.Run(0.6f);
        Assert.Equal(1f, page.Ratio);
        Assert.All(page.pars, p => Assert.True(p[1].Active && !p[0].Active));
        foreach (var piece in page.pars)
            Assert.Equal(piece.Name == "cong" ? 1f : 2f, piece[0].Scale.x);
    }
}
