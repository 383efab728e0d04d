namespace Plinkaroo.Levels.UIPaperCup;

/// <summary>
/// Six paper cups lie nested in one stack on the stall's table. Pull them off one by one and build a pyramid upside
/// down: three standing on the table, two on those, one on top. The last cup in the stack rolls free by itself once the
/// other five have left it. Won once the pyramid has stood for more than half a second.
/// </summary>
sealed class UIPaperCupPage : UILevel
{
    /// <summary>How long the pyramid must stand, in seconds.</summary>
    const float StandTime = 0.5f;

    /// <summary>The table; the cups are its direct children.</summary>
    public Node table = null!;

    /// <summary>The cups stand as a pyramid now.</summary>
    public bool willWin;

    /// <summary>How long the pyramid has stood, in seconds.</summary>
    public float time;

    protected override void OnCreate()
    {
        base.OnCreate();
        table = Node["boundary/table"];
    }

    protected override void OnFrame()
    {
        if (IsWin)
            return;
        if (!willWin)
        {
            time = 0;
            return;
        }
        time += Time.Delta;
        CheckWin();
        if (time > StandTime)
            Win();
    }

    /// <summary>A pyramid: three cups standing on the table, one on top, and every other cup in the middle row.</summary>
    public void CheckWin()
    {
        willWin = false;
        int bottom = 0, top = 0;
        foreach (var child in table.Children)
        {
            if (!child.TryGet(out Paper_CupController? cup))
                continue;
            if (cup!.isTable)
                bottom++;
            else if (cup.isUp)
                top++;
            else if (!cup.isCenter)
                return;
        }
        willWin = bottom == 3 && top == 1;
    }
}
