namespace Plinkaroo.Engine;

/// <summary>Spare lists for calls that walk components while their hooks may change the tree.</summary>
sealed class ComponentLists
{
    readonly Stack<List<Component>> spare = [];

    public List<Component> Rent() => spare.TryPop(out var list) ? list : [];

    public void Return(List<Component> list)
    {
        list.Clear();
        spare.Push(list);
    }
}
