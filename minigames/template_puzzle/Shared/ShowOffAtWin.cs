namespace Plinkaroo.Levels;

/// <summary>
/// When the last piece is in, the pile the player worked from is gone and half the screen is bare. The finished board takes
/// that room: every settled piece, the empty places and the whole picture become its children, and it glides to a new spot
/// and grows, with a twinkle of stars. Looks only; the rules never see it.
/// </summary>
static class ShowOffAtWin
{
    /// <summary>Moves the board and all that lies on it to <paramref name="to"/> (the page's units) at <paramref name="scale"/>.</summary>
    public static Tween ShowOff(this Level page, Node board, Vector2 to, float scale, float seconds = 0.4f)
    {
        foreach (var piece in page.Node.InChildrenAll<NormalPuzzlePieceControllerTemplate>())
            if (piece.isOk)
                piece.Node.SetParent(board);
        foreach (var name in new[] { "slots", WholeAtWin.Name })
            if (page.Node.Find(name) is { } part && part != board)
                part.SetParent(board);
        board.LocalMoveTo(new Vector3(to.x, to.y, 0), seconds).Ease(Ease.InOutSine);
        var grow = board.ScaleTo(scale, seconds).Ease(Ease.InOutSine);
        page.Node.Child("showOffStars").At(to).Ordered(300).Sparkle().Play();
        return grow;
    }

    /// <summary>A hidden picture that pops up at the win: someone glad of the finished work.</summary>
    public static Node Cheer(this Node page, string sprite, Vector2 at, int order = 60) =>
        page.Image(sprite).Named("cheer").At(at).NoHit().Depth(order).Hide();

    /// <summary>Shows the <see cref="Cheer"/> picture with a bounce, after <paramref name="delay"/> seconds.</summary>
    public static void CheerUp(this Level page, float delay = 0.05f)
    {
        var cheer = page.Node["cheer"];
        page.Node.After(delay, () =>
        {
            cheer.Show(true).Scaled(0.3f);
            cheer.ScaleTo(1, 0.3f).Ease(Ease.OutBack);
        });
    }
}
