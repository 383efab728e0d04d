using Plinkaroo.App;
using Plinkaroo.Levels.ShoppingCart;

namespace Plinkaroo.Tests.Tidying;

public class ShoppingCartTests
{
    /// <summary>An article held over its place is not in until it is let go and rests there; the next pair comes down only
    /// once both of the first pair are in, and then the first pair can no longer be picked up.</summary>
    [Fact]
    public void APairIsInOnlyOnceBothRestInTheirPlaces()
    {
        using var rehearsal = new Rehearsal("ShoppingCartPage");
        var page = rehearsal.Opened<ShoppingCartPage>(settle: 2f);
        var game = rehearsal.Game;
        ShoppingItemController Item(int n) => page.Node[$"Item{n:00}"].Get<ShoppingItemController>();
        Vector2 Place(int n) => Camera.Main.WorldToScreen(page.Node[$"shop/slots/Item{n:00}"].Position);

        void CarryTo(int n, bool letGo = true)
        {
            var from = Camera.Main.WorldToScreen(Item(n).Node.Position);
            game.Input.Press(0, from);
            game.Step();
            foreach (var point in Layout.Row(40, from, Place(n)))
            {
                game.Input.Move(0, point);
                game.Step();
            }
            game.Run(0.5f);
            if (letGo)
            {
                game.Input.Release(0);
                game.Run(0.8f);
            }
        }

        Assert.Equal(["Item01", "Item02"], page.outList.Select(n => n.Name));
        Assert.False(page.Node["Item03"].Active);

        CarryTo(1, letGo: false);
        Assert.False(Item(1).isOk);
        game.Input.Release(0);
        game.Run(0.8f);
        Assert.True(Item(1).isOk);
        Assert.Equal(2, page.outList.Count);

        CarryTo(2);
        game.Run(0.2f);
        Assert.Equal(4, page.outList.Count);
        Assert.False(Item(1).canMove);
        Assert.False(Item(2).canMove);
        Assert.True(page.Node["Item03"].Active);

        var before = Item(1).Node.Position;
        var from = Camera.Main.WorldToScreen(before);
        game.Input.Press(0, from);
        game.Step();
        game.Input.Move(0, from + new Vector2(0, 300));
        game.Run(0.3f);
        game.Input.Release(0);
        Assert.InRange(Vector2.Distance(Item(1).Node.Position.XY, page.Node["shop/slots/Item01"].Position.XY), 0, 0.05f);
    }
}
