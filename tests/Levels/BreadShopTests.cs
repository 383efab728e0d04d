using Plinkaroo.App;
using Plinkaroo.Levels.BreadShop;

namespace Plinkaroo.Tests.Tidying;

public class BreadShopTests
{
    /// <summary>A second doughnut let go on a place that the first already holds is refused and stays off it, and the first
    /// keeps its place, so one place never ends up with two bakes while another stays bare.</summary>
    [Fact]
    public void APlaceThatIsTakenRefusesASecondPiece()
    {
        using var rehearsal = new Rehearsal("BreadShopPage");
        var page = rehearsal.Opened<BreadShopPage>();
        var first = page.Node["donut1"].Get<BreadShopBreadController>()!;
        var second = page.Node["donut2"].Get<BreadShopBreadController>()!;
        var place = page.Node["places"].Children.First(p => p.Name == "donut");

        Mouse.Carry(first.Node, place.ScreenPosition);
        Assert.True(first.isOk);
        Mouse.Carry(second.Node, place.ScreenPosition);
        rehearsal.Game.Run(0.5f);

        Assert.False(second.isOk);
        Assert.True(first.isOk);
        Assert.Same(place, first.triggerObj);
        Assert.Contains(place, page.triggers);
        Assert.False(page.IsWin);
    }

    /// <summary>A piece is taken only by places named for its kind: a croissant let go on a doughnut's place stays loose.</summary>
    [Fact]
    public void APieceIgnoresThePlacesOfAnotherKind()
    {
        using var rehearsal = new Rehearsal("BreadShopPage");
        var page = rehearsal.Opened<BreadShopPage>();
        var croissant = page.Node["croissant1"].Get<BreadShopBreadController>()!;
        var place = page.Node["places"].Children.First(p => p.Name == "donut");

        Mouse.Carry(croissant.Node, place.ScreenPosition);

        Assert.False(croissant.isOk);
        Assert.Null(croissant.triggerObj);
        Assert.Equal(croissant.originAngle.z, croissant.Node.LocalEuler.z, 1);
    }

    /// <summary>The box a piece is kept in: half the screen, widened by 2 - s on a canvas of scale factor s up to 1, less 192 at the top.</summary>
    [Theory]
    [InlineData(1.0f, 720, 1088)]
    [InlineData(0.8f, 864, 1344)]
    [InlineData(1.5f, 720, 1088)]
    public void APieceStaysInsideTheScreensBox(float scale, float right, float top)
    {
        var far = BreadShopBreadController.Clamped((5000, 5000), 1440, 2560, scale);
        var near = BreadShopBreadController.Clamped((-5000, -5000), 1440, 2560, scale);
        Assert.Equal(right, far.x, 2);
        Assert.Equal(top, far.y, 2);
        Assert.Equal(-right, near.x, 2);
        Assert.Equal(-(top + 192), near.y, 2);
    }
}
