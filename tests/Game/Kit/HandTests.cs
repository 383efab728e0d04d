using Plinkaroo.LevelPlay;

namespace Plinkaroo.Tests.Kit;

/// <summary>The shared close-up hands: every pose in every tone with its sleeve, and points that lie on the art.</summary>
public sealed class HandTests : ComponentGame
{
    [Fact]
    public void EveryPoseComesInEveryToneWithASleeveOfItsSizeAndItsNailsLieOnTheSkin()
    {
        foreach (var pose in Hands.Poses)
        {
            var sleeve = Sheet.Shared.Find(pose + "Sleeve");
            Assert.NotNull(sleeve);
            foreach (var skin in Enum.GetValues<Skin>())
            {
                var sprite = Sheet.Shared.Find(Hands.Sprite(pose, skin));
                Assert.NotNull(sprite);
                Assert.Equal(sprite.Size, sleeve.Size);
                foreach (var point in Hands.PointsOf(pose))
                {
                    var uv = Hands.Point(pose, point) / sprite.Size + Vector2.One / 2;
                    Assert.True(uv.x is > 0 and < 1 && uv.y is > 0 and < 1, $"{pose}.{point} lies outside its picture");
                    // Nails, palms and wrists are on the hand itself; fingertips and a pinch's grip may touch its edge.
                    if (point.StartsWith("nail") || point is "palm" or "wrist")
                        Assert.True(sprite.AlphaAt(uv) > 0.9f, $"{pose}.{point} is not on {sprite.Name}");
                }
            }
        }
    }

    [Fact]
    public void AHandCarriesItsTintedSleeveAndItsPointsThroughAMirror()
    {
        var hand = Page.Hand("handSpread", Skin.Dark, Hue.Violet).At(100, -400).Mirrored();
        Assert.Equal("handSpreadDark", hand.Get<Image>().Sprite!.Name);
        Assert.Equal(Hue.Violet, hand["sleeve"].Get<Image>().Color);
        var nail = hand.PointOn("handSpread", "nail1");
        // The thumb is on the left of a right hand's back; mirrored, the index nail is to the right of the middle.
        Assert.True(Page.ToLocal(nail.ToWorld(Vector2.Zero)).x > Page.ToLocal(hand.ToWorld(Vector2.Zero)).x);
        Assert.Throws<ArgumentException>(() => Hands.Point("handSpread", "grip"));
    }
}
