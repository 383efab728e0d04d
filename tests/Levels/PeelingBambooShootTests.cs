/*
 * Presses the tip of the innermost sheath while the others are still on, swings the finger round
 * its pivot and checks that the sheath has not turned.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.PeelingBambooShoot;

namespace Plinkaroo.Tests.Food;

public class PeelingBambooShootTests
{
    /// <summary>The innermost sheath does not move while any other is still on the shoot.</summary>
    [Fact]
    public void TheInnermostSheathWaitsForTheOthers()
    {
        using var rehearsal = new Rehearsal("PeelingBambooShootPage");
        var page = rehearsal.Opened<PeelingBambooShootPage>();
        var inner = page.ControllerArray.Single(sheath => sheath.Node.Name == "leave1");
        // Its tip stands above the others.
        var tip = Camera.Main.WorldToScreen(inner.Node.Position + (Vector3)(inner.GetBasicsDir() * (900 / Screen.UnitsPerWorldUnit))).XY;
        var pivot = inner.Node.ScreenPosition;

        rehearsal.Game.Input.Press(0, tip);
        rehearsal.Game.Step();
        // Forty steps of 2.5 add up to a turn of 100, at the tip's own distance from the pivot.
        foreach (var step in Enumerable.Range(1, 40))
        {
            rehearsal.Game.Input.Move(0, pivot + (tip - pivot).Rotated(step * 2.5f));
            rehearsal.Game.Step();
        }
        // The finger is still down here, so a release cannot have reset these values.
        Assert.Equal(-1000, page.pointerId);
        Assert.Equal(0, inner.currentAngle);
        Assert.False(inner.isOk);
        rehearsal.Game.Input.Release(0);
    }
}
