using Plinkaroo.App;
using Plinkaroo.Levels.FlameRoastedMeat;

namespace Plinkaroo.Tests.Food;

public class FlameRoastedMeatTests
{
    /// <summary>
    /// A torch that is not held still warms the corn it lies against, but scorches no meat: the marks grow only under a
    /// held flame.
    /// </summary>
    [Fact]
    public void OnlyAHeldTorchScorchesMeat()
    {
        using var rehearsal = new Rehearsal("FlameRoastedMeatPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<FlameRoastedMeatPage>();
        var gun = page.gunCol;
        var head = gun.Node["head"];

        void Park(Node over)
        {
            gun.rb.Type = BodyType.Kinematic;
            gun.rb.Stop();
            gun.Node.Position += over.Position - head.Position;
            game.Run(2);
        }

        var corn = page.corns[0];
        Park(corn.Node);
        Assert.False(gun.isDown);
        Assert.True(corn.isOk);

        var meat = page.meats[3];
        Park(meat.Node);
        Assert.True(meat.isBeBaked);
        Assert.False(meat.isOk);
        Assert.All(meat.Node["points"].Children, mark => Assert.Equal(0, mark.Get<FlameRoastedMeatController.FlamePointController>().ratio));
        Assert.False(page.IsWin);
    }
}
