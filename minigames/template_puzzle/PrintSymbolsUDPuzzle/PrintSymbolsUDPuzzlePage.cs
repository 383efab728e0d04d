namespace Plinkaroo.Levels.PrintSymbolsUDPuzzle;

/// <summary>Give every printed symbol its missing upper or lower half; the red hearts are alike. Won with the last half.</summary>
sealed class PrintSymbolsUDPuzzlePage : NormalPuzzlePageTemplate
{
    protected override void OnCreate()
    {
        base.OnCreate();
        sortID = 100;
    }

    /// <summary>How far the mended sheet comes down, into the room its halves have left.</summary>
    const float ShowDrop = 100;

    protected override void LevelCheckWin()
    {
        if (!AllOk(Node))
            return;
        if (!IsWin)
        {
            this.Present([.. Node.Children.Where(child => child.Name != "backdrop")], (0, -ShowDrop), from: Vector2.Zero, seconds: 0.6f);
            // Whole cards: no shadow edge left along a tear.
            foreach (var half in Node.InChildrenAll<PrintSymbolsUDPuzzleController>())
                half.Node["shadow"].Hide();
        }
        Win();
    }
}
