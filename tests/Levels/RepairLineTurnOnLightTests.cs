using Plinkaroo.App;
using Plinkaroo.Levels.RepairLineTurnOnLight;

namespace Plinkaroo.Tests.Craft;

public class RepairLineTurnOnLightTests
{
    sealed class Finger(Game game)
    {
        Vector2 at;

        public void Press(Vector2 screen)
        {
            at = screen;
            game.Input.Press(0, screen);
            game.Step();
        }

        public void MoveTo(Vector2 screen, int steps = 20)
        {
            var from = at;
            for (int i = 1; i <= steps; i++)
            {
                game.Input.Move(0, Vector2.Lerp(from, screen, i / (float)steps));
                game.Step();
            }
            at = screen;
        }

        public void Release()
        {
            game.Input.Release(0);
            game.Run(0.3f);
        }

        public void Carry(Node from, Node to)
        {
            Press(from.ScreenPosition);
            MoveTo(to.ScreenPosition);
            Release();
        }
    }

    /// <summary>A wire's end stays inside its own area however far the finger goes, is not taken by a wire of another colour,
    /// and goes back to where it hung when let go; each pair joined lies under the pairs joined before it.</summary>
    [Fact]
    public void WiresJoinOnlyTheirOwnColourAndStackInOrder()
    {
        using var rehearsal = new Rehearsal("RepairLineTurnOnLightPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (RepairLineTurnOnLightPage)Services.Levels.CurrentPage!;
        var finger = new Finger(game);
        // On the standard screen the wires keep the bends they were given.
        Assert.Equal(1, page.GetCurScaleFactorWithStandScreen, 2);
        RepairLineTurnOnLightController Left(string name) => page.Node[$"leftPipe/lines/{name}"].Get<RepairLineTurnOnLightController>();
        Node Right(string name) => page.Node[$"rightPipe/lines/{name}/lineHead"];

        var red = Left("line1");
        var rest = red._rtHead.Position;
        finger.Press(red._rtHead.ScreenPosition);
        finger.MoveTo(Right("line3").ScreenPosition);
        Assert.False(red.IsOk);
        finger.MoveTo((10, Screen.Height - 10));
        var end = red._rtHead.Position.XY;
        Assert.True(red._clampColl.Contains(end) || Vector2.Distance(red._clampColl.ClosestPoint(end), end) < 0.05f);
        finger.Release();
        Assert.True(Vector3.Distance(rest, red._rtHead.Position) < 0.01f);

        finger.Carry(red._rtHead, Right("line1"));
        finger.Carry(Left("line2")._rtHead, Right("line2"));
        Assert.True(red.IsOk && Left("line2").IsOk);
        Assert.Equal((15, 14), (red._rtHead.Get<Canvas>().SortingOrder, red._aceLine.lineRenderer.SortingOrder));
        Assert.Equal((13, 12), (Right("line2").Get<Canvas>().SortingOrder, Right("line2").Parent!.Get<Line>().SortingOrder));
    }

    /// <summary>An end taken again while it is still swinging back, and joined at once, stays joined where the two ends met.</summary>
    [Fact]
    public void AnEndRetakenOnItsWayBackStaysJoined()
    {
        using var rehearsal = new Rehearsal("RepairLineTurnOnLightPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (RepairLineTurnOnLightPage)Services.Levels.CurrentPage!;
        var finger = new Finger(game);
        var red = page.Node["leftPipe/lines/line1"].Get<RepairLineTurnOnLightController>();
        var socket = page.Node["rightPipe/lines/line1/lineHead"];

        finger.Press(red._rtHead.ScreenPosition);
        finger.MoveTo(Vector2.Lerp(red._rtHead.ScreenPosition, socket.ScreenPosition, 0.5f));
        game.Input.Release(0);
        game.Step();
        finger.Press(red._rtHead.ScreenPosition);
        finger.MoveTo(socket.ScreenPosition, steps: 4);
        Assert.True(red.IsOk);
        game.Input.Release(0);
        game.Run(0.5f);
        Assert.True(Vector2.Distance(red._rtHead.Position.XY, socket.Position.XY) < 0.05f);
    }

    /// <summary>The cord's bead cannot be pushed more than 100 above its rest; a short pull let go leaves the lamp dark; a long one
    /// lights it and wins.</summary>
    [Fact]
    public void OnlyALongPullOnTheCordLightsTheLamp()
    {
        using var rehearsal = new Rehearsal("RepairLineTurnOnLightPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (RepairLineTurnOnLightPage)Services.Levels.CurrentPage!;
        var finger = new Finger(game);
        foreach (var wire in page.Node["leftPipe/lines"].Children)
            finger.Carry(wire["lineHead"], page.Node[$"rightPipe/lines/{wire.Name}/lineHead"]);
        game.Run(1);

        var bead = page.Node["nextPanel/lineHandle"];
        var handle = bead.Get<RepairLineTurnOnLightHandleController>();
        float restY = bead.LocalPosition.y;
        finger.Press(bead.ScreenPosition);
        finger.MoveTo(bead.ScreenPosition + new Vector2(0, 400));
        Assert.Equal(restY + 100, bead.LocalPosition.y, 2);
        finger.Release();
        // From there down to some 50 below the rest (the drag starts 10 pixels in): short of the 94.5 that stretches the cord by 1.3.
        finger.Press(bead.ScreenPosition);
        finger.MoveTo(bead.ScreenPosition + new Vector2(0, -160));
        finger.Release();
        Assert.InRange(bead.LocalPosition.y, restY - 60, restY - 40);
        game.Run(0.3f);
        Assert.False(handle.IsOk);
        Assert.Equal(1, bead.Scale.x, 3);

        finger.Press(bead.ScreenPosition);
        finger.MoveTo(bead.ScreenPosition + new Vector2(0, -200));
        finger.Release();
        game.Run(1);
        Assert.True(handle.IsOk);
        Assert.True(page.IsWin);
    }
}
