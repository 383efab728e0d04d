/*
 * Plays the gift box level with a simulated finger and checks when a toy counts as stored. The
 * steps share one page, so the die is carried out of the slot that the earlier carry put it in.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.GiftBoxStorage;

namespace Plinkaroo.Tests.Tidying;

public class GiftBoxStorageTests
{
    /// <summary>The car's dome will not snap before its base is in; a die in its slot marks the slot taken, and lifting it
    /// out gives the slot back.</summary>
    [Fact]
    public void TheDomeWaitsForTheBaseAndADieGivesItsSlotBack()
    {
        using var rehearsal = new Rehearsal("GiftBoxStoragePage");
        var game = rehearsal.Game;
        game.Run(1f);
        var page = (GiftBoxStoragePage)Services.Levels.CurrentPage!;
        var items = page.Node["itemCollection"];
        var checks = page.Node["itemCheckCollection"];

        // Moves one point per frame, so the toy is dragged through 30 points rather than jumping;
        // the second after release lets it settle before the asserts.
        void Carry(Node toy, Vector2 toScreen)
        {
            var from = toy.ScreenPosition;
            game.Input.Press(0, from);
            game.Step();
            foreach (var point in Layout.Row(30, from, toScreen))
            {
                game.Input.Move(0, point);
                game.Step();
            }
            game.Input.Release(0);
            game.Run(1f);
        }

        var dome = items["bubbleCar_02"].Get<GiftBoxStoragePieceController>();
        var domeSlot = checks["bubbleCar_02"];
        Carry(dome.Node, domeSlot.ScreenPosition);
        Assert.False(dome.isOk);
        Assert.False(domeSlot.ActiveInTree);

        var die = items["dice_1"];
        var slot = checks["dice1"];
        Carry(die, slot.ScreenPosition);
        Assert.True(die.Get<GiftBoxStoragePieceController>().isOk);
        // A taken slot is marked in its name: "dice1" gains "&" and the toy's name. The node is
        // kept in a variable because its name changes.
        Assert.Equal("dice1&dice_1", slot.Name);

        Carry(die, slot.ScreenPosition + new Vector2(0, 500));
        Assert.False(die.Get<GiftBoxStoragePieceController>().isOk);
        Assert.Equal("dice1", slot.Name);
        Assert.False(page.IsWin);
    }
}
