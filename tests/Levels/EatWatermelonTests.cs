using Plinkaroo.App;
using Plinkaroo.Levels.EatWatermelon;

namespace Plinkaroo.Tests.Food;

public class EatWatermelonTests
{
    /// <summary>Held still against his mouth, the slice is bitten once: the bitten circle leaves too little flesh in reach for another.</summary>
    [Fact]
    public void HoldingStillBitesOnce()
    {
        using var rehearsal = new Rehearsal("EatWatermelonPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<EatWatermelonPage>();
        var flesh = page._eatWatermelon;
        var slice = page.Node["humanBundle/watermelon"];
        var mouth = page.Node["humanBundle/human/mouth/mouth2"];
        // The slice follows at half the finger's travel: lift it until the middle of its flesh meets his mouth.
        var from = slice.ScreenPosition;
        var to = from + (mouth.ScreenPosition - flesh.Node.ScreenPosition) * 2;
        Mouse.Drag(from, to, steps: 30, release: false);
        Mixer.Current.ClearPlayed();
        int before = flesh.CurCleanPixelCount;
        game.Run(1.5f);

        Assert.Equal(1, Mixer.Current.Played.Count(clip => clip == "chixigua02"));
        Assert.True(flesh.CurCleanPixelCount > before);
        game.Input.Release(0);
    }

    /// <summary>
    /// Wherever the slice goes in its range, each arm keeps its two parts within their length and bends open at the elbow, so
    /// that no sleeve folds back flat on itself or sticks out from the hand, and the elbows stay on the screen.
    /// </summary>
    [Theory]
    [InlineData(0, -200)]
    [InlineData(60, -200)]
    [InlineData(-220, 0)]
    [InlineData(220, 0)]
    [InlineData(0, 120)]
    [InlineData(-220, 280)]
    [InlineData(220, 280)]
    [InlineData(0, 280)]
    public void ArmsBendOpenWherever(float x, float y)
    {
        using var rehearsal = new Rehearsal("EatWatermelonPage");
        var page = rehearsal.Opened<EatWatermelonPage>();
        page.Node["humanBundle/watermelon"].Anchored = (x, y);
        rehearsal.Game.Run(0.5f);

        var human = page.Node["humanBundle/human"];
        foreach (var side in new[] { "left", "right" })
        {
            var upper = human[side + "UpperArm"].Get<Line>();
            var forearm = human[side + "Forearm"].Get<Line>();
            Vector2 shoulder = (Vector2)upper[0], elbow = (Vector2)upper[1], wrist = (Vector2)forearm[0];
            Assert.True((elbow - shoulder).Length <= 311, $"{side} upper arm stretched to {(elbow - shoulder).Length}");
            Assert.True((wrist - elbow).Length <= 311, $"{side} forearm stretched to {(wrist - elbow).Length}");
            if ((wrist - shoulder).Length > 20)
                Assert.True(Vector2.AngleBetween(shoulder - elbow, wrist - elbow) >= 95, $"{side} arm folded at ({x}, {y})");
            Assert.InRange(MathF.Abs(elbow.x), 0, 700);
        }
    }
}
