/*
 * Plays one blackhead through a pull that stops short, with a second finger interfering on the
 * way. Distances from its resting place are compared before, during and after, so the steps must
 * run in this order.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.RemoveBlackheads;

namespace Plinkaroo.Tests.BodyCare;

public class RemoveBlackheadsTests
{
    /// <summary>A second finger cannot take a held blackhead; let go short of the pull it slips back and can be pulled again.</summary>
    [Fact]
    public void AShortPullSlipsBackAndASecondFingerIsIgnored()
    {
        using var rehearsal = new Rehearsal("RemoveBlackheadsPage");
        var game = rehearsal.Game;
        var page = (RemoveBlackheadsPage)Services.Levels.CurrentPage!;
        game.Run(1.5f);
        // Single also demands that exactly one pore can be pressed once the level has settled.
        var pore = Assert.Single(page._blackHeads, pore => pore.IsPressable);
        var rest = pore.BlackHead.Anchored;
        Vector2 start = pore.BlackHead.ScreenPosition;

        game.Input.Press(0, start);
        game.Step();
        for (int i = 1; i <= 20; i++)
        {
            game.Input.Move(0, start + new Vector2(20 * i, 0));
            game.Step();
        }
        float pulled = Vector2.Distance(pore.BlackHead.Anchored, rest);
        Assert.InRange(pulled, 50, RemoveBlackheadsController.PullOutDistance - 50);

        // The second finger aims at where the blackhead has been pulled to, not at its start, so
        // the press really lands on it.
        game.Input.Press(1, pore.BlackHead.ScreenPosition);
        game.Step();
        game.Input.Move(1, start + new Vector2(-300, 0));
        game.Step();
        Assert.Equal(pulled, Vector2.Distance(pore.BlackHead.Anchored, rest), 0.5f);
        game.Input.Release(1, start);
        game.Input.Release(0, start);
        game.Run(0.3f);
        Assert.True(pore.IsPressable && !pore.IsOk);
        Assert.True(Vector2.Distance(pore.BlackHead.Anchored, rest) < 1);
    }
}
