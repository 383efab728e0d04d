using Plinkaroo.App;
using Plinkaroo.Levels.ParrotPairing;

namespace Plinkaroo.Tests.Tidying;

public class ParrotPairingTests
{
    static Node Parrot(ParrotPairingPage page, string name) =>
        page.Node.Descendants().First(n => n.Name == name);

    /// <summary>A couple back to back stays loose; a parrot dropped on a fixed couple hops home and fixes nothing; the red
    /// two swapped on their own branch face each other and are fixed, with held and released parrots drawn at 10 and 5.</summary>
    [Fact]
    public void OnlyAFacingCoupleIsFixedAndAFixedCoupleTakesNoSwap()
    {
        using var rehearsal = new Rehearsal("ParrotPairingPage");
        var page = rehearsal.Opened<ParrotPairingPage>(settle: 0.3f);
        var game = rehearsal.Game;
        var perch1 = page.Node["perch1"].Get<ParrotPairController>();
        Assert.False(perch1.isLock);

        var redR = Parrot(page, "parrotRedR");
        var redL = Parrot(page, "parrotRedL");
        Mouse.Carry(redR, redL.ScreenPosition);
        game.Run(0.5f);
        Assert.True(perch1.isLock);
        Assert.Equal(1, page.CoupleCount);
        Assert.Equal(5, redR.Get<UIDepth>().order);

        var blue = Parrot(page, "parrotBlueL");
        var home = blue.Position;
        Mouse.Carry(blue, redL.ScreenPosition);
        game.Run(0.5f);
        Assert.Equal(1, page.CoupleCount);
        Assert.True(Vector2.Distance(home.XY, blue.Position.XY) < 1);
        Assert.True(blue.IsUnder(page.Node["perch2"]));
        Assert.False(page.hasObj);
        Assert.True(page.canDrag);
    }

    /// <summary>A press on a parrot that is still hopping, after the hop that freed the finger has ended, leaves the
    /// branches free: the next pick-up works.</summary>
    [Fact]
    public void APressRefusedWhileNothingRunsDoesNotLockTheLevel()
    {
        using var rehearsal = new Rehearsal("ParrotPairingPage");
        var page = rehearsal.Opened<ParrotPairingPage>(settle: 0.3f);
        var game = rehearsal.Game;
        var green = Parrot(page, "parrotGreenR").Get<OneParrotController>();
        green.isInReturnToAnim = true;
        game.Input.Press(0, green.Node.ScreenPosition);
        game.Step();
        green.isInReturnToAnim = false;
        game.Input.Release(0);
        game.Step();
        Assert.False(page.hasObj);

        var blue = Parrot(page, "parrotBlueL");
        game.Input.Press(0, blue.ScreenPosition);
        game.Step();
        Assert.True(blue.Get<OneParrotController>().isDown);
        game.Input.Release(0);
        game.Run(0.5f);
    }

    /// <summary>A second finger on the held parrot neither carries it off nor lets it go: it stays with the finger that
    /// took it and swaps where that finger lifts.</summary>
    [Fact]
    public void AHeldParrotStaysWithItsFinger()
    {
        using var rehearsal = new Rehearsal("ParrotPairingPage");
        var page = rehearsal.Opened<ParrotPairingPage>(settle: 0.3f);
        var game = rehearsal.Game;
        var blue = Parrot(page, "parrotBlueL");
        var grip = Mouse.Drag(blue.ScreenPosition, blue.ScreenPosition + new Vector2(0, -40), 10, release: false);
        var held = blue.Position;

        Mouse.OtherFinger(blue.ScreenPosition, blue.ScreenPosition + new Vector2(400, -300));

        Assert.True(blue.Get<OneParrotController>().isDown);
        Assert.True(Vector2.Distance(held.XY, blue.Position.XY) < 0.01f);
        var yellow = Parrot(page, "parrotYellowR");
        Mouse.Slide(grip, yellow.ScreenPosition, 20);
        game.Input.Release(0);
        game.Run(0.5f);
        Assert.True(blue.IsUnder(page.Node["perch3"]));
        Assert.True(yellow.IsUnder(page.Node["perch2"]));
        Assert.False(page.hasObj);
    }
}
