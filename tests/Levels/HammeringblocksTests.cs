/*
 * Removes blocks by calling the page directly, then follows blocks, allBlocks and isDropping
 * through a plain removal and a full rebuild.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.Hammeringblocks;

namespace Plinkaroo.Tests.Sensory;

public class HammeringblocksTests
{
    /// <summary>Knocking out a block with a face brings the tower down and builds it again from every block, plain ones too.</summary>
    [Fact]
    public void KnockingAFriendRebuildsTheWholeTower()
    {
        using var rehearsal = new Rehearsal("HammeringblocksPage");
        var game = rehearsal.Game;
        var page = (HammeringblocksPage)Services.Levels.CurrentPage!;
        game.Run(3.5f);
        Assert.False(page.isDropping);

        page.RemoveBlockAt(page.blocks.FindIndex(block => block.Node.Name == "02"));
        game.Run(0.6f);
        // A plain block leaves only blocks; allBlocks still holds it, which is what the rebuild
        // draws on.
        Assert.Equal(page.allBlocks.Count - 1, page.blocks.Count);
        Assert.False(page.isDropping);

        // Raised by hand, so the last check on it passes only if the page itself lowers it after
        // rebuilding.
        page.isDropping = true;
        page.RemoveBlockAt(page.blocks.FindIndex(block => block.Node.Name == "05"));
        game.Run(1.5f);
        Assert.All(page.allBlocks, block => Assert.True(block.Node.Active));
        Assert.Equal(page.allBlocks.Count, page.blocks.Count);
        game.Run(3);
        Assert.False(page.isDropping);
        Assert.False(page.IsWin);
    }
}
