namespace Plinkaroo.Levels.BrushTheLeaves;

/// <summary>Sweep the fallen leaves off the sleeping hedgehogs. Won on letting go of the broom with nearly all of them gone.</summary>
sealed class BrushTheLeavesPage : UILevel
{
    public Spawner leaves = null!;

    public void BornParticle(Vector2 at)
    {
        var leaf = leaves.Spawn(at);
        leaf.ShowRandomChild();
        leaf.Launch((Rand.Int(-10, 10), Rand.Int(10, 20)), spin: Rand.Int(-10, 10), gravity: 7);
        StartRoutine(CheckOutScreen(leaf));
    }

    bool IsOutOfScreen(Vector2 worldPoint) => !Node.ContainsWorldPoint(worldPoint);

    IEnumerator CheckOutScreen(Node leaf)
    {
        yield return Wait.Until(() => IsOutOfScreen(leaf.Position));
        leaves.Release(leaf);
    }
}
