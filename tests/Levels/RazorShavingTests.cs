using Plinkaroo.App;
using Plinkaroo.Levels.RazorShaving;

namespace Plinkaroo.Tests.BodyCare;

public class RazorShavingTests
{
    /// <summary>A winning play foams first. Drawn down his bare face, the razor takes nothing off, hurts him and drops from the hand.</summary>
    [Fact]
    public void DryRazorHurtsAndDrops()
    {
        using var rehearsal = new Rehearsal("RazorShavingPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<RazorShavingPage>();
        var razor = page.Node.InChildren<RazorShavingRazorController>();
        var grip = razor.Node.ScreenPosition;
        var cheek = page.Beard.Node.ScreenPosition + new Vector2(0, 300);

        game.Input.Press(0, grip);
        game.Run(0.2f);
        Mouse.Slide(grip, cheek, steps: 30);
        game.Run(0.2f);
        for (int step = 1; step <= 60 && razor.IsHeld; step++)
        {
            game.Input.Move(0, cheek - new Vector2(0, 8 * step));
            game.Step();
        }

        Assert.False(razor.IsHeld);
        Assert.Equal(0, page.Beard.CurCleanPixelCount);
        Assert.True(page.rtMouth3.Active);
        Assert.Contains(Mixer.Current.Played, name => name is "awo" or "awo2");
        game.Input.Release(0);
        game.Run(1);
        Assert.True(page.rtMouth1.Active);
    }

    /// <summary>A dry tuft on one cheek stays put however much foam the other cheek has, and however the last spray was tested.</summary>
    [Fact]
    public void OnlyFoamNearATuftLetsTheRazorTakeIt()
    {
        using var rehearsal = new Rehearsal("RazorShavingPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<RazorShavingPage>();
        var tufts = page.rtHuman["stubbleCollection"].Children.ToList();
        var (left, right) = (tufts.MinBy(tuft => tuft.Position.x)!, tufts.MaxBy(tuft => tuft.Position.x)!);
        var foamed = Camera.Main.WorldToScreen(left.Position).XY;

        page.Beard.CoverFoam(foamed, 120);
        Assert.True(page.Beard.CanCoverFoam(right.Position, 33));
        Assert.False(page.Beard.CanCoverFoam(left.Position, 33));
        Assert.True(page.Beard.CanClear(left.Position));
        Assert.False(page.Beard.CanClear(right.Position));
    }
}
