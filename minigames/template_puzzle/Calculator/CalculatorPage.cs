namespace Plinkaroo.Levels.Calculator;

/// <summary>Press the loose keys back into the calculator, and the one that springs out meanwhile. Won when all are in.</summary>
sealed class CalculatorPage : NormalPuzzlePageTemplate
{
    const int SettlesBeforePop = 3;

    /// <summary>Where the equals key comes down.</summary>
    public static readonly Vector2 Landing = (-256, -859);

    /// <summary>The colour of the figures on the screen.</summary>
    public static readonly Color DisplayInk = Color.Hex("#2f6b3a");

    /// <summary>How many times a key has settled.</summary>
    public int count;

    protected override void LevelCheckWin()
    {
        if (++count == SettlesBeforePop)
            PopOutEquals();
        if (!AllOk(Node["chipNode"]))
            return;
        Show("HELLO").PunchScale((0.15f, 0.15f, 0), 0.5f, 6, 0.6f);
        Win();
    }

    /// <summary>The screen answers each key that goes back in, as if it had been pressed.</summary>
    public void Typed(string legend)
    {
        if (legend == "=")
            Node["calculater/keys2/e/spring"].Hide();
        if (IsWin)
            return;
        string shown = Node["calculater/display"].Get<Label>().Text;
        Show(legend switch
        {
            "C" => "0",
            _ when !char.IsDigit(legend[0]) => legend,
            _ when shown == "0" || !char.IsDigit(shown[^1]) => legend,
            _ => (shown + legend)[^Math.Min(shown.Length + 1, 8)..],
        });
    }

    Node Show(string text)
    {
        var display = Node["calculater/display"];
        display.Get<Label>().Text = text;
        return display;
    }

    void PopOutEquals()
    {
        Node["calculater/keys2"][1].Name = "e";
        var key = Node["chipNode/e"];
        _PlaySFX("tanhuangfangsong");
        Show("Err").ShakePosition(0.4f, 12);
        var spring = Node["calculater/keys2/e/spring"];
        spring.Show();
        spring.PunchScale((0.1f, 0.35f, 0), 0.4f, 6, 0.6f);
        key.Get<UIDepth>().SetOrder(SortingLayer.GameUI, sortID + 10);
        key.LocalJumpTo(Landing, 500, 1, 0.3f);
        key.LocalTurnTo(30, 0.3f).OnComplete(() => key.Get<CalculatorPagePuzzleController>().Enabled = true);
    }
}
