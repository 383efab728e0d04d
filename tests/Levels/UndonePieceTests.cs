/*
 * Carries pieces about in several puzzle levels and checks the gap between lying in a place and
 * counting as done. Each test opens its own page through a rehearsal, lets it run briefly where
 * the level needs time, then moves pieces by node name and reads the piece's flag, the slot's
 * occupant or the level's win. All of them reach the page through one shared lookup of the current
 * level.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.AnimalCookiePuzzle;
using Plinkaroo.Levels.GlicoChocolate;
using Plinkaroo.Levels.Memory;

namespace Plinkaroo.Tests.Puzzles;

/// <summary>Puzzles in which a piece can sit in a place, or leave one, without counting as done.</summary>
public class UndonePieceTests
{
    /// <summary>
    /// Looked up afresh on each use, so after a level restarts it gives the new page's node; keep a
    /// copy to compare with the old one.
    /// </summary>
    static Node Root => Services.Levels.CurrentPage!.Node;

    [Fact]
    public void AHatThatIsTakenOffAgainIsMissed()
    {
        using var rehearsal = new Rehearsal("FruitWearHatsPage");
        rehearsal.Game.Run(0.1f);
        var hats = Root.InChildrenAll<NormalPuzzlePieceControllerTemplate>().Select(hat => hat.Node).ToList();
        void PutOn(Node hat) => Mouse.Carry(hat, Root["slots"][hat.Name].ScreenPosition);

        PutOn(hats[0]);
        Mouse.Carry(hats[0], Screen.Center + (220, 900));
        // Every other hat goes on while the first lies off its slot, so the missing win can only
        // come from that hat, and putting it back must complete the level.
        hats[1..].ForEach(PutOn);
        Assert.False(Root.Get<Level>().IsWin);
        PutOn(hats[0]);
        Assert.True(Root.Get<Level>().IsWin);
    }

    /// <summary>
    /// Packet 5 lies in the first bay and the named piece is carried to the next target: 6
    /// completes the packet, 4 is accepted there but leaves it undone, and 3 is not taken at all,
    /// so the slot has no occupant.
    /// </summary>
    [Theory]
    [InlineData("6", true)]
    [InlineData("4", false)]
    [InlineData("3", false)]
    public void APacketIsDoneInAnyBayButOnlyUnderItsOwnSticks(string above, bool done)
    {
        using var rehearsal = new Rehearsal("GlicoChocolatePage");
        rehearsal.Game.Run(0.1f);
        Mouse.Carry(Root["chipNode/5"], Root["target"][0].ScreenPosition + (0, 72));
        Mouse.Carry(Root["chipNode"][above], Root["target"][1].ScreenPosition);
        Assert.Equal(done, Root["chipNode/5"].Get<GlicoChocolate>().isOk);
        Assert.Equal(above == "3" ? null : above, SlotNames.Occupant(Root["target"][1]));
    }

    /// <summary>
    /// The second case puts the cat pair together with its sides swapped; the third keeps left and
    /// right in order but splits the pairs. Each must fail for its own reason.
    /// </summary>
    [Theory]
    [InlineData("cat,L cat,R heart,L heart,R", true)]
    [InlineData("cat,R cat,L heart,L heart,R", false)]
    [InlineData("cat,L heart,R heart,L cat,R", false)]
    public void ChopsticksWinOnlyInPairsAndOnTheirOwnSides(string firstFour, bool wins)
    {
        using var rehearsal = new Rehearsal("PlaceChopsticksPage");
        rehearsal.Game.Run(0.1f);
        // Sticks are matched to slots by the order of the children of BG, the varied four first
        // and the same correct four after them.
        foreach (var (stick, slot) in $"{firstFour} night,L night,R bloom,L bloom,R".Split(' ').Zip(Root["BG"].Children))
        {
            Mouse.Carry(Root[stick], slot.ScreenPosition + (0, -150));
            // Wrong sticks are accepted too, so a lost win comes from the arrangement and not from
            // a stick that failed to land.
            Assert.Equal(stick, SlotNames.Occupant(slot));
        }
        Assert.Equal(wins, Root.Get<Level>().IsWin);
    }

    [Fact]
    public void AThingForThePencilCaseThatIsCaughtInFlightLeavesItsLot()
    {
        using var rehearsal = new Rehearsal("PencilCaseSortingPage");
        rehearsal.Game.Run(0.35f);
        var lot = Root["01"];
        int flying = lot.ChildCount;
        // The run before this stops while things are still in the lot; the press must take one out
        // at once, and the rest leave by themselves within the next half second.
        rehearsal.Game.Input.Press(0, lot[0].ScreenPosition);
        rehearsal.Game.Run(0.05f);
        Assert.Equal(flying - 1, lot.ChildCount);
        rehearsal.Game.Run(0.5f);
        Assert.Equal(0, lot.ChildCount);
    }

    [Fact]
    public void SticksDroppedOnATakenPlaceStayOnTop()
    {
        using var rehearsal = new Rehearsal("GlicoChocolatePage");
        rehearsal.Game.Run(0.1f);
        var (placed, spare) = (Root["chipNode/2"], Root["chipNode/4"]);
        Mouse.Carry(placed, Root["target"][1].ScreenPosition);
        // The spare is laid on a free place first, so it comes to the taken one as a piece that
        // has already been put down.
        Mouse.Carry(spare, Root["target"][3].ScreenPosition);
        Mouse.Carry(spare, placed.ScreenPosition);
        Assert.True(spare.Get<UIDepth>().order > placed.Get<UIDepth>().order);
    }

    [Fact]
    public void WrongCountsStartTheMemoryGameAgain()
    {
        using var rehearsal = new Rehearsal("memoryPage");
        rehearsal.Game.Run(6.5f);
        var first = Root;
        var slots = first.InChildrenAll<memoryTrigger>().ToDictionary(slot => slot.Node.Name, slot => slot.Node.ScreenPosition);
        // Cards 4 and 2 are swapped and only 1 is right, which makes the level load a new page.
        foreach (var (card, slot) in new[] { ("4", "2"), ("2", "4"), ("1", "1") })
            Mouse.Carry(first[card], slots[slot]);
        rehearsal.Game.Run(5);
        Assert.NotSame(first, Root);
        Assert.NotNull(Root.Find("Countdown"));
    }

    [Fact]
    public void NoBiscuitIsLaidWhileUnfoldingThePaperCouldStillThrowItOff()
    {
        using var rehearsal = new Rehearsal("AnimalCookiePuzzlePage");
        var packet = Root["press"].Get<AnimalcookiePackageDragController>();
        Mouse.Carry(packet, Screen.Center);
        rehearsal.Game.Run(6);
        // Carried to where it already lies, so the paper is touched without being moved anywhere.
        Mouse.Carry(packet.paper1, packet.paper1.ScreenPosition);
        var bear = Root["cookiesRT/bear"];
        Mouse.Carry(bear, Screen.Center + (-350, 350));
        Mouse.Carry(packet.paper2, packet.paper2.ScreenPosition);
        // Shows that the unfolding went on after the bear was dropped, so the bear was laid
        // between two unfolding steps.
        Assert.True(packet.paper3.Active);
        Assert.False(bear.Get<AnimalCookiePuzzlePieceController>().isOk);
    }

    [Fact]
    public void TheHelmetStaysOnSinceItCouldNotWinAsTheLastPart()
    {
        using var rehearsal = new Rehearsal("DressingUpAstronautPage");
        rehearsal.Game.Run(0.1f);
        var helmet = Root["02"];
        Mouse.Carry(helmet, Root["man/02"].ScreenPosition);
        Mouse.Carry(helmet, Screen.Center + (400, -400));
        Assert.True(helmet.Get<NormalPuzzlePieceControllerTemplate>().isOk);
    }
}
