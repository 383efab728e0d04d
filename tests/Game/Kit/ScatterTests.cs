using Plinkaroo.LevelPlay;

namespace Plinkaroo.Tests.Kit;

/// <summary>Spreading loose shapes over an area when room is short.</summary>
public sealed class ScatterTests
{
    static Footprint Square(float side)
    {
        var points = new List<Vector2>();
        for (float x = -side / 2; x <= side / 2; x += Footprint.Step)
        {
            for (float y = -side / 2; y <= side / 2; y += Footprint.Step)
                points.Add(new Vector2(x, y));
        }
        return new Footprint(points);
    }

    static Rect Covered(Footprint shape, Scatter.Place place) =>
        Polygons.Bounds([.. shape.Posed(place.Tilt, place.Scale).Points.Select(point => point + place.At)]);

    static bool Overlap(Rect a, Rect b) => a.xMin < b.xMax && b.xMin < a.xMax && a.yMin < b.yMax && b.yMin < a.yMax;

    [Theory]
    // count, side, smallest, the scale expected (null: below 1 and above the smallest)
    [InlineData(2, 300, 0.55f, 1f)]          // roomy: full size
    [InlineData(4, 750, 0.4f, null)]         // shrunk, but only as far as it takes
    [InlineData(1, 2200, 0.5f, 0.5f)]        // a smallest off the even steps is still tried
    public void ShapesShrinkToTheLargestScaleThatFitsAndNeverOverlapWhenTheyFit(int count, float side, float smallest, float? expected)
    {
        var area = Rect.Between((-600, -600), (600, 600));
        var shapes = Enumerable.Repeat(Square(side), count).ToList();
        var places = new Scatter(area, []).Arrange(shapes, tilt: 0, seed: 3, smallest);

        Assert.Equal(count, places.Length);
        Assert.Single(places.Select(place => place.Scale).Distinct());
        float scale = places[0].Scale;
        if (expected is { } exact)
            Assert.Equal(exact, scale, 0.001f);
        else
            Assert.InRange(scale, smallest + 0.01f, 0.99f);
        var boxes = shapes.Zip(places, Covered).ToList();
        for (int i = 0; i < boxes.Count; i++)
        {
            Assert.True(area.Grown(Footprint.Step).Contains(boxes[i].Min) && area.Grown(Footprint.Step).Contains(boxes[i].Max));
            for (int j = i + 1; j < boxes.Count; j++)
                Assert.False(Overlap(boxes[i], boxes[j]), $"{i} and {j} overlap at scale {scale}");
        }
    }

    [Fact]
    public void WithNoRoomEvenAtTheSmallestShapesOverlapAtThatScaleInsteadOfFailing()
    {
        var area = Rect.Between((-400, -400), (400, 400));
        var crowd = Enumerable.Repeat(Square(400), 12).ToList();
        var places = new Scatter(area, []).Arrange(crowd, tilt: 10, seed: 1, smallest: 0.6f);
        Assert.Equal(12, places.Length);
        Assert.All(places, place => Assert.Equal(0.6f, place.Scale, 0.001f));
        Assert.All(crowd.Zip(places, Covered), box => Assert.True(area.Grown(40).Contains(box.Center)));

        // An area blocked all over, and a shape larger than the area, still get a place, in the area's middle.
        var wall = new Footprint([.. Square(800).Points]);
        var squeezed = new Scatter(area, [wall]).Arrange([Square(1000)], tilt: 0, seed: 1, smallest: 0.9f);
        Assert.Equal(0.9f, squeezed[0].Scale, 0.001f);
        Assert.True(Vector2.Distance(area.Center, Covered(Square(1000), squeezed[0]).Center) < 60);
    }
}
