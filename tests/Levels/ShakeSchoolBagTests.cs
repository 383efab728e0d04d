/*
 * Plays the school bag level in one rehearsal: two taps make the bag draggable, then a single held
 * press is swung gently and then hard. That press is not released between swings, so they all
 * belong to one drag, and the page's count shows what each kind threw out.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.ShakeSchoolBag;

namespace Plinkaroo.Tests.Tidying;

public class ShakeSchoolBagTests
{
    /// <summary>A gentle drag throws nothing out; hard shakes do, and the book stays in until the full count is out and the
    /// next hard shake comes.</summary>
    [Fact]
    public void OnlyHardShakesEmptyTheBagAndTheBookComesLast()
    {
        using var rehearsal = new Rehearsal("ShakeSchoolBagPage");
        var page = rehearsal.Opened<ShakeSchoolBagPage>(settle: 1.5f);
        var game = rehearsal.Game;
        var bag = page.bagCol;
        page.maxCount = 6;

        void Tap(Vector2 at)
        {
            game.Input.Press(0, at);
            game.Step();
            game.Input.Release(0);
        }

        // Kept outside Swing so that the side alternates across calls too: one-step calls with
        // step 300 land at -150 and +150 in turn, a 300 jump each. Started afresh per call, they
        // would repeat one point.
        int side = 1;
        void Swing(Vector2 from, float step, int steps)
        {
            for (int i = 0; i < steps; i++)
            {
                side = -side;
                game.Input.Move(0, from + new Vector2(side * step * 0.5f, 0));
                game.Step();
            }
        }

        Tap((720, 300));
        game.Run(1.5f);
        Tap(Camera.Main.WorldToScreen(bag.Node.Position));
        game.Run(0.5f);
        Assert.True(bag.canDrag);

        var at = Camera.Main.WorldToScreen(bag.Node.Position);
        game.Input.Press(0, at);
        game.Step();
        Swing(at, 40, 30);
        Assert.Equal(0, page.count);

        // The cap on tries makes a bag that stops emptying fail the next assertion instead of
        // looping forever.
        for (int tries = 0; page.count < page.maxCount && tries < 600; tries++)
        {
            Swing(at, 300, 1);
            Assert.False(bag.isok);
        }
        Assert.True(bag.bornLastBook);
        game.Run(0.15f);
        Swing(at, 300, 1);
        Assert.True(bag.isok);
        Assert.Equal(page.maxCount, page.count);
    }
}
