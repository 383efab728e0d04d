/*
 * Plays the level by taps alone: a rotten plank is knocked off, the trees are felled, their boards
 * are sent to the bridge, and one extra board is tapped at the end. The order matters, because the
 * spare board proves the limit only once the slots are full.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.ClickTreeMakeBridge;

namespace Plinkaroo.Tests.Craft;

public class ClickTreeMakeBridgeTests
{
    /// <summary>
    /// Sums every played sound whose name begins with the prefix, so a caller compares counts from
    /// before and after a tap.
    /// </summary>
    static int TimesPlayed(string prefix) => Mixer.Current.Played.Count(name => name.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>A felled tree takes no more chops; a rotten plank tapped away is not knocked off again by the first board;
    /// and the bridge takes only as many boards as it has gaps.</summary>
    [Fact]
    public void AFelledTreeIsSilentAndTheBridgeTakesOnlyItsGaps()
    {
        using var rehearsal = new Rehearsal("ClickTreeMakeBridgePage");
        var page = rehearsal.Opened<ClickTreeMakeBridgePage>(2);
        var damage = page.Node["river/bridge/damage1"];
        Mouse.Tap(damage.ScreenPosition, 0.4f);
        Assert.False(damage.Active);

        var trees = page.Node.InChildrenAll<ClickTreeMakeBridgeTreeController>(false);
        foreach (var tree in trees)
        {
            var trunk = tree.Node["treeModel"].ScreenPosition - new Vector2(0, 200);
            while (!tree.HasFallen)
                Mouse.Tap(trunk, 0.05f);
            rehearsal.Game.Run(0.3f);
            int chops = TimesPlayed("dameng");
            Mouse.Tap(trunk, 0.2f);
            Assert.Equal(chops, TimesPlayed("dameng"));
        }

        var boards = trees.SelectMany(tree => tree.Boards.Reverse()).ToList();
        // Cloned before any board is tapped, so the copy is still unlaid; it is not in the list,
        // so the loop below leaves it alone.
        var spare = boards[0].Node.Clone(boards[0].Node.Parent!).Get<ClickTreeMakeBridgeBoardController>();
        foreach (var board in boards)
            Mouse.Tap(board.Node.ScreenPosition, 0.7f);
        rehearsal.Game.Run(0.3f);
        Assert.Equal(page.SlotCount, page.FilledSlots);
        Assert.False(damage.Active);
        Assert.True(page.IsWin);

        var lying = spare.Node.Position;
        Mouse.Tap(spare.Node.ScreenPosition, 0.7f);
        Assert.Equal(lying, spare.Node.Position);
    }
}
