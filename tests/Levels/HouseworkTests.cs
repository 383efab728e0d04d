/*
 * Checks the bucket, quilt and iron levels at moments when a release, a blow or a win falls
 * awkwardly. Root and Game read the level that is open, so each test creates its Rehearsal first.
 * Some tests set the level up directly, completing stains or hiding dirt, so that only the moment
 * in question is left to play.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.PatTheQuilt;
using Plinkaroo.Levels.UIIron;
using Plinkaroo.Levels.WipingBucket;

namespace Plinkaroo.Tests.Cleaning;

/// <summary>Awkward timing and aim in the housework levels, which no winning play shows.</summary>
public class HouseworkTests
{
    static Node Root => Services.Levels.CurrentPage!.Node;

    static Game Game => Game.Current;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBucketTurnsOnceItsFrontIsCleanAndTheClothLifted(bool liftedFirst)
    {
        using var rehearsal = new Rehearsal("WipingBucketPage");
        var page = Root.Get<WipingBucketPage>();
        Game.Run(1);
        Game.Input.Press(0, page.cloth.Node.ScreenPosition);
        Game.Step();
        if (liftedFirst)
            Game.Input.Release(0);
        Game.Step();
        // FindAll returns a new list, so completing a stain cannot disturb the loop even if it
        // changes stains.
        page.stains.FindAll(stain => stain.Node.Parent == page.bucketController.area01Rt).ForEach(stain => stain.Complete());
        Game.Run(0.5f);
        // With the finger already up the bucket has turned by now; with it still down, clean
        // stains alone are not enough.
        Assert.Equal(liftedFirst, page.isStage2);
        Game.Input.Release(0);
        Game.Run(0.1f);
        Assert.True(page.isStage2);
    }

    [Fact]
    public void TheBeaterWithdrawsFromABlowOnTheVeryCentre()
    {
        using var rehearsal = new Rehearsal("PatTheQuiltPage");
        Game.Run(1);
        Game.Input.Press(0, Screen.Center);
        Game.Run(0.5f);
        // A blow on the exact centre gives no outward direction, yet the beater must still end
        // about 20 units away.
        Assert.InRange(Root.Get<PatTheQuiltPage>().patTrans.Position.XY.Length, 19, 21);
    }

    /// <summary>The blow that bursts the last lump still lands and swings back out once the quilt is clean.</summary>
    [Fact]
    public void TheWinningBlowStillSwingsBackOut()
    {
        using var rehearsal = new Rehearsal("PatTheQuiltPage");
        var page = Root.Get<PatTheQuiltPage>();
        Game.Run(1);
        foreach (var parent in new[] { page.dustParent, page.catHairParent, page.featherParent })
        {
            // Copied to a list first, because moving a child to another parent changes the
            // collection being walked.
            foreach (var dirt in parent.Children.ToList())
            {
                dirt.SetParent(Root);
                dirt.Hide();
            }
        }
        var soils = page.soilParent.Children.ToList();
        soils.Skip(1).ToList().ForEach(soil => soil.Hide());
        // The words only name the two blows. The level must still be unwon before each, so the
        // second blow is the one that wins.
        foreach (var _ in new[] { "crack", "burst" })
        {
            Assert.False(page.IsWin);
            Game.Input.Press(0, soils[0].ScreenPosition);
            Game.Step();
            Game.Input.Release(0);
            Game.Run(0.31f);
        }
        Assert.True(page.IsWin);
        Assert.InRange(page.patTrans.Position.XY.Length, 19, 21);
        Assert.Equal(1, page.patTrans.Scale.y, 0.01f);
    }

    [Fact]
    public void NoSteamOutlastsTheIronsRelease()
    {
        using var rehearsal = new Rehearsal("UIIronPage");
        Game.Run(1);
        var iron = Root["iron"];
        var rest = iron.ScreenPosition;
        foreach (var stop in new[] { Root["clothing"].ScreenPosition, rest, Root["clothing"].ScreenPosition })
        {
            Mouse.Carry(iron, stop);
            // Looked at straight after each carry, with no extra run in which leftover steam could
            // fade unnoticed.
            Assert.DoesNotContain(iron["parPool"].Children, burst => burst.Active);
        }
    }
}
