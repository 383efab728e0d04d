using Plinkaroo.App;
using Plinkaroo.Levels.CuttingCatNails;

namespace Plinkaroo.Tests.BodyCare;

public class CuttingCatNailsTests
{
    /// <summary>
    /// A winning play ends up cutting every root, so it never shows which closings count: a cut beyond the root shortens the claw
    /// but leaves it to do, the reach is strict, and one closing between two roots takes both.
    /// </summary>
    [Fact]
    public void OnlyRootCutsCountAndTheReachIsStrict()
    {
        using var rehearsal = new Rehearsal("CuttingCatNailsPage");
        rehearsal.Game.Run(0.5f);
        var page = (CuttingCatNailsPage)Services.Levels.CurrentPage!;
        var roots = page._nails.ToList();
        Assert.Equal(4, roots.Count);
        float canvas = 1 / Screen.UnitsPerWorldUnit;

        var tip = roots[0][0][0];
        page.CuttingCatNail(tip.Position.XY);
        Assert.Same(page.Node, tip.Parent);
        Assert.Equal(4, page._nails.Count);

        page.CuttingCatNail(roots[1].Position.XY + new Vector2(0, 50.5f * canvas));
        Assert.Equal(4, page._nails.Count);
        page.CuttingCatNail(roots[1].Position.XY + new Vector2(0, 49 * canvas));
        Assert.Equal(3, page._nails.Count);
        Assert.DoesNotContain(roots[1], page._nails);

        // The paw's claws stand further apart than the reach, so set two of them side by side for one closing to take both.
        roots[3].Parent!.Position = roots[2].Parent!.Position + new Vector3(60 * canvas, 0, 0);
        page.CuttingCatNail(Vector2.Lerp(roots[2].Position.XY, roots[3].Position.XY, 0.5f));
        Assert.Equal([roots[0]], page._nails);
        Assert.False(page.IsWin);
    }
}
