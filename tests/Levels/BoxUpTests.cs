/*
 * Checks the upside-down rule twice: as a plain function of an angle, and in a running level where
 * the box is turned over, carried above the stand and only then let go.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.BoxUp;

namespace Plinkaroo.Tests.Tidying;

public class BoxUpTests
{
    /// <summary>
    /// The distance from 180 is measured the short way round and has to be under one degree: 540.5
    /// and -179.5 both amount to 180.5 and pass, while 181 is a full degree off and fails.
    /// </summary>
    [Theory]
    [InlineData(180f, true)]
    [InlineData(179.5f, true)]
    [InlineData(-179.5f, true)]
    [InlineData(540.5f, true)]
    [InlineData(178.9f, false)]
    [InlineData(181f, false)]
    [InlineData(0f, false)]
    public void TheBoxIsUpsideDownOnlyWithinADegree(float angle, bool upsideDown) =>
        Assert.Equal(upsideDown, boxController.IsUpsideDown(angle));

    /// <summary>A box held upside down over the stand does not win; let go, it drops onto the stand and does.</summary>
    [Fact]
    public void AHeldBoxWinsOnlyOnceLetGo()
    {
        using var rehearsal = new Rehearsal("BoxUpPage");
        var page = rehearsal.Opened<BoxUpPage>();
        var box = page.Node["box"].Get<boxController>()!;
        var stand = page.Node[boxController.Island];
        rehearsal.Game.Input.Press(0, box.Node.ScreenPosition);
        rehearsal.Game.Step();
        // The turn is set straight on the body, because the slides below only move the finger.
        box.rb.Angle = 180;
        var over = Camera.Main.WorldToScreen(stand.Position + new Vector3(0, 5, 0));
        var up = box.Node.ScreenPosition + new Vector2(0, 900);
        Mouse.Slide(box.Node.ScreenPosition, up, 30);
        Mouse.Slide(up, over, 30);
        // A whole second of holding gives a win that came too early time to show.
        rehearsal.Game.Run(1);
        Assert.True(box.IsDrag);
        Assert.True(boxController.IsUpsideDown(box.Node.Angle));
        Assert.False(page.IsWin);

        rehearsal.Game.Input.Release(0);
        rehearsal.Game.Run(1.5f);
        Assert.True(box.island, $"at {box.Node.Position} turned {box.Node.Angle}, stand at {stand.Position}");
        Assert.True(page.IsWin);
    }
}
