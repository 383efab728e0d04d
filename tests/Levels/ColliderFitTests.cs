/*
 * Places a box, a circle, a capsule and a triangle at one offset inside a circle of radius 300 and
 * expects the same answer from all four.
 */
using Plinkaroo.App;

namespace Plinkaroo.Tests.Levels;

public class ColliderFitTests
{
    /// <summary>
    /// The box reaches 50 each way: at x = 190 its far corner is about 245 from the centre, at 260
    /// it passes 300, and at (200, 200) it is about 354 away.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(190, 0, true)]
    [InlineData(260, 0, false)]
    // Within the circle's bounds, but over its edge.
    [InlineData(200, 200, false)]
    public void EveryKindOfShapeFitsOnlyWhileItsOutlineIsInside(float x, float y, bool fits)
    {
        using var rehearsal = new Rehearsal("CookieCutterPage");
        var page = Services.Levels.CurrentPage!.Node;
        var outer = page.Child("outer").CircleCollider(300).Get<Collider>();
        Node[] shapes =
        [
            page.Child("box").BoxCollider(100, 100), page.Child("circle").CircleCollider(50), page.Child("capsule").CapsuleCollider(100, 160),
            page.Child("polygon").PolygonCollider((-50, -50), (50, -50), (50, 50)),
        ];
        Assert.All(shapes, shape => Assert.Equal(fits, shape.At(x, y).Get<Collider>().IsCompletelyInside(outer)));
    }
}
