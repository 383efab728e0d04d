namespace Plinkaroo.Levels.CuttingVegetables;

/// <summary>The vegetables still to cut wait in the basket; each leaves it when its turn comes.</summary>
sealed class CuttingVegetablesBasket : Controller<CuttingVegetablesPage>
{
    /// <summary>The waiting copies, by the number of the vegetable (from 0) each stands for.</summary>
    public readonly List<(int Turn, Node Copy)> waiting = [];

    protected override void OnFrame()
    {
        foreach (var (turn, copy) in waiting.Where(w => page._curVegetableIndex >= w.Turn).ToList())
        {
            waiting.Remove((turn, copy));
            copy.PopOut(1.1f, 0.08f, 0.15f);
        }
    }
}
