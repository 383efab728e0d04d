/*
 * Opens four puzzle levels in turn and puts pieces where they do not belong, or takes them there
 * by an odd route, then checks what the page accepts, refuses or undoes. Each test starts its own
 * rehearsal first, since the page lookup they share reads whichever level is current.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.BrickPatching;
using Plinkaroo.Levels.NailTheGoose;
using Plinkaroo.Levels.PegboardPuzzle;
using Plinkaroo.Levels.UISushi;

namespace Plinkaroo.Tests.Puzzles;

/// <summary>What happens when things are put where a winning play would not put them.</summary>
public class MisplacedPieceTests
{
    /// <summary>
    /// Looked up afresh at each use, so it follows the level just opened; it needs a rehearsal to
    /// be running.
    /// </summary>
    static Node Root => Services.Levels.CurrentPage!.Node;

    [Fact]
    public void TheGooseBandMayStartAnywhereAndRunEitherWayButNotCross()
    {
        using var rehearsal = new Rehearsal("NailTheGoosePage");
        var page = Root.Get<NailTheGoosePage>();
        // Moves the first three nodes to the end: the start shifts while the order round the loop
        // stays.
        List<Node?> shifted = [.. page.correctPath[3..], .. page.correctPath[..3]];
        Assert.True(page.IsPathCorrect(shifted));
        shifted.Reverse();
        Assert.True(page.IsPathCorrect(shifted));
        Assert.False(page.IsPathCorrect(shifted[..^1]));
        // Swaps the nodes at indexes 4 and 5, so the set of nodes is still complete and only their
        // order is wrong.
        shifted.Reverse(4, 2);
        Assert.False(page.IsPathCorrect(shifted));
    }

    [Fact]
    public void ABrickBlocksAWrongGapOfItsSizeUntilItIsTakenOut()
    {
        using var rehearsal = new Rehearsal("BrickPatchingPage");
        rehearsal.Game.Run(0.1f);
        foreach (var old in Root["oldBricks"].Children)
            Mouse.Carry(old, old.ScreenPosition);
        rehearsal.Game.Run(2);
        // Spread out and unturned, so that each brick can be picked up without a neighbour in the
        // way.
        foreach (var (brick, spot) in Root["newBricks"].Children.Zip(Layout.Grid(4, 2, (340, 200), (0, -920))))
            brick.At(spot).Turned(0);
        var gap = Root["brickSlots/brick1"];
        bool Snaps(string name)
        {
            // Dropped 100 off the gap, a brick ends within 1 of it only if the level pulls it in.
            // A refused brick is set aside so it does not cover the gap for the next try.
            Mouse.Carry(Root["newBricks"][name], gap.ScreenPosition + (0, 100));
            bool snapped = Vector2.Distance(Root["newBricks"][name].ScreenPosition, gap.ScreenPosition) < 1;
            if (!snapped)
                Root["newBricks"][name].At(0, -1200);
            return snapped;
        }

        Assert.False(Snaps("brick4"));
        Assert.True(Snaps("brick2"));
        Assert.False(Root["newBricks/brick2"].Get<BrickPatchingController>().IsOk);
        // Refused while brick2 fills the gap; once that is carried away, brick1 goes in and
        // counts.
        Assert.False(Snaps("brick3"));
        Mouse.Carry(Root["newBricks/brick2"], Screen.Center + (500, 800));
        Assert.True(Snaps("brick1"));
        Assert.True(Root["newBricks/brick1"].Get<BrickPatchingController>().IsOk);
    }

    [Fact]
    public void SushiLiesLooseInAWrongCompartmentAndRidesOnWhenPutBack()
    {
        using var rehearsal = new Rehearsal("UISushiPage");
        rehearsal.Game.Run(0.1f);
        var piece = Root["range/6"].Get<SushiController>();
        Mouse.Carry(piece, Root["box/1_"].ScreenPosition);
        Assert.Equal((false, false), (piece.IsOk, piece.Moving));
        Mouse.Carry(piece, Root["range"].ScreenPosition + (1000, 0));
        rehearsal.Game.Run(1);
        Assert.True(piece.Moving);
        // The returned piece must find a free place: a neighbour 250 or less away would mean it
        // was squeezed in.
        Assert.All(Root["range"].Children, other => Assert.True(other == piece.Node || MathF.Abs(other.X - piece.Node.X) > 250));
    }

    [Fact]
    public void APencilRammedThroughItsHolderEndsUpInsideAndTheHolderStaysHung()
    {
        using var rehearsal = new Rehearsal("PegboardPuzzlePage");
        var (game, page) = (rehearsal.Game, Root.Get<PegboardPuzzlePage>());
        var pencil = page.penHolderCols[0];
        game.Run(0.1f);
        Mouse.Carry(pencil.penholder, Root["slots/penHolder"].ScreenPosition);
        // A second carry tries to pull the hung holder off to the middle of the screen; it must
        // stay hung.
        Mouse.Carry(pencil.penholder, Screen.Center);
        Assert.True(pencil.penholder.isOk);

        game.Input.Press(0, pencil.Node.ScreenPosition);
        // The finger jumps to the pen area and then far below the centre, and is not lifted, so
        // the pencil has to be caught in passing while still held.
        foreach (var point in new[] { page.penArea.ScreenPosition, Screen.Center + (0, -600) })
        {
            game.Run(0.1f);
            game.Input.Move(0, point);
        }
        game.Run(2);
        Assert.True(pencil.isOk);
        Assert.InRange(Vector2.Distance(pencil.Node.ScreenPosition, pencil.penholder.Node.ScreenPosition), 0, 200);
    }
}
