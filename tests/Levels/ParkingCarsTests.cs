using Plinkaroo.App;
using Plinkaroo.Levels.ParkingCars;

namespace Plinkaroo.Tests.Tidying;

public class ParkingCarsTests
{
    /// <summary>A bay with rubbish in it turns cars away: a loose car goes back to where it was picked up, and a car taken out
    /// of a bay goes back into its bay, never on top of the rubbish.</summary>
    [Fact]
    public void ABayWithRubbishSendsCarsBack()
    {
        using var rehearsal = new Rehearsal("ParkingCarsPage");
        var page = rehearsal.Opened<ParkingCarsPage>(settle: 0.3f);
        var game = rehearsal.Game;
        var full = page.Node["slots/slot2"];
        var red = page.Node["carCollection/carRed"];
        var pressedAt = red.Position.XY;

        Mouse.Carry(red, full.ScreenPosition);
        game.Run(0.3f);
        Assert.False(red.Get<ParkingCarsCarController>().IsOk);
        Assert.True(Vector2.Distance(pressedAt, red.Position.XY) < 0.05f);
        Assert.Equal(1, full.ChildCount);

        var bay = page.Node["slots/slot1"];
        Mouse.Carry(red, bay.ScreenPosition);
        game.Run(0.3f);
        Assert.True(red.IsUnder(bay));

        Mouse.Carry(red, full.ScreenPosition);
        game.Run(0.3f);
        Assert.True(red.Get<ParkingCarsCarController>().IsOk);
        Assert.True(red.IsUnder(bay));
        Assert.True(Vector2.Distance(bay.Position.XY, red.Position.XY) < 0.05f);
        Assert.Equal(1, full.ChildCount);
    }

    /// <summary>A car lifted out of its bay while a second finger parks another car there goes back to where it was picked
    /// up, and the bay keeps one car.</summary>
    [Fact]
    public void ABayTakenWhileItsCarIsHeldIsNotSharedWhenTheCarComesBack()
    {
        using var rehearsal = new Rehearsal("ParkingCarsPage");
        var page = rehearsal.Opened<ParkingCarsPage>(settle: 0.3f);
        var game = rehearsal.Game;
        var bay = page.Node["slots/slot1"];
        var full = page.Node["slots/slot2"];
        var red = page.Node["carCollection/carRed"];
        var yellow = page.Node["carCollection/carYellow"];
        Mouse.Carry(red, bay.ScreenPosition);
        game.Run(0.3f);

        game.Input.Press(0, red.ScreenPosition);
        game.Step();
        Mouse.OtherFinger(yellow.ScreenPosition, bay.ScreenPosition);
        game.Run(0.3f);
        Assert.True(yellow.IsUnder(bay));
        foreach (var point in Layout.Row(20, red.ScreenPosition, full.ScreenPosition))
        {
            game.Input.Move(0, point);
            game.Step();
        }
        game.Input.Release(0);
        game.Run(0.4f);
        Assert.Equal(1, bay.ChildCount);
        Assert.False(red.Get<ParkingCarsCarController>().IsOk);
    }
}
