/*
 * Checks how object pools fill, hand out and take back copies, and how they are dropped once their
 * parent is destroyed. A pool is made from a child node that stays under the parent as the
 * pattern, so counts of children are one higher than the number of copies.
 */
namespace Plinkaroo.Tests.Core;

public sealed class PoolTests : CoreGame
{
    [Fact]
    public void APoolFillsOneCopyPerFrameAndGrowsWhenDry()
    {
        Start();
        var pool = Pool.Create(new Node("drops").Child("drop").Hide(), size: 5);
        Game.Step(2);
        Assert.Equal(1 + 3, pool.ChildCount);
        Game.Step(10);
        Assert.Equal(1 + 5, pool.ChildCount);

        // Seven are taken from five copies. The set drops repeats, so a count of seven also proves
        // that no copy was handed out twice.
        var taken = Enumerable.Range(0, 7).Select(_ => Pool.Get(pool)).ToHashSet();
        Assert.Equal(7, taken.Count(drop => drop.Active && drop.Parent == pool));
    }

    [Fact]
    public void AnObjectReleasedTwiceOrDestroyedIsNeverHandedOutAgain()
    {
        Start();
        List<bool> activeAtReset = [];
        var pool = Pool.Create(new Node("drops").Child("drop"), size: 0, drop => activeAtReset.Add(drop.Active));
        var (drop, doomed) = (Pool.Get(pool), Pool.Get(pool));
        drop.SetParent(null);
        Pool.Release(pool, drop);
        Pool.Release(drop);
        Pool.Release(doomed);
        doomed.DestroyNow();

        // The reset action runs at each release and before the object is hidden, hence true for
        // the first release of each object and false for the repeated one.
        Assert.Equal([true, false, true], activeAtReset);
        Assert.Same(drop, Pool.Get(pool));
        Assert.DoesNotContain(Pool.Get(pool), (Node[])[drop, doomed]);
    }

    [Fact]
    public void OrphanedPoolsAreForgottenOnePerFrame()
    {
        Start();
        var pools = MainScene.Current.Root["PoolSystem"].Get<PoolController>();
        // The game has pools of its own, so the counts below are relative to this.
        var standing = pools.PoolCount;
        var page = new Node("page");
        var pool = Pool.Create(page.Child("a").Child("drop"), size: 5);
        Pool.Create(page.Child("b").Child("drop"), size: 5);
        page.DestroyNow();

        Assert.Null(Pool.Get(pool));
        Game.Step();
        Assert.Equal(standing + 1, pools.PoolCount);
        Game.Step();
        Assert.Equal(standing, pools.PoolCount);
        Assert.Equal(["PoolSystem: poolParent is null"], Game.Errors);
    }
}
