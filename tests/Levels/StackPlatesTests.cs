using Plinkaroo.App;
using Plinkaroo.Levels.StackPlates;

namespace Plinkaroo.Tests.Tidying;

public class StackPlatesTests
{
    /// <summary>A plate out of turn let go in the middle stays loose, and so does the plate in turn let go just past the
    /// reach of the middle; let go inside it, the plate in turn joins the stack.</summary>
    [Fact]
    public void OnlyThePlateInTurnNearTheMiddleJoinsTheStack()
    {
        using var rehearsal = new Rehearsal("StackPlatesPage");
        var page = rehearsal.Opened<StackPlatesPage>(settle: 0.3f);
        var game = rehearsal.Game;
        float scale = Services.UI.UIScale;
        var middle = page.Node.ScreenPosition;
        PlateController Plate(int n) => page.Node[$"plate{n}"].Get<PlateController>();

        void Drop(PlateController plate, Vector2 to)
        {
            var from = plate.Node.ScreenPosition;
            game.Input.Press(0, from);
            game.Step();
            foreach (var point in Layout.Row(20, from, to))
            {
                game.Input.Move(0, point);
                game.Step();
            }
            game.Input.Release(0);
            game.Run(0.6f);
        }

        Drop(Plate(2), middle);
        Assert.False(Plate(2).isOk);
        Drop(Plate(2), middle + new Vector2(-500, -500) * scale);

        Drop(Plate(1), middle + new Vector2(PlateController.StackReach + 1, 0) * scale);
        Assert.False(Plate(1).isOk);
        Assert.Equal(1, page.currentIndex);

        Drop(Plate(1), middle + new Vector2(PlateController.StackReach - 10, 0) * scale);
        Assert.True(Plate(1).isOk);
        Assert.Equal(2, page.currentIndex);
        Assert.InRange(Plate(1).Node.Anchored.Length, 0, 1);
    }
}
