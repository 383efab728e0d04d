namespace Plinkaroo.Levels.HamburgerColored;

/// <summary>Colour the hamburger by its numbers. Won when every layer has its own colour.</summary>
sealed class HamburgerColoredPage : RingingColorPage
{
    protected override void ErrorCallBack(Node targetArea)
    {
        base.ErrorCallBack(targetArea);
        FadeOnionLines(targetArea, 0, 0.1f);
    }

    protected override void RightCallBack(Node targetArea)
    {
        base.RightCallBack(targetArea);
        FadeOnionLines(targetArea, 1, 0.8f);
    }

    /// <summary>Every layer coloured: the bun's face breaks into a grin.</summary>
    public override void Win()
    {
        if (!IsWin)
            Node.Find("bunJoy")?.Show(true).PopIn(1.1f, 0.2f, 0.1f);
        base.Win();
    }

    protected override void CheckWin()
    {
        if (CheckAllMatch(areas))
            Win();
    }

    static void FadeOnionLines(Node area, float alpha, float seconds)
    {
        foreach (var line in area.Find("onionLines")?.Children ?? [])
        {
            line.KillFades();
            line.FadeTo(alpha, seconds);
        }
    }
}
