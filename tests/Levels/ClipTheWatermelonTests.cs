using Plinkaroo.App;
using Plinkaroo.Levels.ClipTheWatermelon;

namespace Plinkaroo.Tests.Food;

public class ClipTheWatermelonTests
{
    /// <summary>Only a steep, fast downward stroke with the knife near a clip knocks one off, and only one.</summary>
    [Theory]
    [InlineData(0, -1, 0, true)]
    [InlineData(0.4f, -1, 0, true)]
    [InlineData(0, 1, 0, false)]
    [InlineData(1, -0.5f, 0, false)]
    [InlineData(0, -0.2f, 0, false)]
    [InlineData(0, -1, 3, false)]
    public void AStrokeKnocksOffAClipOnlyWhenSteepFastAndNear(float dx, float dy, float away, bool knocks)
    {
        using var rehearsal = new Rehearsal("ClipTheWatermelonPage");
        rehearsal.Game.Run(0.5f);
        var page = (ClipTheWatermelonPage)Services.Levels.CurrentPage!;
        var knife = page.Node.InChildren<ClipTheWatermelonKnifeController>()!;
        var clip = page.clips[0];
        int before = page.clips.Count;
        knife.Node.Get<Body>().Type = BodyType.Kinematic;
        // Straight up from the clip, where no other clip is nearer.
        var outwards = ((Vector2)clip.Position - (Vector2)page.watermelonTrans.Position).Normalized;
        knife.Node.Position = ((Vector2)clip.Position + outwards * (away + 0.01f)).WithZ(0);
        rehearsal.Game.Step();

        Vector2 from = (0, 0);
        Assert.Equal(knocks, knife.TryClipNearest(from + (dx, dy), from));
        Assert.Equal(knocks ? before - 1 : before, page.clips.Count);
        Assert.Equal(knocks, !page.clips.Contains(clip));
    }
}
