namespace Plinkaroo.Levels.FoldingPaper;

/// <summary>Tap the corners of the sheet to fold them in: the two sides first, then the bottom, then the top. Won when
/// the fourth fold closes the envelope in that order; any other order shakes the sheet and opens it out again.</summary>
sealed class FoldingPaperPage : UILevel
{
    /// <summary>Folds that make up one try.</summary>
    const int FoldsPerTry = 4;

    public Node paperRt = null!;
    public Node blackImage = null!;

    /// <summary>The sorting order of the next fold; it only grows, so a later fold always lies over an earlier one.</summary>
    public int depth = 6;

    /// <summary>The flaps in the order their folds finished.</summary>
    public readonly List<FoldingPaperController> flipedPieces = [];

    protected override void OnCreate()
    {
        paperRt = Node["Paper"];
        blackImage = Node["Black"];
    }

    public void Fliped(FoldingPaperController piece)
    {
        flipedPieces.Add(piece);
        if (flipedPieces.Count < FoldsPerTry)
            return;
        if (IsRightOrder())
            WinAnim();
        else
            FailedAnim();
    }

    bool IsRightOrder()
    {
        static bool IsSide(string name) => name is "Piece04" or "Piece03";
        return IsSide(flipedPieces[0].Name) && IsSide(flipedPieces[1].Name) && flipedPieces[2].Name == "Piece02" && flipedPieces[3].Name == "Piece01";
    }

    /// <summary>The closed envelope straightens, hops to the front of the desk and grows, and the room dims round it.</summary>
    public void WinAnim()
    {
        const float Seconds = 0.4f;
        Node.After(0.3f, () =>
        {
            _PlaySFX("zhi");
            blackImage.FadeTo(0.7f, Seconds);
            paperRt.TurnTo(0, Seconds);
            paperRt["Image"].Show();
            paperRt.AnchorJumpTo((0, -350), 500, 1, Seconds);
            paperRt.ScaleTo(1.1f, Seconds).OnComplete(Win);
        });
    }

    /// <summary>The sheet shakes, and every flap opens out again in the order it was folded.</summary>
    public void FailedAnim()
    {
        Node.After(0.5f, () =>
        {
            paperRt.ShakePosition(0.3f, (80, 80), 20, 90, fadeOut: true)
                .OnStart(() => _PlaySFX("cuowu"))
                .OnComplete(() =>
                {
                    foreach (var piece in flipedPieces)
                        piece.Flip(FoldingPaperController.FoldsAcross(piece.Name), null);
                    foreach (var piece in flipedPieces)
                        piece.isFliped = false;
                    flipedPieces.Clear();
                });
        });
    }
}
