using Plinkaroo.App;
using Plinkaroo.Levels.GarbageInHair;

namespace Plinkaroo.Tests.BodyCare;

public class GarbageInHairTests
{
    /// <summary>On a screen taller than 16:9 the same pull counts for more, so a bit comes out sooner.</summary>
    [Theory]
    [InlineData(1440, 2560, 6, 6)]
    [InlineData(1080, 1440, 6, 6)]          // wider than 16:9: no change
    [InlineData(900, 1950, 4.9f, 5.97f)]    // 19.5:9
    public void ATallScreenNeedsAShorterPull(float width, float height, float distance, float measured) =>
        Assert.Equal(measured, HairGarbageController.PullLength(distance, (width, height)), tolerance: 0.02f);

    /// <summary>While one bit is held, a second finger on a bit that was tugged before neither moves it nor frees the held one.</summary>
    [Fact]
    public void ASecondFingerCannotTakeAnotherBit()
    {
        using var rehearsal = new Rehearsal("GarbageInHairPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = Services.Levels.CurrentPage!.Node.Get<GarbageInHairPage>();
        var held = page.front["garbage1"].Get<HairGarbageController>();
        var other = page.front["garbage2"].Get<HairGarbageController>();

        game.Input.Press(1, other.Node.ScreenPosition);
        game.Step();
        game.Input.Release(1);
        game.Run(0.2f);
        var rest = other.bone_3.Position.XY;

        game.Input.Press(0, held.Node.ScreenPosition);
        game.Step();
        game.Input.Press(1, other.Node.ScreenPosition);
        foreach (var point in Layout.Row(10, other.Node.ScreenPosition, other.Node.ScreenPosition + new Vector2(0, -300)))
        {
            game.Step();
            game.Input.Move(1, point);
        }
        game.Input.Release(1);
        game.Run(0.2f);
        Assert.Equal(0, Vector2.Distance(rest, other.bone_3.Position.XY), tolerance: 0.01f);
        Assert.True(page.hasObj);
        game.Input.Release(0);
        game.Step();
        Assert.False(page.hasObj);
    }
}
