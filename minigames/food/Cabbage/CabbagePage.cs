namespace Plinkaroo.Levels.Cabbage;

/// <summary>Twist each outer leaf off the cabbage by circling the finger round its base. Won when the last leaf snaps.</summary>
sealed class CabbagePage : UILevel
{
    /// <summary>Wins once no leaf among the page's own children is still on.</summary>
    public void CheckWin()
    {
        foreach (var child in Node.Children)
            if (child.TryGet(out CabbageController? leaf) && !leaf.isOk)
                return;
        Services.Sounds.PlayEFF("verovjiao", 1, 1);
        Win();
    }
}

/// <summary>An outer leaf. It breaks at 40 to 44 degrees and snaps off ten degrees further.</summary>
sealed class CabbageController : SnappingLeaf<CabbagePage>
{
    protected override (int From, int To) FallAngleRange => (40, 45);

    protected override (int From, int To) DropImpulse => (-10, -15);

    protected override void OnSnapped() => page.CheckWin();
}
