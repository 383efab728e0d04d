namespace Plinkaroo.Levels.StackPlates;

/// <summary>Stack the washed plates on the tray in the middle of the table, biggest first: only the plate whose turn it is joins,
/// and only when let go near the middle. Won once every plate is on the stack.</summary>
sealed class StackPlatesPage : UILevel
{
    public int maxDepth = 20;
    public int currentIndex = 1;
    public float currentZ;

    public void CheckWin()
    {
        if (IsWin)
            return;
        if (Node.Children.Select(c => c.GetOrNull<PlateController>()).All(p => p is null || p.isOk))
            Win();
    }
}
