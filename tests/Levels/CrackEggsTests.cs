using Plinkaroo.App;
using Plinkaroo.Levels.CrackEggs;

namespace Plinkaroo.Tests.Food;

public class CrackEggsTests
{
    /// <summary>A wide throw loses the egg: no progress and no rising chime, and a fresh egg comes with the arrow at the same pace.
    /// A throw on the mark then counts.</summary>
    [Fact]
    public void AMissCostsOnlyTheEgg()
    {
        using var rehearsal = new Rehearsal("CrackEggsPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (CrackEggsPage)Services.Levels.CurrentPage!;
        var fill = page.progress.Node["Fill"];

        void TapWhen(Func<bool> ready)
        {
            for (int frames = 0; frames < 2000 && !(ready() && !page._isGamePause); frames++)
                game.Step();
            var at = Screen.Center + CrackEggsPage._eggOriginLocalPos;
            game.Input.Press(0, at);
            game.Step();
            game.Input.Release(0);
            game.Step();
        }

        TapWhen(() => MathF.Abs(page.AimError) > 30);
        Assert.Equal(0, page._crackEggCount);
        game.Run(1.3f);
        Assert.False(page._isGamePause);
        Assert.Equal(0, fill.FillAmount);
        Assert.DoesNotContain("shangsheng2", Mixer.Current.Played);

        TapWhen(() => MathF.Abs(page.AimError) < 2);
        Assert.Equal(1, page._crackEggCount);
        game.Run(2.5f);
        Assert.Equal(1f / page.EggsToWin, fill.FillAmount, 3);
        Assert.Contains("shangsheng2", Mixer.Current.Played);
    }
}
