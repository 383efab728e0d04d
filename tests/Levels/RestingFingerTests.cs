/*
 * Puts a finger down on a tool and then changes the level or pauses it while the finger is held.
 * One test expects finished work to count at the release, the other expects no work during a
 * pause.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.Scavenger;
using Plinkaroo.Levels.WipeMagicLamp;

namespace Plinkaroo.Tests.Cleaning;

/// <summary>Tools that work on under a finger that does not move, and so sends no drags.</summary>
public class RestingFingerTests
{
    static Node Root => Services.Levels.CurrentPage!.Node;

    [Fact]
    public void ATankFinishedUnderARestingFingerIsWonOnLettingGo()
    {
        using var rehearsal = new Rehearsal("ScavengerPage");
        var (game, page) = (Game.Current, Root.Get<ScavengerPage>());
        game.Input.Press(0, page.scavengerCol.Node.ScreenPosition);
        game.Run(0.5f);
        // The tank is finished by hand, without moving the finger, so the release is the only
        // input left that can bring the win.
        page.allLeafs.Clear();
        page.raw_green.Stamp(Screen.Center, BrushShape.Disc(Screen.Height));
        page.raw_water.Stamp(Screen.Center, BrushShape.Disc(Screen.Height));
        game.Input.Release(0);
        game.Run(2.2f);
        Assert.True(page.IsWin);
    }

    [Fact]
    public void TheRagWipesNothingDuringAPause()
    {
        using var rehearsal = new Rehearsal("WipeMagicLampPage");
        var (game, page) = (Game.Current, Root.Get<WipeMagicLampPage>());
        game.Input.Press(0, Root["Rag"].ScreenPosition);
        game.Run(0.1f);
        Services.Levels.PauseLevel();
        // The rag was taken before the pause and now rests over the lamp for half a second, so
        // wiping done on each frame would show up too.
        game.Input.Move(0, page.lamp.ScreenPosition);
        game.Run(0.5f);
        Assert.All(page.dirts, dirt => Assert.Equal(0, dirt.CurCleanPixelCount));
    }
}
