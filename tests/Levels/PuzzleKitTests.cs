/*
 * Plays small puzzle pages in a Rehearsal to pin down what the puzzle kit promises about cutting,
 * scattering, seating, locking and winning. A test opens a page by its template name, reaches its
 * nodes through Root, and drives them with Mouse.Carry or with raw presses where timing, a second
 * finger or an unfinished drag matters. The scenes named Cups, Jigsaw, Mended and the like must be
 * registered before a Rehearsal opens them, which the constructor sees to.
 */
using Plinkaroo.App;
using Plinkaroo.Workbench;

namespace Plinkaroo.Tests.Puzzles;

public class PuzzleKitTests
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so this runs again and again in one process
    /// and must stay harmless when repeated.
    /// </summary>
    public PuzzleKitTests() => Templates.Register(typeof(PuzzleKitTests).Assembly);

    /// <summary>
    /// Looked up at each use, because every new Rehearsal brings its own page; a stored node would
    /// belong to an earlier one.
    /// </summary>
    static Node Root => Services.Levels.CurrentPage!.Node;

    [Fact]
    public void EveryCutGivesEachPointOfThePictureToExactlyOnePiece()
    {
        using var rehearsal = new Rehearsal("Cups");
        var picture = Root.Art["picture"];
        // Off the round figures, on which a point would lie on a cut.
        var ground = Footprint.Of(picture).Shifted((0.37f, 0.21f));
        (Cutter, int)[] cutters =
        [
            (Cuts.Grid(3, 2), 6), (Cuts.Jigsaw(3, 4), 12), (Cuts.Shards(9), 9), (Cuts.Strips(5, angle: 30, jag: 12), 5),
            (Cuts.Wedges(3), 3), (Cuts.Wedges(7, jag: 12), 7), (Cuts.Blocks("aab", "cab", "cbb"), 3),
            (Cuts.Along("0,0 900,0 0,900", "900,0 900,900 0,900"), 2),
        ];
        foreach (var (cutter, count) in cutters)
        {
            var parts = cutter(picture).Select(ground.Within).ToList();
            Assert.Equal(count, parts.Count(part => !part.IsEmpty));
            // The sum and the distinct count are needed together: of 100 points, one lost and
            // another given to two pieces still sum to 100, but only 99 are distinct.
            Assert.Equal(ground.Points.Count, parts.Sum(part => part.Points.Count));
            Assert.Equal(ground.Points.Count, parts.SelectMany(part => part.Points).Distinct().Count());
        }
    }

    [Fact]
    public void ScatteredPiecesOverlapNothingStayOnScreenAndLieAlikeOnEverySeed()
    {
        // Opens and closes its own rehearsal, so the two seeds run one after the other. The list
        // holds pieces first, then slots, in tree order, which the final comparison relies on.
        static List<Vector2> Starts(int seed)
        {
            using var rehearsal = new Rehearsal("Jigsaw", seed);
            var things = Root["chipNode"].Children.Concat(Root["slots"].Children).ToList();
            foreach (var piece in Root["chipNode"].Children)
            {
                foreach (var point in Footprint.Of(piece).Points.Select(local => piece.ToWorld(local)))
                {
                    Assert.True(Scatter.PlayArea.Contains(Root.ToLocal(point)));
                    // Overlap is judged by visible pixels, so clear corners of two images may
                    // cross. The piece itself is left out, as its own points would count as a hit.
                    Assert.DoesNotContain(things, other => other != piece && other.Get<Image>().AlphaAt(other.ToLocal(point)) > 0.5f);
                }
            }
            return things.ConvertAll(thing => thing.Anchored);
        }
        Assert.Equal(Starts(1), Starts(2));
    }

    [Fact]
    public void TheUncutPictureWaitsUnseenOverTheCutAndComesInOverThePiecesAtTheWin()
    {
        using var rehearsal = new Rehearsal("Mended");
        var whole = Root[WholeAtWin.Name].Get<Image>();
        // Until the win the picture lies where the cut was made, fully clear and deaf to presses,
        // so it cannot take a press meant for a piece beneath it.
        Assert.Equal((0f, new Vector2(0, 300), false), (whole.Alpha, whole.Node.Anchored, whole.HitTarget));
        var recording = Rehearsal.WalkthroughOf("Mended").Record();
        Assert.True(recording.Won, recording.Failure);
        // Still below 1 when the play ends and 1 a second later: the picture fades in rather than
        // switching on.
        Assert.True(whole.Alpha < 1);
        rehearsal.Game.Run(1);
        Assert.Equal(1, whole.Alpha, 0.01f);
        Assert.All(Root["chipNode"].Children, piece => Assert.True(piece.Get<UIDepth>().order < whole.Node.Get<UIDepth>().order));
    }

    [Theory]
    [InlineData("Jigsaw")]
    [InlineData("Cups")]
    [InlineData("FreeTiles")]
    [InlineData("Falling")]
    public void TheCommonWalkthroughSolvesEachKindOfPiece(string page) => Assert.Equal("", string.Concat(new LevelCheck(page).Run([1]).Problems));

    [Fact]
    public void AFreePieceRestsOnAnyOpenSlotButIsRightOnlyOnItsKind()
    {
        using var rehearsal = new Rehearsal("Cups");
        var (cup1, cup10, jug) = (Root["chipNode/cup1"], Root["chipNode/cup10"], Root["chipNode/jug1"]);
        // Keep the node, not its path: a filled slot's name gains its occupant, as cup2 becomes
        // cup2_jug1.
        var slot = Root["slots/cup2"];
        Mouse.Carry(jug, slot.ScreenPosition + (20, 0));
        Assert.Equal(("cup2_jug1", false), (slot.Name, jug.Get<Piece>().isOk));
        Mouse.Carry(jug, (200, 200));
        Mouse.Carry(cup10, slot.ScreenPosition);
        // The slot already holds cup10, so cup1 is turned away although its kind is right. Only
        // the kind counts, not the number: cup10 is right on the slot made for cup2.
        Mouse.Carry(cup1, slot.ScreenPosition + (40, 0));
        Assert.Equal(("cup2_cup10", true, false), (slot.Name, cup10.Get<Piece>().isOk, cup1.Get<Piece>().isOk));
    }

    [Fact]
    public void FilledPlacesLoseTheirRimsOnlyOnceTheBoardIsDone()
    {
        using var rehearsal = new Rehearsal("Jigsaw");
        var pieces = Root["chipNode"].Children.ToList();
        float Rim(Node piece) => Root["slots/" + piece.Name].Get<Image>().Alpha;
        float shown = Rim(pieces[1]);
        // Leaves out the first piece, so the board stays one short of done while the rims are
        // compared with their opening alpha.
        foreach (var piece in pieces.Skip(1))
            Mouse.Carry(piece, Root["slots/" + piece.Name].ScreenPosition);
        rehearsal.Game.Run(1);
        Assert.All(pieces, piece => Assert.Equal(shown, Rim(piece)));
        Mouse.Carry(pieces[0], Root["slots/" + pieces[0].Name].ScreenPosition);
        rehearsal.Game.Run(1);
        Assert.True(Services.Levels.CurrentPage!.IsWin);
        Assert.All(pieces, piece => Assert.Equal(0, Rim(piece), 0.01f));
    }

    [Fact]
    public void APiecePulledFromUnderAnotherFreesItsSlot()
    {
        using var rehearsal = new Rehearsal("Cups");
        var (game, slot) = (rehearsal.Game, Root["slots/cup2"]);
        Mouse.Carry(Root["chipNode/jug1"], slot.ScreenPosition);
        Mouse.Carry(Root["chipNode/cup10"], slot.ScreenPosition + (5, 5));
        Assert.Equal("jug1", SlotNames.Occupant(slot));
        // Near its corner the square jug shows past the round cup lying over it: this point is 95
        // pixels each way from the cup's middle, so the press takes the jug.
        game.Input.Press(0, slot.ScreenPosition + (-90, -90));
        game.Step();
        game.Input.Move(0, (200, 200));
        game.Run(0.1f);
        // The finger is still down, so the slot is freed by the pull itself and not by the drop,
        // and the cup left lying there does not take it over.
        Assert.Null(SlotNames.Occupant(slot));
    }

    [Fact]
    public void OfTwoPiecesLetGoTogetherOverASlotOnlyOneTakesIt()
    {
        using var rehearsal = new Rehearsal("Cups");
        var (game, slot) = (rehearsal.Game, Root["slots/cup2"]);
        Node[] cups = [Root["chipNode/cup1"], Root["chipNode/cup3"]];
        foreach (var (finger, cup) in cups.Index())
        {
            game.Input.Press(finger, cup.ScreenPosition);
            game.Step();
            // Sets the cups 45 pixels to either side of the slot's middle, so that both touch it
            // and neither hides the other's claim.
            game.Input.Move(finger, slot.ScreenPosition + (finger == 0 ? -45 : 45, 0));
            game.Run(0.2f);
        }
        Assert.All(cups, cup => Assert.True(cup.Get<Piece>().isEnterArea));
        // No step comes between the two releases, so neither cup gets a frame to settle before the
        // other is let go.
        game.Input.Release(0);
        game.Input.Release(1);
        game.Run(0.5f);
        Assert.Single(cups, cup => cup.Get<Piece>().isOk);
    }

    [Fact]
    public void AChipJumpsIntoAnEmptySeatAndComesLooseOnlyWithALongPull()
    {
        using var rehearsal = new Rehearsal("Chips");
        var (a, b, seatA, seatB) = (Root["chipNode/a"], Root["chipNode/b"], Root["a_"], Root["b_"]);
        // A seat takes any chip, right or wrong. The 40 pixel pull that follows is too short to
        // free it, so b finds the seat taken and stays under chipNode.
        Mouse.Carry(a, seatB.ScreenPosition);
        Mouse.Carry(a, seatB.ScreenPosition + (0, 40));
        Mouse.Carry(b, seatB.ScreenPosition + (0, -40));
        Assert.Equal((seatB, Root["chipNode"]), (a.Parent, b.Parent));
        Assert.False(a.Get<PuzzleChipComponent>().isOk);
        // Moves b aside first; carrying a to its own seat then empties seatB for b.
        Mouse.Carry(b, (720, 500));
        Mouse.Carry(a, seatA.ScreenPosition);
        Assert.False(Services.Levels.IsCurrentLevelWin());
        Mouse.Carry(b, seatB.ScreenPosition);
        Assert.True(Services.Levels.IsCurrentLevelWin());
    }

    [Fact]
    public void TilesStartAwayFromHomeAndOneInTheHandIsNeverLocked()
    {
        using var rehearsal = new Rehearsal("NewPuzzlePageTemplate");
        var page = Root.Get<NewPuzzlePageTemplate>();
        Assert.DoesNotContain(Root.InChildrenAll<NewPuzzleControllerTemplate>(), tile => tile.IsHome);
        var (held, neighbour) = (Root["0,0"].Get<NewPuzzleControllerTemplate>(), Root["1,0"].Get<NewPuzzleControllerTemplate>());
        // Swaps each tile into its home cell. The neighbour's index is read only after the first
        // swap, which may have moved it, and the second swap cannot disturb cell 0,0, where the
        // held tile now sits.
        page.SwapPuzzle(held.currentIndexStr, "0,0");
        page.SwapPuzzle(neighbour.currentIndexStr, "1,0");
        // Swapping changes the indexes; this puts the nodes in their cells at once, so that the
        // press below lands on the held tile.
        Root.InChildrenAll<NewPuzzleControllerTemplate>().ForEach(tile => tile.MoveToSelfPos(isSelf: false, needAnim: false));
        rehearsal.Game.Input.Press(0, held.Node.ScreenPosition);
        rehearsal.Game.Run(0.3f);
        // Both tiles are home, but only the one not in the hand may lock; the held one locks on
        // release.
        page.CheckByTargetPuzzle(neighbour);
        Assert.Equal((false, true), (held.IsOk, neighbour.IsOk));
        rehearsal.Game.Input.Release(0);
        rehearsal.Game.Run(0.3f);
        Assert.True(held.IsOk && page.currentPuzzle is null);
    }

    /// <summary>
    /// The tray that the pieces start on is found while the scene is still being built, when nothing is active in the tree yet;
    /// someone hidden to cheer at the win is no tray, even where the pieces lie over it.
    /// </summary>
    [Fact]
    public void ThePiecesTrayIsFoundAndSomeoneWaitingToCheerIsNot()
    {
        using var rehearsal = new Rehearsal("AmberPuzzlePage");
        rehearsal.Game.Run(0.1f);
        var trays = Root.InChildrenAll<PuzzleTray>().Select(tray => tray.Node.Name).ToList();
        Assert.Contains("pad", trays);
        Assert.DoesNotContain("cheer", trays);
    }
}

