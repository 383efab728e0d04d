namespace Plinkaroo.Levels.UILeghair;

/// <summary>
/// Shave her hairy shins at the pool's edge. Drawn downwards over a leg, the razor takes off every hair that it touches, and the
/// hair falls out of the picture; strokes upwards or sideways take nothing. Won with the last hair.
/// </summary>
sealed class UILeghairPage : UILevel
{
    /// <summary>Seconds that she winces after each hair.</summary>
    const float WinceSeconds = 0.3f;

    public Node LegNode = null!;
    public Node faces = null!;
    public int Count;
    public int winCount;

    float wincingUntil;

    protected override void OnCreate()
    {
        base.OnCreate();
        Count = LegNode.ChildCount;
    }

    /// <summary>Counts one shaved hair; the last wins.</summary>
    public void CheckWin()
    {
        winCount += 1;
        if (winCount == Count)
        {
            Win();
            return;
        }
        wincingUntil = Time.Now + WinceSeconds;
        faces.ShowOnly("wince");
    }

    protected override void OnFrame()
    {
        if (wincingUntil > 0 && Time.Now > wincingUntil && !IsWin)
        {
            wincingUntil = 0;
            faces.ShowOnly("calm");
        }
    }
}
