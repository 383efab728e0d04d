/*
 * Puts colliders in the scene and asks the physics searches about them: rays, overlaps, distances,
 * and the cutting and outlining that give colliders their shapes. No test steps the game, so each
 * query must itself take in what was written to the nodes just before it. The expected numbers
 * come from shapes one unit across unless a size is given.
 */
namespace Plinkaroo.Tests;

public sealed class SearchTests : PhysicsRig
{
    [Fact]
    public void RaysSeeEarlierWritesAndRespectMasksAndReach()
    {
        var box = Thing("box", 9).BoxCollider();
        Thing("capsule", 6, 0, 1, 3).OnLayer("Food").CapsuleCollider().AsTrigger();
        // Moved after the collider was made, with no step before the ray: the hit at 2.5 is this
        // new place less half the box's width.
        box.X = 3 * Unit;
        var hits = Physics.RaycastAll((0, 0), (2, 0));
        Assert.Equal(["box", "capsule"], hits.Select(hit => hit.Node.Name));
        Near((2.5f, 0), hits[0].Point);
        Near((-1, 0), hits[1].Normal);
        Near((6, 1.5f), Physics.Raycast((6, 9), Vector2.Down, layers: "Food")!.Value.Point);
        // The capsule's near side is at 5.5, so a reach of 5 falls short of it.
        Assert.Null(Physics.Raycast((0, 0), Vector2.Right, 5, "Food"));
        Assert.Null(Physics.Raycast((0, 0), Vector2.Zero));
        // A ray without direction still finds a collider that its start lies in.
        Assert.Equal(box, Physics.Raycast((3, 0), Vector2.Zero)?.Node);
        Assert.Equal(2, Physics.OverlapCircle((4.5f, 0), 1.1f).Count);
        // Turned by 90 the box covers x from 4 to 5 and fits the gap between 3.5 and 5.5; unturned
        // it would cover 3 to 6 and touch both.
        Assert.Empty(Physics.OverlapBox((4.5f, 0), (3, 1), angle: 90));
    }

    [Fact]
    public void ABoxQueryIntoABufferKeepsToItsLengthAndTheFrontFirstOrder()
    {
        Thing("back", 0, 0, 2, 2).BoxCollider();
        Thing("front", 0.5f, 0, 2, 2).BoxCollider();
        Thing("food", -0.5f, 0, 2, 2).OnLayer("Food").BoxCollider();
        Thing("far", 9, 0).BoxCollider();
        var all = Physics.OverlapBox((0, 0), (3, 3), 30).Select(hit => hit.Node.Name).ToList();
        Assert.Equal(3, all.Count);

        var buffer = new Collider[4];
        int found = Physics.OverlapBox((0, 0), (3, 3), 30, default, buffer);
        Assert.Equal(all, buffer.Take(found).Select(hit => hit.Node.Name));
        Assert.Equal(1, Physics.OverlapBox((0, 0), (3, 3), 0, "Food", buffer));
        Assert.Equal("food", buffer[0].Node.Name);

        // A full buffer stops the search; what it holds is still front first.
        var two = new Collider[2];
        Assert.Equal(2, Physics.OverlapBox((0, 0), (3, 3), 30, default, two));
        Assert.True(all.IndexOf(two[0].Node.Name) < all.IndexOf(two[1].Node.Name));
    }

    /// <summary>
    /// The ball's radius is 0.5. In the last case the box's nearest point is its corner (0.5, 0.5),
    /// which is (3, 4) away: 5 - 0.5 = 4.5.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 2)]
    [InlineData(0.8f, 0, -0.2f)]
    [InlineData(0.3f, 0, -0.7f)]
    [InlineData(3.5f, 4.5f, 4.5f)]
    public void DistanceIsNegativeByTheDepthOfAnOverlap(float x, float y, float expected)
    {
        var box = Thing("box").BoxCollider().Get<Collider>();
        var ball = Thing("ball", x, y).CircleCollider().Get<Collider>();
        var gap = box.DistanceTo(ball);
        Assert.Equal(expected, gap.Distance, 1e-3f);
        Assert.Equal(expected < 0, box.Overlaps(ball));
        // The normal points from the box to the ball, so a positive distance closes the gap and a
        // negative one backs the box out; either way they end just touching.
        box.Node.Position += gap.Normal * gap.Distance;
        Assert.Equal(0, box.DistanceTo(ball).Distance, 1e-3f);
    }

    [Fact]
    public void RaggedPolygonsAreCutWithoutGainOrLoss()
    {
        for (int corners = 3; corners < 60; corners++)
        {
            Vector2[] star = [.. Layout.Ring(corners, 1).Select(point => point * Rand.Float(20, 300))];
            // Odd counts run the other way round and repeat their last point, so neither the
            // winding nor a doubled corner may change the area.
            var pieces = ConvexPartition.Of(corners % 2 == 0 ? star : [.. Enumerable.Reverse(star), star[0]]);
            Assert.Equal(1, pieces.Sum(piece => MathF.Abs(AreaMoments.Of(piece).Area)) / AreaMoments.Of(star).Area, 1e-3f);
            Assert.All(pieces, piece => Assert.InRange(piece.Length, 3, Convex.MostPoints));
        }
    }

    [Fact]
    public void AnOutlineFitsThePictureAsItIsShown()
    {
        var disc = page.Image(Sprite.Disc).Sized(4 * Unit, 2 * Unit).Pivoted(0, 0.5f).OutlineCollider().Get<Collider>();
        Assert.True(disc.Contains((3.8f, 0)));
        // Inside the picture's rectangle but outside the ellipse that the stretched disc shows.
        Assert.False(disc.Contains((3.8f, 0.9f)));
        Near((4, 0), disc.ClosestPoint((9, 0)), 0.3f);
        Near((1, 0), disc.ClosestPoint((1, 0)), 0);
        Near((4, 2), disc.Bounds.Size, 0.15f);
    }
}
