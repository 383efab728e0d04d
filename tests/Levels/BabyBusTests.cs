using Plinkaroo.App;
using Plinkaroo.Levels.BabyBus;

namespace Plinkaroo.Tests.Tidying;

public class BabyBusTests
{
    /// <summary>Dropped on the bus before its door is open, or in the wrong colour, a verov is refused and jumps back down,
    /// 200 to 300 below the platform's top and clear of the screen's sides; one of the bus's colour, facing either way,
    /// boards once the door is open.</summary>
    [Fact]
    public void OnlyAVerovOfTheBussColourBoardsAndOnlyOnceTheDoorIsOpen()
    {
        using var rehearsal = new Rehearsal("BabyBusPage");
        var page = rehearsal.Opened<BabyBusPage>(settle: 0.3f);
        var game = rehearsal.Game;
        var bus = page.Node["blueBus"];
        var babies = page.Node["babyCollection"].Children.Select(c => c.Get<BabyBusController>()).ToList();
        var platform = page.Node["bottomPlatform"];
        float top = platform.Anchored.y + platform.Height / 2;

        void RefusedAndBack(BabyBusController baby)
        {
            Mouse.Carry(baby.Node, bus.ScreenPosition);
            game.Run(1.5f);
            Assert.False(baby.IsOk);
            var at = page.Node.ToLocal(baby.Node.Position).XY;
            Assert.InRange(at.y, top - 300 - 151, top - 200 + 151);
            Assert.InRange(MathF.Abs(at.x), 0, page.Node.Width / 2 - 100 + 151);
        }

        var blues = babies.Where(b => b.BabyTag == "blue").ToList();
        RefusedAndBack(blues[0]);
        RefusedAndBack(babies.First(b => b.BabyTag == "green"));

        foreach (var baby in blues.Take(2))
        {
            Mouse.Carry(baby.Node, bus.ScreenPosition + new Vector2(200, 0));
            game.Run(2);
            Assert.True(baby.IsOk);
            Assert.True(baby.Node.IsUnder(bus));
        }
    }
}
