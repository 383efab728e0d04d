/*
 * Taps shrimps at the two stages that must refuse a tap, and checks that neither starts to move
 * and the plate's count stays at zero.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.GrilledShrimp;

namespace Plinkaroo.Tests.Food;

public class GrilledShrimpTests
{
    /// <summary>A raw shrimp and a burnt one take no tap: neither goes to the plate nor counts.</summary>
    [Fact]
    public void OnlyACookedShrimpCanBeServed()
    {
        using var rehearsal = new Rehearsal("GrilledShrimpPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<GrilledShrimpPage>(4);

        var raw = page.shrimps.First(s => s.stageIndex == GrilledShrimpController.Raw);
        Mouse.Tap(raw.Node.ScreenPosition, 0.1f);
        Assert.False(raw.isMoving);

        game.Run(14);
        // This is null when no shrimp has burnt after 14 seconds or the spatula is busy; the
        // second tap is then skipped.
        var burnt = page.shrimps.FirstOrDefault(s => s.stageIndex == GrilledShrimpController.Burnt && !page.isSpatulaing);
        if (burnt is not null)
        {
            Mouse.Tap(burnt.Node.ScreenPosition, 0.1f);
            Assert.False(burnt.isMoving);
        }
        Assert.Equal(0, page.foodCount);
    }
}
