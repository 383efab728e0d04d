namespace Plinkaroo.Levels.Calculator;

/// <summary>Press the loose keys back into the calculator, and the one that springs out meanwhile. Won when all are in.</summary>
sealed class CalculatorPage : NormalPuzzlePageTemplate
{
    const int SettlesBeforePop = 3;

    /// <summary>Where the equals key comes down.</summary>
    public static readonly Vector2 Landing = (-256, -859);

    /// <summary>How many times a key has settled.</summary>
    public int count;

    protected override void LevelCheckWin()
    {
        if (++count == SettlesBeforePop)
            PopOutEquals();
        WinIfAllOk(Node["chipNode"]);
    }

    void PopOutEquals()
    {
        Node["calculater/keys2"][1].Name = "e";
        var key = Node["chipNode/e"];
        _PlaySFX("tanhuangfangsong");
        key.Get<UIDepth>().SetOrder(SortingLayer.GameUI, sortID + 10);
        key.LocalJumpTo(Landing, 500, 1, 0.3f);
        key.LocalTurnTo(30, 0.3f).OnComplete(() => key.Get<CalculatorPagePuzzleController>().Enabled = true);
    }
}
