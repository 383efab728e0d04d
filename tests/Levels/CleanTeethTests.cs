using Plinkaroo.App;
using Plinkaroo.Levels.CleanTeeth;

namespace Plinkaroo.Tests.BodyCare;

public class CleanTeethTests
{
    static readonly Vector2 Root = (0, 0), Rest = (0, -1), Limit = (-70, 70);

    /// <summary>A tip pulled round past the bend limit stays on the limit's ray and comes nearer the root the further past it is asked.</summary>
    [Theory]
    [InlineData(0, -3, 0, -3)]                // straight away from the root: follows
    [InlineData(2, -2, 2, -2)]                // within the limit: follows
    [InlineData(3, 0, 2.307f, -0.839f)]       // 90 degrees round: on the 70 degree ray, a fifth of the way in
    [InlineData(-3, 1, -1.934f, -0.704f)]     // 108 degrees the other way: on the -70 degree ray, a third of the way in
    public void ATipBendsNoFurtherThanTheLimit(float x, float y, float atX, float atY)
    {
        var (at, _) = CleanTartarController.Bend(Root, Rest, (x, y), Limit);
        Assert.Equal(atX, at.x, tolerance: 0.01f);
        Assert.Equal(atY, at.y, tolerance: 0.01f);
    }

    /// <summary>A winning play pulls every flake off; a short tug must leave it on, springing back once let go.</summary>
    [Fact]
    public void AShortTugSpringsBack()
    {
        using var rehearsal = new Rehearsal("CleanTeethPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var flake = Services.Levels.CurrentPage!.Node["Tartar2"].Get<CleanTartarController>();
        var rest = flake.bone_3.Position;
        var from = flake.Node.ScreenPosition;
        game.Input.Press(0, from);
        foreach (var point in Layout.Row(20, from, from + new Vector2(0, -200)))
        {
            game.Step();
            game.Input.Move(0, point);
        }
        game.Run(0.1f);
        Assert.True(Vector2.Distance(flake.bone_3.Position.XY, rest.XY) > 1);
        game.Input.Release(0);
        game.Run(0.3f);
        Assert.False(flake.isOut);
        Assert.Equal(0, Services.Levels.CurrentPage!.Node.Get<CleanTeethPage>().TartarCount);
        Assert.Equal(0, Vector2.Distance(flake.bone_3.Position.XY, rest.XY), tolerance: 0.01f);
    }

    /// <summary>Tweezers brought onto a bit and let go before it frees leave it on, springing back, and go back to their box.</summary>
    [Fact]
    public void TweezersLetGoMidPullLeaveTheBitOn()
    {
        using var rehearsal = new Rehearsal("CleanTeethPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = Services.Levels.CurrentPage!.Node;
        var tweezers = page["tweezers"].Get<CleanTeethTweezers>();
        var flake = page["Tartar8"].Get<CleanTartarController>();
        var rest = flake.bone_3.Position;
        var finger = tweezers.grip.ScreenPosition;
        game.Input.Press(0, finger);
        for (int frame = 0; frame < 240 && Vector2.Distance(tweezers.tips.ScreenPosition, flake.Node.ScreenPosition) > 4; frame++)
        {
            finger += (flake.Node.ScreenPosition - tweezers.tips.ScreenPosition).ClampLength(12);
            game.Input.Move(0, finger);
            game.Step();
        }
        foreach (var point in Layout.Row(10, finger, finger + new Vector2(0, 150)))
        {
            game.Input.Move(0, point);
            game.Step();
        }
        Assert.True(Vector2.Distance(flake.bone_3.Position.XY, rest.XY) > 0.5f);
        game.Input.Release(0);
        game.Run(1);
        Assert.False(flake.isOut);
        Assert.Equal(0, Vector2.Distance(flake.bone_3.Position.XY, rest.XY), tolerance: 0.01f);
        Assert.True(tweezers.IsHome);
    }
}
