namespace Plinkaroo.Levels.UIPigment;

/// <summary>Paint tubes lie mixed up in the paint box. Drop a tube on another and the two swap places; dropped anywhere
/// else it slides home. Won once, after a swap, every place holds the tube of its own colour.</summary>
sealed class UIPigmentPage : UILevel
{
    public Node parentNode = null!;

    protected override void OnStart() => parentNode = Node["parent"];

    /// <summary>The win test, run after each swap: each place's name against that of the tube it holds, its second child.</summary>
    public void Check()
    {
        foreach (var slot in parentNode.Children)
            if (slot.Children.Count < 2 || slot.Name != slot.Children[1].Name)
                return;
        Win();
    }
}
