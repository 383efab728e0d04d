using Plinkaroo.App;
using Plinkaroo.Levels.SawingWood;

namespace Plinkaroo.Tests.Craft;

public class SawingWoodTests
{
    /// <summary>Strokes up and down the log cut nothing; sideways ones cut, even pushed against the end of the stroke.</summary>
    [Fact]
    public void OnlySidewaysStrokesCut()
    {
        using var rehearsal = new Rehearsal("SawingWoodPage");
        var page = rehearsal.Opened<SawingWoodPage>(1);
        var grip = page.Node.Descendants().First(n => n.Name == "grip").ScreenPosition;

        Mouse.Drag(grip, grip + new Vector2(0, -700), 40);
        rehearsal.Game.Run(0.2f);
        Assert.Equal(0, page._dragDistance);

        // Far past the right end: the saw stops there, but its teeth run on.
        Mouse.Drag(grip, grip + new Vector2(3000, 0), 60);
        rehearsal.Game.Run(0.2f);
        Assert.Equal(page._sawXRange.y, page._rtSaw.LocalPosition.x, 2);
        Assert.True(page._dragDistance > page._sawXRange.y - 142.25f + 100);
        Assert.False(page.isCut);
    }

    /// <summary>
    /// The last stroke takes the cut through: the round is knocked off to that side and the saw drops, and both come to rest on
    /// the grass, on the screen, clear of the worm's hole.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void TheRoundFallsToTheSideOfTheLastStrokeAndBothRestOnTheGrass(int side)
    {
        using var rehearsal = new Rehearsal("SawingWoodPage");
        var page = rehearsal.Opened<SawingWoodPage>(1);
        var grip = page.Node.Descendants().First(n => n.Name == "grip").ScreenPosition;
        page._dragDistance = SawingWoodPage.FullCut * SawingWoodPage.CutThrough - 5;

        Mouse.Drag(grip, grip + new Vector2(side * 400, 0), 20);
        Assert.True(page.isCut);
        rehearsal.Game.Run(0.3f);
        Assert.Equal(BodyType.Dynamic, page._outWood.Get<Body>().Type);
        Assert.Equal(BodyType.Dynamic, page._rtSaw.Get<Body>().Type);

        rehearsal.Game.Run(8);
        Vector2 OnPage(Node node, Vector2 local = default) => (Vector2)page.Node.ToLocal(node.ToWorld(local.WithZ(0)));
        const float HalfWidth = 720;

        var round = OnPage(page._outWood);
        float radius = (OnPage(page._outWood, (SawingWoodPage.LogRadius, 0)) - round).Length;
        Assert.Equal(side, MathF.Sign(round.x));
        Assert.InRange(round.y - radius, SawingWoodScene.GroundY - 5, SawingWoodScene.GroundY + 5);
        Assert.InRange(MathF.Abs(round.x) + radius, 0, HalfWidth + 1);
        Assert.True(page._outWood.Get<Body>().Velocity.Length < 1);
        Assert.True((OnPage(page._inWood["hole"]) - round).Length > radius + 100, "the round covers the worm's hole");

        var teeth = OnPage(page._rtSaw);
        Assert.InRange(teeth.y, SawingWoodScene.GroundY, SawingWoodScene.GroundY + 80);
        foreach (var end in new Vector2[] { (-780, 0), (420, 0) })
            Assert.InRange(OnPage(page._rtSaw, end).x, -HalfWidth, HalfWidth);
        Assert.True(page._rtSaw.Get<Body>().Velocity.Length < 1);
    }
}
