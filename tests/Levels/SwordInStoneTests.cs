/*
 * Taps the sword twice in quick succession, follows its height frame by frame to find the peak,
 * and checks that it ends exactly at its rest position, still not freed.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.SwordInStone;

namespace Plinkaroo.Tests.Sensory;

public class SwordInStoneTests
{
    /// <summary>One tap jerks the sword up but it sinks back to its rest; a second tap within 0.05 s is dropped.</summary>
    [Fact]
    public void OneTapDoesNotFreeTheSword()
    {
        using var rehearsal = new Rehearsal("SwordInStonePage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (SwordInStonePage)Services.Levels.CurrentPage!;
        var at = page.swordRt.ScreenPosition;

        game.Input.Press(0, at);
        game.Step();
        game.Input.Release(0);
        game.Step();
        game.Input.Press(0, at);
        game.Step();
        game.Input.Release(0);
        // Guards the test's own timing: the second tap must have fallen inside the 0.05 s window.
        Assert.True(page.controlTimer < 0.05f);
        float peak = page.swordRt.Anchored.y;
        for (int i = 0; i < 120; i++)
        {
            game.Step();
            peak = MathF.Max(peak, page.swordRt.Anchored.y);
        }
        // At least 20 above the rest shows that the first tap counted; the upper bound limits how
        // far the pair may lift the sword.
        Assert.InRange(peak, page.originAnchorPos.y + 20, page.originAnchorPos.y + 235);
        game.Run(1.5f);

        Assert.False(page.isOk);
        Assert.Equal(page.originAnchorPos, page.swordRt.Anchored);
    }
}
