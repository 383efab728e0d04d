namespace Plinkaroo.LevelPlay;

/// <summary>A page of chips that jump into the seats they are dragged over. Won when every chip is in its own seat.</summary>
public class puzzlebase : UILevel
{
    /// <summary>Where loose chips live: the child "chipNode", unless the scene sets another.</summary>
    public Node chipNode = null!;

    protected PuzzleChipComponent[] ctrls = [];

    protected override void OnStart()
    {
        chipNode ??= Node["chipNode"];
        ctrls = [.. Node.InChildrenAll<PuzzleChipComponent>()];
    }

    protected override void OnFrame()
    {
        if (!IsWin)
            WinIfAllOk();
    }

    /// <summary>Called by a chip after every drop into a seat.</summary>
    public virtual void CheckWin() => WinIfAllOk();

    void WinIfAllOk()
    {
        if (Array.TrueForAll(ctrls, static chip => chip.isOk))
            Win();
    }
}
