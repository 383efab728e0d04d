/*
 * Taps the bag while the bar is outside its success zone, taps again at once, and uses the count
 * of played miss sounds to tell a handled tap from a refused one.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.TearingPotatoChipBag;

namespace Plinkaroo.Tests.Sensory;

public class TearingPotatoChipBagTests
{
    /// <summary>A miss jerks the hands and refuses taps until the bar runs again, with its zone moved; the bag stays shut.</summary>
    [Fact]
    public void AMissRestartsTheBarAndRefusesTapsMeanwhile()
    {
        using var rehearsal = new Rehearsal("TearingPotatoChipBagPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (TearingPotatoChipBagPage)Services.Levels.CurrentPage!;
        var bar = page.ReactionBar;
        var bag = page.Node["theBag/bag1"].ScreenPosition;
        int Misses() => Mixer.Current.Played.Count(name => name == "sisuliaodai01");

        // Waits for the bar to leave the zone so that the tap is a sure miss; the cap of 600
        // frames stops an endless wait.
        for (int frame = 0; frame < 600 && bar.isSuccess(); frame++)
            game.Step();
        Tap();
        Assert.Equal(1, Misses());
        Tap();
        // The count stays at 1 because the bar is still paused from the first miss.
        Assert.Equal(1, Misses());
        Assert.True(bar.isPaused);
        game.Run(0.25f);
        Assert.False(bar.isPaused || page._isGamePause);
        Assert.True(page.Node["theBag/bag1"].Active);
        Assert.False(page.IsWin);

        void Tap()
        {
            game.Input.Press(0, bag);
            game.Step();
            game.Input.Release(0);
            game.Step();
        }
    }
}
