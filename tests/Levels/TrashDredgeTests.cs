using Plinkaroo.App;
using Plinkaroo.Levels.TrashDredge;

namespace Plinkaroo.Tests.Cleaning;

public class TrashDredgeTests
{
    /// <summary>The litter waits and sets off at the head of the channel, so being there is not enough: the net catches a
    /// piece only when it comes back after a whole lap, once, and the level is won with the last piece and not before.</summary>
    [Fact]
    public void TheNetCatchesAPieceOnlyAfterALapAndTheLastOneWins()
    {
        using var rehearsal = new Rehearsal("TrashDredgePage");
        var page = rehearsal.Opened<TrashDredgePage>(settle: 0.3f);
        var game = rehearsal.Game;
        var pieces = page.Node.Descendants().Where(n => n.Has<TrashDredgeTrashController>()).Select(n => n.Get<TrashDredgeTrashController>()).OrderBy(p => p.id).ToList();
        Assert.Equal(pieces.Count, page.total);

        game.Run(3);
        Assert.Equal(0, page.caught);
        Assert.DoesNotContain(pieces, piece => piece.caught);

        void Lap(TrashDredgeTrashController piece)
        {
            page.lastTrashIndex = Math.Max(page.lastTrashIndex, piece.id);
            game.Run(0.05f);
            foreach (var point in page.pathPoint.Skip(1).Append(page.pathPoint[0]))
            {
                piece.Node.Anchored = point;
                game.Run(0.05f);
            }
        }

        Lap(pieces[0]);
        Assert.True(pieces[0].caught);
        Assert.Equal(1, page.caught);

        // Out of play: brought back to the head it is not counted twice.
        pieces[0].Node.Anchored = page.pathPoint[0];
        game.Run(0.5f);
        Assert.Equal(1, page.caught);

        foreach (var piece in pieces.Skip(1).SkipLast(1))
            Lap(piece);
        game.Run(2);
        Assert.Equal(page.total - 1, page.caught);
        Assert.False(page.IsWin);

        Lap(pieces[^1]);
        game.Run(2);
        Assert.True(page.IsWin);
    }
}
