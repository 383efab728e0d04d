/*
 * Checks which icicle bundles accept taps and how fingers share one. The first test calls AddPress
 * directly, through Clear, to follow how clearing one bundle unlocks another; the second goes
 * through touch input, because holding and releasing a finger is what it examines.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.KnockOnIcicles;

namespace Plinkaroo.Tests.Sensory;

public class KnockOnIciclesTests
{
    static KnockOnIciclesIceBundle Bundle(KnockOnIciclesPage page, string name) => page.Bundles.Single(b => b.Node.Name == name);

    /// <summary>
    /// Taps until the bundle reports IsOk. The limit of 20 makes a bundle that ignores its presses
    /// fail the test instead of looping forever.
    /// </summary>
    static void Clear(KnockOnIciclesIceBundle bundle)
    {
        for (int taps = 0; !bundle.IsOk; taps++)
        {
            Assert.True(taps < 20);
            bundle.AddPress();
        }
    }

    /// <summary>The big icicle behind two bundles takes taps only once both have gone, and clearing it frees nothing else.</summary>
    [Fact]
    public void ATopWaitsForEveryBundleInFrontOfIt()
    {
        using var rehearsal = new Rehearsal("KnockOnIciclesPage");
        rehearsal.Game.Run(0.5f);
        var page = (KnockOnIciclesPage)Services.Levels.CurrentPage!;
        var top = Bundle(page, "iceTop1");
        Assert.False(top.IsClickable);
        Clear(Bundle(page, "iceBundle1"));
        Assert.False(top.IsClickable);
        Clear(Bundle(page, "iceBundle2"));
        Assert.True(top.IsClickable);
        // iceTop2 must stay locked here and again after iceTop1 is cleared, which shows that
        // neither step unlocks it.
        Assert.False(Bundle(page, "iceTop2").IsClickable);
        Clear(top);
        Assert.False(top.IsClickable);
        Assert.False(Bundle(page, "iceTop2").IsClickable);
    }

    /// <summary>A second finger on a bundle that is held knocks nothing, and lifting it does not free the bundle.</summary>
    [Fact]
    public void OneFingerKnocksABundleAtATime()
    {
        using var rehearsal = new Rehearsal("KnockOnIciclesPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (KnockOnIciclesPage)Services.Levels.CurrentPage!;
        var bundle = Bundle(page, "iceBundle4");
        var piece = bundle.CurrentPiece!;
        var at = piece.ScreenPosition;

        game.Input.Press(0, at);
        game.Step();
        float press = bundle.Press;
        Assert.InRange(press, KnockOnIciclesIceBundle.MinTapPressure, KnockOnIciclesIceBundle.MaxTapPressure);
        game.Input.Press(1, at);
        game.Step();
        game.Input.Release(1);
        game.Step();
        // Finger 1 presses again after lifting while finger 0 still holds; if that lift had freed
        // the bundle, this press would count and change Press.
        game.Input.Press(1, at);
        game.Step();
        Assert.Equal(press, bundle.Press);
        game.Input.Release(1);
        game.Input.Release(0);
        game.Step();
        game.Input.Press(0, at);
        game.Step();
        // With both fingers up a tap counts again. It may either raise Press or finish the piece
        // and bring up another, so either outcome passes.
        Assert.True(bundle.Press > press || bundle.CurrentPiece != piece);
        game.Input.Release(0);
    }
}
