using Plinkaroo.App;
using Plinkaroo.Levels.PullingBalloons;

namespace Plinkaroo.Tests.Sensory;

public class PullingBalloonsTests
{
    static Vector2 Screen(Node node) => Camera.Main.WorldToScreen(node.Position).XY;

    /// <summary>Only a string that a finger is pulling is handed over; once it is, letting go over the baby does not free
    /// it, its segments take no more presses, and the strands it holds go under the rest of its string and its balloon.</summary>
    [Fact]
    public void OnlyAPulledStringIsDeliveredAndItStays()
    {
        using var rehearsal = new Rehearsal("PullingBalloonsPage");
        var game = rehearsal.Game;
        game.Run(1);
        var page = (PullingBalloonsPage)Services.Levels.CurrentPage!;
        var balloons = page.Node.Descendants().Select(node => node.GetOrNull<PullingBalloonsController>()).OfType<PullingBalloonsController>().ToList();
        var hand = page._rtChild["hand"];

        Assert.False(balloons[1].GiveTheChild(hand));
        Assert.Equal(PullingBalloonsController.Free, balloons[1].pointerId);

        var balloon = balloons[0];
        var end = balloon._nodes[^1].Node;
        game.Input.Press(0, Screen(end));
        game.Step();
        var from = Screen(end);
        foreach (var point in Layout.Row(60, from, Screen(hand)))
        {
            game.Input.Move(0, point);
            game.Step();
        }
        game.Input.Release(0);
        game.Run(0.5f);
        Assert.Equal(PullingBalloonsController.Delivered, balloon.pointerId);
        Assert.Same(hand, balloon._theRtHand);
        Assert.Equal(1, page._curBubbleCount);
        Assert.All(balloon._nodes, segment => Assert.False(segment.Collider.Enabled));
        Assert.True(Vector2.Distance(end.Position.XY, hand.Position.XY) < 0.2f);
        var lines = balloon._nodes.Select(segment => segment.TheLineRender.SortingOrder).ToList();
        Assert.Equal([.. Enumerable.Repeat(17, lines.Count - 6), .. Enumerable.Repeat(8, 6)], lines);
        Assert.Equal(17, balloon._bubbleLine.SortingOrder);
        Assert.Equal(18, balloon.Node.Get<Canvas>().SortingOrder);
    }
}
