/*
 * Opens cleaning levels one at a time and plays moves that winning runs leave out, such as
 * carrying a cloth past the edge or wiping with a dry sponge. Each test creates its Rehearsal
 * first, because Root and Game.Current reach whatever level is open at that moment. Game time
 * passes only when a test runs it, so the short runs after opening and after each gesture give the
 * level time to answer before the checks look at its nodes.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.CleanShoes;
using Plinkaroo.Levels.CleanWindows;
using Plinkaroo.Levels.VerovBathe;
using Plinkaroo.Levels.WashingUp;
using Plinkaroo.Levels.WipingMist;

namespace Plinkaroo.Tests.Cleaning;

/// <summary>Turns of play in the scrubbing levels that their walkthroughs never take.</summary>
public class ScrubbingTests
{
    /// <summary>
    /// Looked up again on every use, so it follows the level now open; it throws if no page is
    /// open.
    /// </summary>
    static Node Root => Services.Levels.CurrentPage!.Node;

    [Theory]
    [InlineData(-2000)]
    [InlineData(3500)]
    public void TheClothCannotBeDroppedOffTheScreen(float x)
    {
        using var rehearsal = new Rehearsal("CleanShoesPage");
        Game.Current.Run(1);
        var hand = Root.Get<CleanShoesPage>().hand.Node;
        Mouse.Carry(hand, (x, 300));
        // Proves the cloth really was carried, since one that never moved would pass the check
        // below.
        Assert.True(MathF.Abs(hand.X) > 500);
        Assert.InRange(hand.ScreenPosition.x, 0, Screen.Width);
    }

    [Fact]
    public void AWalkthroughScrubsInLoopsThatStayOnTheDirt()
    {
        using var rehearsal = new Rehearsal("WipingMistPage");
        var mist = Root.Get<WipingMistPage>()._mist.rawImage.Node;
        var recording = Walkthrough.For(Rehearsal.SceneOf("WipingMistPage"))!.Record();
        Assert.True(recording.Won);
        // The mist's world box turned into screen units and widened by 60, so loops may overrun
        // its edge a little.
        var on = Rect.Between(Camera.Main.WorldToScreen(mist.WorldRect.Min), Camera.Main.WorldToScreen(mist.WorldRect.Max)).Grown(60);
        var path = recording.Poses.Where(pose => pose.IsDown).Select(pose => pose.Position).ToList();
        Assert.All(path, point => Assert.True(on.Contains(point), $"{point} is off the mist"));
        // Straight strokes turn one way and back; loops keep turning the same way.
        var moves = path.Zip(path.Skip(1), (a, b) => b - a).Where(move => move.Length > 1).ToList();
        // A full loop adds 360 degrees with its sign while turns to and fro cancel, so the limit
        // of 3600 asks for over ten loops net in one direction.
        float turned = moves.Zip(moves.Skip(1), Vector2.SignedAngle).Sum();
        Assert.True(MathF.Abs(turned) > 360 * 10, $"turned {turned} degrees in all");
    }

    [Fact]
    public void ABootFoundCleanAfterTheHandWasLetGoIsWon()
    {
        using var rehearsal = new Rehearsal("CleanShoesPage");
        Game.Current.Run(1);
        var page = Root.Get<CleanShoesPage>();
        // The patches are completed directly with no press or release, so the win has to come from
        // the page noticing by itself.
        page.dirts.ForEach(patch => patch.Complete());
        Game.Current.Run(1);
        Assert.True(page.IsWin);
    }

    [Fact]
    public void AWebLeftStretchedIsTornByItsSpider()
    {
        using var rehearsal = new Rehearsal("CleanSpiderWebsPage");
        Game.Current.Run(0.5f);
        var web = Root["web01"];
        // Stretching the web by 420 must leave it active; only carrying its spider away afterwards
        // takes it down.
        Mouse.Carry(web, web.ScreenPosition + (420, 0));
        Assert.True(web.Active);
        Mouse.Carry(web["spider"], Screen.Center + (0, 900));
        Assert.False(web.Active);
    }

    [Fact]
    public void TappingTheLastBubbleFinishesADish()
    {
        using var rehearsal = new Rehearsal("WashingUpPage");
        Game.Current.Run(0.5f);
        var dish = Root.InChildrenAll<WashingUpItemController>()[0];
        Tap(dish.Node);
        dish.Complete();
        // Loops over a copy, because a list that changes during a foreach makes the loop throw.
        foreach (var bubble in dish._bubbleList.ToList())
        {
            Assert.True(dish.Node.Active);
            Tap(bubble);
        }
        Assert.False(dish.Node.Active);
    }

    [Fact]
    public void TheSpongeNeedsFoamAndUsesItUpWhereItWipes()
    {
        using var rehearsal = new Rehearsal("CleanWindowsPage");
        Game.Current.Run(0.5f);
        var page = Root.Get<CleanWindowsPage>();
        var mud = page.ItemArray.Single(patch => patch.Node.Name == "dirty4");
        // No foam has been sprayed yet, so wiping straight over the mud must clean nothing.
        Mouse.Carry(Root["sponge"], mud.Node.ScreenPosition);
        Assert.Equal(0, mud.CurCleanPixelCount);

        for (int puff = 0; puff < 10; puff++)
            page.foam.SprayBubble(mud.Node.Position + (0.5f, 0, 0));
        Game.Current.Run(0.3f);
        var (x, y) = page.foam.CellAt(mud.Node.Position);
        // Without foam here to begin with, the last check would pass with nothing wiped away.
        Assert.True(page.foam.CanFadePixel(x, y));
        for (int wipe = 0; wipe < 100; wipe++)
            page.foam.UpdatePixel(mud.Node.Position, (120, 85));
        // The cell ten further along both axes is tested too, so the wipe must clear an area and
        // not just its middle; both cells must be bare.
        Assert.False(page.foam.CanFadePixel(x, y) || page.foam.CanFadePixel(x + 10, y + 10));
    }

    [Fact]
    public void ATuftThatSwaysInMidStrokeGoesBackToItsLength()
    {
        using var rehearsal = new Rehearsal("VerovBathePage");
        Game.Current.Run(0.5f);
        var tuft = Root.Get<VerovBathePage>()._verovHairList[0];
        tuft.HideAnim();
        Game.Current.Run(0.15f);
        // The sway starts 0.15 s into the hiding, while the hair may be part way through its
        // change, and must still end at full length 1.
        tuft.NormalAnim(1);
        Game.Current.Run(0.5f);
        Assert.Equal(1, tuft.hair.Scale.y, 0.01f);
    }

    static void Tap(Node thing)
    {
        Game.Current.Input.Press(0, thing.ScreenPosition);
        Game.Current.Run(0.05f);
        Game.Current.Input.Release(0);
        Game.Current.Run(0.5f);
    }
}
