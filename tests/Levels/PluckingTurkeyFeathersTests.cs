using Plinkaroo.App;
using Plinkaroo.Levels.PluckingTurkeyFeathers;

namespace Plinkaroo.Tests.BodyCare;

public class PluckingTurkeyFeathersTests
{
    /// <summary>
    /// One feather at a time: while one is held a second finger on another feather does nothing. A pull backwards, into the
    /// turkey, keeps the feather at its place, and letting go puts the feather back.
    /// </summary>
    [Fact]
    public void OneFeatherAtATimeAndABackwardPullGoesNowhere()
    {
        using var rehearsal = new Rehearsal("PluckingTurkeyFeathersPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (PluckingTurkeyFeathersPage)Services.Levels.CurrentPage!;
        var feathers = page.Node.InChildrenAll<PluckingTurkeyFeathersArrowController>(false).ToList();
        Vector2 Grip(PluckingTurkeyFeathersArrowController f) => f.Node.ScreenPosition + f.Node.Up.XY * 300;
        var held = feathers[0];
        var other = feathers[4];
        var heldBone = held.Node.Parent!;
        var otherBone = other.Node.Parent!;
        var rest = heldBone.Position;
        var otherRest = otherBone.Position;

        game.Input.Press(0, Grip(held));
        game.Step();
        Assert.Equal(0, page.pointerId);
        game.Input.Press(1, Grip(other));
        game.Step();
        var from = Grip(held);
        foreach (var point in Layout.Row(30, from, from - held.Node.Up.XY * 500))
        {
            game.Input.Move(0, point);
            game.Input.Move(1, point + new Vector2(0, 400));
            game.Step();
        }
        Assert.True(Vector3.Distance(heldBone.Position, rest) * Screen.UnitsPerWorldUnit < 12);
        Assert.True(Vector3.Distance(otherBone.Position, otherRest) < 0.01f);
        game.Input.Release(1);
        game.Input.Release(0);
        game.Run(0.3f);

        Assert.Equal(PluckingTurkeyFeathersPage.Free, page.pointerId);
        Assert.All(feathers, f => Assert.False(f.isOut));
        Assert.Equal(0, page.curOutArrowCount);
    }
}
