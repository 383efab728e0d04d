using Plinkaroo.LevelPlay;

namespace Plinkaroo.Tests.Kit;

/// <summary>The layout check judges what a player can see: a masked picture by what its mask lets show, wiped dirt not at all.</summary>
public sealed class LayoutAuditTests : ComponentGame
{
    static readonly Sheet Art = Sheet.FromText("""
        <symbol id="hand" viewBox="0 0 300 300"><rect width="300" height="300"/></symbol>
        <symbol id="sleeve" viewBox="0 0 300 1200"><rect width="300" height="1200"/></symbol>
        """);

    [Fact]
    public void APictureUnderAMaskCountsOnlyWhereTheMaskLetsItShow()
    {
        // A hand that masks a long sleeve reaching far below the screen: what shows is the hand's own square.
        var hand = Page.Image(Art["hand"]).At(0, -1000).Masking().With<Pressable>();
        var sleeve = hand.Image(Art["sleeve"]).At(0, -500);
        Game.Step();
        Assert.DoesNotContain(Workbench.LayoutAudit.Now(), line => line.Contains("cut by"));
        // The same sleeve out of the mask is cut, as it is seen.
        hand.Get<Mask>().Enabled = false;
        Game.Step();
        Assert.Contains(Workbench.LayoutAudit.Now(), line => line.StartsWith("hand: cut by the screen's bottom edge"));
        sleeve.Hide();
    }

    [Fact]
    public void AnArmThatReachesInFromTheEdgeIsNotCalledCutButStillJudgedForTheTopBandAndItsSize()
    {
        // A hand pressed by the player, its long sleeve marked as coming in from below: only the hand is judged for the edge.
        var hand = Page.Image(Art["hand"]).At(0, -900).With<Pressable>();
        var sleeve = hand.Image(Art["sleeve"]).At(0, -600).ReachesInFromEdge();
        Game.Step();
        Assert.DoesNotContain(Workbench.LayoutAudit.Now(), line => line.Contains("cut by"));
        // The hand itself past the edge is still cut.
        hand.At(0, -1200);
        Game.Step();
        Assert.Contains(Workbench.LayoutAudit.Now(), line => line.StartsWith("hand: cut by the screen's bottom edge"));
        // Marked whole, from the top: not cut, but in the top band; and a small one is still small.
        hand.ReachesInFromEdge().At(0, 1200).Scaled(0.4f);
        sleeve.Hide();
        Game.Step();
        var found = Workbench.LayoutAudit.Now();
        Assert.DoesNotContain(found, line => line.Contains("cut by"));
        Assert.Contains(found, line => line.StartsWith("hand: in the top band"));
        Assert.Contains(found, line => line.StartsWith("hand: a touch target of"));
        hand.Hide();
    }

    [Theory]
    [InlineData(400, true)]     // all there, reaching past the right edge
    [InlineData(150, false)]    // wiped where it passed the edge: what is left is on screen
    [InlineData(0, false)]      // wiped clean
    public void DirtOnTheScreensEdgeIsJudgedByWhatIsLeftOfIt(int left, bool cut)
    {
        var texture = new Texture(400, 200, new Color32(90, 60, 30));
        // Its left edge at x 500 of 720: the right half is off the screen.
        var dirt = Page.Child("dirt").Sized(400, 200).At(700, 0).With(new RawImage { Texture = texture }).With<Pressable>();
        Game.Step();
        Assert.Contains(Workbench.LayoutAudit.Now(), line => line.StartsWith("dirt: cut by the screen's right edge"));
        // Wiped from the right, as a sponge would.
        texture.SetPixels(left, 0, 400 - left, 200, new Color32[(400 - left) * 200]);
        Game.Step();
        var found = Workbench.LayoutAudit.Now();
        Assert.Equal(cut, found.Any(line => line.StartsWith("dirt: cut by the screen's right edge")));
        if (left == 0)
            Assert.DoesNotContain(found, line => line.StartsWith("dirt"));
        dirt.Hide();
    }

    [Fact]
    public void NumberedThingsCutByTheEdgeAreEachAFaultOfTheirOwn()
    {
        var warnings = new List<string>();
        var watch = new Workbench.LayoutWatch(warnings);
        var stickers = Enumerable.Range(1, 3).Select(i => Page.Image(Art["hand"]).Named($"Sticker{i}").At(700, -600 + 400 * i).With<Pressable>()).ToList();
        Game.Step();
        watch.Look();
        // The figures of the cut change from one look to the next: still one fault of each.
        stickers.ForEach(sticker => sticker.X += 20);
        Game.Step();
        watch.Look();
        watch.Look();
        Assert.Equal(["Sticker1", "Sticker2", "Sticker3"], warnings.Select(line => line[..line.IndexOf(':')]).Order());
        stickers.ForEach(sticker => sticker.Hide());
    }

    [Fact]
    public void AThingLeavingTheScreenByTheRulesIsNotCalledCutButOneThatStaysIs()
    {
        var leaving = Page.Image(Art["hand"]).Named("peeled").At(700, 0).With<Pressable>().LeavesTheScreen();
        var staying = Page.Image(Art["hand"]).Named("lid").At(700, -600).With<Pressable>();
        Game.Step();
        var found = Workbench.LayoutAudit.Now();
        Assert.DoesNotContain(found, line => line.StartsWith("peeled"));
        Assert.Contains(found, line => line.StartsWith("lid: cut by the screen's right edge"));
        leaving.Hide();
        staying.Hide();
    }

    [Fact]
    public void ArtFromAboveMayCrossTheTopBandOnlyWhenMarkedAndTakingNoPresses()
    {
        // A long sleeve hanging down from above the screen, the largest picture: unmarked it is warned of, marked it is let be.
        var sleeve = Page.Image(Art["sleeve"]).Named("arm").At(0, 1000).NoHit();
        Game.Step();
        Assert.Contains(Workbench.LayoutAudit.Now(), line => line.StartsWith("arm (the largest picture): in the top band"));
        sleeve.ReachesInFromEdge();
        Game.Step();
        Assert.DoesNotContain(Workbench.LayoutAudit.Now(), line => line.StartsWith("arm"));
        // Marked, but wholly on the screen: it does not come from above, so the band is still kept.
        sleeve.Scaled(0.5f).At(0, 800);
        Game.Step();
        Assert.Contains(Workbench.LayoutAudit.Now(), line => line.StartsWith("arm (the largest picture): in the top band"));
        sleeve.Hide();
    }

    [Fact]
    public void AThingDroppingInFromAboveIsLetInButNotOnceItRestsInTheBand()
    {
        var warnings = new List<string>();
        var watch = new Workbench.LayoutWatch(warnings);
        var coin = Page.Image(Art["hand"]).Named("coin").At(0, 1500).With<Pressable>();
        // Coming down through the band in fits, as a body falling from rest does between physics steps.
        for (float y = 1500; y >= 1050; y -= 50)
        {
            coin.At(0, y);
            Game.Step();
            watch.Look();
            Game.Step();
            watch.Look();
        }
        Assert.Empty(warnings);
        // It stops there: now it is in the band.
        Game.Run(0.4f);
        watch.Look();
        watch.Look();
        Assert.Contains(warnings, line => line.StartsWith("coin: in the top band"));
        // One that shows up in the band without coming from above is warned of at once.
        var lid = Page.Image(Art["hand"]).Named("lid").At(300, 1100).With<Pressable>();
        var fresh = new List<string>();
        var second = new Workbench.LayoutWatch(fresh);
        Game.Step();
        second.Look();
        lid.Y -= 20;
        Game.Step();
        second.Look();
        Assert.Contains(fresh, line => line.StartsWith("lid: in the top band"));
        coin.Hide();
        lid.Hide();
    }

    sealed class Pressable : Component
    {
        public override void OnPointerDown(PointerEvent e) { }
    }
}
