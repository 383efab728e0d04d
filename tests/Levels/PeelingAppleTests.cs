using Plinkaroo.App;
using Plinkaroo.Levels.PeelingApple;

namespace Plinkaroo.Tests.Food;

public class PeelingAppleTests
{
    /// <summary>The peel wraps round the apple: a short stroke over the seam where its picture meets itself peels a short strip on
    /// both sides of it, not a band back across the whole peel.</summary>
    [Fact]
    public void AStrokeOverTheSeamPeelsOnlyTheShortWayRound()
    {
        using var rehearsal = new Rehearsal("PeelingApplePage");
        var page = rehearsal.Opened<PeelingApplePage>();
        page.scrollSpeed = 0;
        var raw = page.skin01;
        var skin = raw.Node.Get<PeelingAppleObjController>();
        // The window shows the peel from 0.7 round to 0.2: its middle is at 0.95, and seven tenths across lies past the seam.
        raw.UvRect = new Rect(0.7f, 0, raw.UvRect.width, 1);
        Vector2 At(float across) => Camera.Main.WorldToScreen(raw.Node.ToWorld(raw.Node.Rect.PointAt(new Vector2(across, 0.5f))));

        skin.CheckPaintWithMoveUV(At(0.5f));
        skin.CheckPaintWithMoveUV(At(0.7f));

        var texture = skin.ActiveTexture;
        int row = texture.Height / 2;
        Assert.True(skin.isBrushed);
        Assert.Equal(0, texture[(int)(0.97f * texture.Width), row].a);
        Assert.Equal(0, texture[(int)(0.03f * texture.Width), row].a);
        Assert.NotEqual(0, texture[texture.Width / 2, row].a);
        // A strip a tenth of the peel long and a blade wide, with its soft edge; the whole way round would be ten times as much.
        Assert.InRange(skin.CurCleanPixelCount, 4000, 20000);
    }
}
