namespace Plinkaroo.Levels.CalendarStickers;

/// <summary>
/// Peel each date sticker off its sheet and stick it on the calendar's day of the same number. A drag folds the sticker
/// back after the finger; pulled far enough it comes free and follows the finger. Won when every day has its sticker.
/// </summary>
sealed class CalendarStickersPage : UILevel
{
    /// <summary>Not read: the sibling order lifts a pressed sticker.</summary>
    public int SortID = 10;
    /// <summary>The depth given to the next sticker pressed; each press lifts one in front of those before.</summary>
    public int ZDepth = -11;

    public void CheckWin()
    {
        if (IsWin)
            return;
        foreach (var child in Node.Children)
            if (child.TryGet(out CalendarNumsController? sticker) && !sticker.isOk)
                return;
        Win();
        // Grandma hurries over to admire the finished month, once the emptied sheet has gone.
        Node["grandma"].AnchorXTo(-60, 0.45f).Delay(0.25f).Ease(Ease.InOutSine);
    }
}
