/*
 * Handles nine levels clumsily and checks that each one still ends in the right state. A test
 * first opens its level with a Rehearsal, because Page, Root and Game.Current all read whatever is
 * open at that moment. Most gestures then go through Drag, which takes world points and lifts the
 * finger at the end; tests that need a finger held down press the input themselves, in screen
 * points. Runs between gestures give springs, jumps and winding time to finish before the nodes
 * and controllers are read.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.CutCucumber;
using Plinkaroo.Levels.Lock2;
using Plinkaroo.Levels.MagneticTape;
using Plinkaroo.Levels.MultiPlug;
using Plinkaroo.Levels.OutFire;
using Plinkaroo.Levels.PencilSharpener2;

namespace Plinkaroo.Tests.World;

/// <summary>Hasty and mistaken handling, which the tidy walkthroughs never try.</summary>
public class HandlingTests
{
    static Level Page => (Level)Services.Levels.CurrentPage!;

    static Node Root => Page.Node;

    [Fact]
    public void APlugJumpsOutOfAWrongSocketButNotOnceItIsMovedToItsOwn()
    {
        using var rehearsal = new Rehearsal("MultiPlugPage");
        var plug = Root["BluePlug"];
        Drag(plug.Position, Root["socket1"].Position);
        Game.Current.Run(1.5f);
        Assert.Empty(Root.Get<MultiPlugPage>().usedSockets);
        // Drag runs only 0.2 seconds after letting go, so the plug leaves socket3 before the
        // longer wait used above for a jump. The 1.5 seconds that follow give a late jump time to
        // show, and it must not pull the plug out of socket4.
        Drag(plug.Position, Root["socket3"].Position);
        Drag(plug.Position, Root["socket4"].Position);
        Game.Current.Run(1.5f);
        Assert.Equal(["socket4"], Root.Get<MultiPlugPage>().usedSockets);
    }

    [Fact]
    public void APencilRammedHomeIsSharpenedAndReturnsToItsOwnGroove()
    {
        using var rehearsal = new Rehearsal("PencilSharpenerPage2");
        var pencil = Root["pencil4"];
        var home = pencil.Position;
        // Out to the right, up to height 7.6, then left along that line as far as -8, so the
        // pencil is pushed in hard rather than set down gently.
        Drag(home, (6, 0), (6, 7.6f), (3, 7.6f), (-8, 7.6f));
        Game.Current.Run(3.5f);
        Assert.True(pencil.Get<PencilController2>().isOk);
        Drag(pencil.Position, (8, 7.6f));
        Game.Current.Run(0.5f);
        Assert.True(pencil.Get<PencilController2>().isBack);
        Assert.Equal(home.y, pencil.Position.y, 0.01f);
    }

    [Fact]
    public void AKeyRammedHomeThreeTimesCountsOnceAndFreesTheLock()
    {
        using var rehearsal = new Rehearsal("LockPage2");
        var (key, page) = (Root["key1"], Root.Get<LockPage2>());
        for (int attempt = 0; attempt < 3; attempt++)
        {
            Drag(key.Position, (6, -1), (4, -1), (-8, -1));
            Game.Current.Run(1);
            Drag(key.Position, (8, -1));
        }
        // Three insertions leave one entry in keys, the lock is free for another key, and one key
        // alone does not win.
        Assert.Equal((1, false, false), (page.keys.Count, page.lockIsUsed, page.IsWin));
    }

    [Fact]
    public void TheRingWinsOnlyDownTheRingFingerAndComesOffAnyOther()
    {
        using var rehearsal = new Rehearsal("WeddingRingPage");
        var ring = Root["ring"];
        // The ring finger is at x 3.6, as the winning drag at the end shows. Here the ring comes
        // at it from below, up to y 3 and back, which must not win, and is left clear at (-8, 12).
        Drag(ring.Position, (-8, 8), (-8, -4), (3.6f, -4), (3.6f, 3), (3.6f, -4), (-8, -4), (-8, 12));
        Drag(ring.Position, (1.25f, 12), (1.25f, 9), (1.25f, -8));
        // The pointer went on down to -8, but on this finger, at x 1.25, the ring stays at about y
        // 3.
        Assert.InRange(ring.Position.y, 2.5f, 3.5f);
        Assert.False(Page.IsWin);
        Drag(ring.Position, (1.25f, 13));
        Drag(ring.Position, (3.6f, 12), (3.6f, -8));
        Assert.True(Page.IsWin);
    }

    [Fact]
    public void TheZipSpringsBackFromHalfWayAndDropsOffAtTheEndEvenIfPressed()
    {
        using var rehearsal = new Rehearsal("ZipperPage");
        Game.Current.Run(0.1f);
        var slider = Root["zipper"];
        var top = slider.Position;
        Drag(top, (0, 0));
        Game.Current.Run(0.3f);
        Assert.Equal(top.y, slider.Position.y, 0.01f);
        Drag(top, (0, -6));
        // With one point there is nowhere to sweep to, so this is only a press and a lift on the
        // slider while it drops; it must still reach -9.
        Drag(slider.Position);
        Game.Current.Run(0.7f);
        Assert.Equal(-9, slider.Position.y, 0.01f);
    }

    [Theory]
    [InlineData("left")]
    [InlineData("right")]
    public void OneReelAloneWindsTheWholeTape(string reel)
    {
        using var rehearsal = new Rehearsal("MagneticTapePage");
        Game.Current.Input.Press(0, Root["Chanel"][reel].ScreenPosition);
        Game.Current.Run(25);
        Assert.True(Root["tape"].Get<TapeController>().isWin);
    }

    [Fact]
    public void ChoppingFasterThanTheCucumberMovesStillFinishesIt()
    {
        using var rehearsal = new Rehearsal("CutCucumberPage");
        var handle = Root["knife/handle"].ScreenPosition;
        // Each stroke goes from where the knife rests right down to the board, whatever height the kitchen hangs it at.
        float down = (Root["knife"].Position.y - CutCucumberController.LowestY) * CutCucumberController.PixelsPerUnit + 50;
        Game.Current.Input.Press(0, handle);
        // Even passes hold the knife up and odd ones bring it down, so the limit allows four chops
        // for each of Cuts. The spare ones make up for chops that come before the cucumber has
        // moved on.
        for (int stroke = 0; stroke < 8 * CutCucumberController.Cuts && !Page.IsWin; stroke++)
        {
            Game.Current.Run(0.07f);
            Game.Current.Input.Move(0, handle - (0, stroke % 2 * down));
        }
        Assert.True(Page.IsWin);
    }

    [Fact]
    public void TheBlackHoleCannotBeSteeredOffIntoEmptySpace()
    {
        using var rehearsal = new Rehearsal("BlackHolePage");
        Game.Current.Input.Press(0, Screen.Center);
        Game.Current.Run(0.1f);
        Game.Current.Input.Move(0, Screen.Center + (400, 0));
        Game.Current.Run(5);
        // The lower bound shows that the hole did travel right under the held finger, the upper
        // one that it was stopped.
        Assert.InRange(Root["blackHole"].X, 10, 16);
    }

    [Fact]
    public void EveryHouseHasAFireToPutOut()
    {
        using var rehearsal = new Rehearsal("OutFirePage");
        var first = Root["FireGenerate"];
        int Fires(Node house) => house.InChildrenAll<FireGenerateController.FireWindowMono>().Count;
        // Left to chance, one in a hundred houses of five windows would have none.
        var houses = Enumerable.Range(0, 400).Select(_ => first.Clone(Root)).ToList();
        houses.ForEach(house => house.Get<FireGenerateController>().windowPositions = new Vector2[5]);
        // Clones carry the fires the first house already has, so each must gain at least one in
        // the next step: with 2 copied, it needs 3.
        int copied = Fires(first);
        Game.Current.Step();
        Assert.All(houses, house => Assert.True(Fires(house) > copied));
    }

    /// <summary>Presses at the first world point and sweeps through the others, a twentieth of a second to each.</summary>
    static void Drag(params Vector2[] way)
    {
        var game = Game.Current;
        game.Input.Press(0, Camera.Main.WorldToScreen(way[0]));
        game.Run(0.05f);
        // Joins each point to the next: three points give two sweeps, a single point none.
        foreach (var (from, to) in way.Zip(way.Skip(1)))
        {
            foreach (var point in Layout.Row(6, from, to))
            {
                game.Input.Move(0, Camera.Main.WorldToScreen(point));
                game.Step();
            }
            game.Run(0.05f);
        }
        game.Input.Release(0);
        game.Run(0.2f);
    }
}
