using Plinkaroo.App;
using Plinkaroo.Levels.Gundam;

namespace Plinkaroo.Tests.Craft;

public class GundamTests
{
    /// <summary>A forearm takes no touch until its upper arm is home, and an upper arm pulled the wrong way stays at the
    /// start of its track; once the arm clicks in, the forearm is free.</summary>
    [Fact]
    public void ALowerPartWaitsForItsUpperPart()
    {
        using var rehearsal = new Rehearsal("GundamPage");
        var page = rehearsal.Opened<GundamPage>();
        var arm = page.Node["gundam/rightUpperArm"].Get<GundamDragMoveController>();
        var forearm = arm.Node["forearm"].Get<GundamDragRotateController>();
        float bent = forearm.Node.LocalAngle;
        var from = arm.Node.LocalPosition;

        Assert.False(forearm.TakesTouches);
        // Away from the socket, which lies towards the middle.
        var hand = forearm.Node["art"].ScreenPosition;
        var outwards = new Vector2(Maths.Sign(arm.Node.LocalPosition.x) * 250, -250);
        Mouse.Drag(hand, hand + outwards, 30);
        rehearsal.Game.Run(0.3f);
        Assert.Equal(bent, forearm.Node.LocalAngle, 0.01f);
        Assert.False(arm.IsOk);
        Assert.Equal(from, arm.Node.LocalPosition);

        var socket = (Vector2)arm._targetLocalPos - (Vector2)from.XY;
        Mouse.Carry(arm.Node, arm.Node.ScreenPosition + socket);
        Assert.True(arm.IsOk);
        Assert.True(forearm.TakesTouches);
        Assert.False(forearm.IsOk);
        Assert.False(page.IsWin);
    }
}
