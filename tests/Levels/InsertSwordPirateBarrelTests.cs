/*
 * Plays the pirate barrel level through simulated touches and checks when the pirate pops. Carry
 * drags one sword by its grip to a screen point and lets the level settle; Insert uses it to fill
 * the first free hole with the first loose sword. Free recounts the empty holes at each call, so
 * every check sees the current state.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.InsertSwordPirateBarrel;

namespace Plinkaroo.Tests.Sensory;

public class InsertSwordPirateBarrelTests
{
    /// <summary>A sword pulled out of its slot frees it again, so the pirate pops one sword later; a sword let go far from
    /// every free slot falls to the deck instead of going in.</summary>
    [Fact]
    public void PullingASwordOutDelaysThePop()
    {
        using var rehearsal = new Rehearsal("InsertSwordPirateBarrelPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (InsertSwordPirateBarrelPage)Services.Levels.CurrentPage!;
        int Free() => page.Holes.Count(h => h.connectItem is null);

        void Carry(InsertSwordPirateBarrelController sword, Vector2 to)
        {
            var from = sword.Node["grip"].ScreenPosition;
            game.Input.Press(0, from);
            game.Step();
            foreach (var point in Layout.Row(20, from, to))
            {
                game.Input.Move(0, point);
                game.Step();
            }
            game.Input.Release(0);
            game.Run(0.7f);
        }

        void Insert()
        {
            var sword = page.Node.InChildrenAll<InsertSwordPirateBarrelController>(false).First(s => !s.InSlot);
            var slot = page.Holes.First(h => h.connectItem is null).hole;
            Carry(sword, slot.ScreenPosition);
            Assert.True(sword.InSlot);
        }

        // Stops one sword short of the pop, which comes when the free holes fall to RemainCount.
        while (Free() > page.RemainCount + 1)
            Insert();
        Assert.False(page.HasFired);

        var pulled = page.Node.InChildrenAll<InsertSwordPirateBarrelController>(false).First(s => s.InSlot);
        Carry(pulled, new Vector2(1200, 2000));
        Assert.False(pulled.InSlot);
        // The pull raises the count from RemainCount + 1 to RemainCount + 2, so two more inserts
        // are needed: the first must not fire, the second must.
        Assert.Equal(page.RemainCount + 2, Free());
        game.Run(1);
        Assert.True(pulled.Node.ScreenPosition.y < 1000, "the dropped sword falls down onto the heap");
        Assert.False(page.HasFired);

        Insert();
        Assert.False(page.HasFired);
        Insert();
        Assert.True(page.HasFired);
        game.Run(2);
        Assert.True(page.IsWin);
    }
}
