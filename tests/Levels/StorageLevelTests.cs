/*
 * Plays storage levels through simulated touches and checks what counts as placed or opened. A
 * test opens its level with Begin, which must come first because Root and InReach read the current
 * page. Drop then puts an item somewhere and reports its state, while DialHastily enters a lock's
 * code through Tap with the last rolls overlapping.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.BirdcagePuzzle;
using Plinkaroo.Levels.FootprintCheck;
using Plinkaroo.Levels.GlassesTouchPuzzle;

namespace Plinkaroo.Tests;

/// <summary>Rough drops, and hasty taps on the locks, which the walkthroughs do not make.</summary>
public class StorageLevelTests
{
    static Node Root => Services.Levels.CurrentPage!.Node;

    /// <summary>
    /// The query runs afresh at each use, so an item that has been placed is gone from the next
    /// First(); a list is needed where the choice must stay fixed.
    /// </summary>
    static IEnumerable<NormalStorageController> InReach =>
        Root.Get<NormalStoragePage>().cols.Where(item => !item.isOk && item.IsLive && item.Node.ScreenPosition.x is > 50 and < 1390);

    [Fact]
    public void EveryAnimalLandsWhenDroppedOnItsPrints()
    {
        using var rehearsal = Begin("FootprintCheckPage");
        for (int left = 7; left > 0; left--)
        {
            var animal = (FootprintCheckObjController)InReach.First();
            Assert.True(Drop(animal, animal.footPrint.ScreenPosition), animal.Node.Name);
        }
    }

    [Fact]
    public void AMiddlePieceOfTheStrawWaitsForANeighbour()
    {
        using var rehearsal = Begin("StrawStoragePage");
        // Item01 and Item09 are left out because the rule under test concerns the pieces between
        // them.
        var piece = InReach.First(item => item.Node.Name is not ("Item01" or "Item09"));
        Assert.False(Drop(piece, piece.Destination!.ScreenPosition));
    }

    [Fact]
    public void AMagnetSticksOnlyClearOfOthersOnOneDoorAndOtherwiseJumpsBack()
    {
        using var rehearsal = Begin("FridgemagnetsPage");
        var (spot, seam) = (Screen.Center + (0, -200), Screen.Center + (0, 340));
        var magnet = InReach.First();
        Assert.False(Drop(magnet, seam));
        Assert.True(Drop(magnet, spot));
        Assert.False(Drop(InReach.First(), spot + (60, 0)));
        // The seam refuses the magnet again, yet Drop returns true: the magnet has jumped back to
        // its earlier spot and still counts as placed. Only the distance check below shows that it
        // did not stay on the seam.
        Assert.True(Drop(magnet, seam));
        Assert.InRange(Vector2.Distance(magnet.Node.ScreenPosition, spot), 0, 5);
    }

    [Fact]
    public void ATakenPlaceRefusesALookAlike()
    {
        using var rehearsal = Begin("DiamondCrownPage");
        var pearls = InReach.Where(item => item.Node.Sprite!.Name == "pearl").ToList();
        var tip = Root["triggers/Item13"].ScreenPosition;
        // Tuple elements are evaluated left to right, so the first pearl already holds the place
        // when the second is dropped there.
        Assert.Equal((true, false), (Drop(pearls[0], tip), Drop(pearls[1], tip)));
    }

    [Fact]
    public void TheKeyComesOutOnceEvenIfTwoRollsEndTogetherAndTheWindowIsClosedOnIt()
    {
        using var rehearsal = Begin("GlassesTouchPuzzlePage");
        DialHastily(Root["SubWindow01"], 1, 1, 2, 4);
        // This tap beside the window closes it soon after the last roll, and the two seconds let
        // the key finish moving before its position is read.
        Tap(Screen.Center + (0, 900), thenWait: 2);
        Assert.True(Root.Get<GlassesTouchPuzzlePage>().canMoveKey);
        Assert.InRange(Root["key"].LocalPosition.y, -1041, -1039);
    }

    [Fact]
    public void TheCageOpensEvenIfTwoRollsEndTogetherAndTheWindowIsClosedOnIt()
    {
        using var rehearsal = Begin("BirdcagePuzzlePage");
        var page = Root.Get<BirdcagePuzzlePage>();
        DialHastily(Root["SubWindow"], 4, 5, 3, 3, 1);
        Tap(Screen.Center + (0, -900), thenWait: 1.2f);
        Assert.True(page.IsWin);
    }

    static Rehearsal Begin(string level)
    {
        var rehearsal = new Rehearsal(level);
        Game.Current.Run(1);
        return rehearsal;
    }

    /// <summary>Returns whether the item counts as placed afterwards.</summary>
    static bool Drop(NormalStorageController item, Vector2 screenPoint)
    {
        Game.Current.Input.Press(0, item.Node.ScreenPosition);
        Game.Current.Run(0.3f);
        // The release itself carries the target point, with no moves on the way, so nothing
        // between start and target is touched gradually.
        Game.Current.Input.Release(0, screenPoint);
        Game.Current.Run(1);
        return item.isOk;
    }

    /// <summary>Sets the code, giving every slot its last tap while the one before still rolls.</summary>
    static void DialHastily(Node window, params int[] code)
    {
        window.Show();
        Game.Current.Run(0.1f);
        var slots = code.Select((_, i) => window[$"Lock/MaskPos0{i + 1}"].ScreenPosition).ToList();
        // A slot gets as many taps as its digit, all but the last given here at a slow pace. For
        // 1, 1, 2, 4 that is 0, 0, 1 and 3 slow taps, then one quick tap per slot below.
        foreach (var slot in slots.SelectMany((slot, i) => Enumerable.Repeat(slot, code[i] - 1)))
            Tap(slot, thenWait: 0.2f);
        slots.ForEach(slot => Tap(slot, thenWait: 0.02f));
        Game.Current.Run(0.15f);
    }

    static void Tap(Vector2 screenPoint, float thenWait)
    {
        // The step between press and release lets the game see the finger down for a frame.
        Game.Current.Input.Press(0, screenPoint);
        Game.Current.Step();
        Game.Current.Input.Release(0);
        Game.Current.Run(thenWait);
    }
}
