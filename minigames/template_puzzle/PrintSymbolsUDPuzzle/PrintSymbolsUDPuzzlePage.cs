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
    const float ShowDrop = 300;

    protected override void LevelCheckWin()
    {
        if (!AllOk(Node))
            return;
        if (!IsWin)
        {
            foreach (var child in Node.Children.ToList())
            {
                if (child.Name is not ("backdrop" or "starRoot"))
                    child.LocalMoveYTo(child.LocalPosition.y - ShowDrop, 0.6f).Ease(Ease.InOutSine);
            }
            Node["starRoot"].StarAnim();
            // Whole cards: no shadow edge left along a tear.
            foreach (var half in Node.InChildrenAll<PrintSymbolsUDPuzzleController>())
                half.Node["shadow"].Hide();
        }
        Win();
    }
}
