/*
 * Hooks the opener onto the cap, then sweeps a finger around it twice, first the wrong way and
 * then the right way, comparing the opener's angle after each touch.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.OepnBottleCap;

namespace Plinkaroo.Tests.Food;

public class OepnBottleCapTests
{
    /// <summary>On the cap, circling the wrong way never levers; one touch levers one step however far it sweeps.</summary>
    [Fact]
    public void OneTouchLeversOneStepAndOnlyUpwards()
    {
        using var rehearsal = new Rehearsal("OepnBottleCapPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<OepnBottleCapPage>();
        var opener = page.Node.InChildren<OpenBottleCapBottleOpener>();
        Mouse.Carry(opener.Node, page.BottleCap.ScreenPosition);
        Assert.True(opener._isOpening);

        // Read once, after the opener has hooked on, so both sweeps circle one fixed centre even
        // when the opener turns.
        Vector2 hook = opener.Node.ScreenPosition;
        Vector2 At(float degrees) => hook + Vector2.FromAngle(degrees, 380);
        void Sweep(float from, float to)
        {
            game.Input.Press(0, At(from));
            game.Step();
            for (int i = 1; i <= 40; i++)
            {
                game.Input.Move(0, At(from + (to - from) * i / 40));
                game.Step();
            }
            game.Input.Release(0);
            game.Run(0.5f);
        }

        Sweep(0, -100);
        Assert.Equal(0, OpenBottleCapBottleOpener.RuleAngle(opener.Node.LocalAngle), 2);
        Assert.DoesNotContain("bankaipingqi", Mixer.Current.Played);

        // The finger travels 170 degrees in 40 moves of 4.25, but the opener may gain only 12 to
        // 24, and the cap stays on.
        Sweep(0, 170);
        float first = OpenBottleCapBottleOpener.RuleAngle(opener.Node.LocalAngle);
        Assert.InRange(first, 12, 24);
        Assert.True(page.BottleCap.ActiveInTree);
        Assert.False(page.IsWin);
    }
}
