namespace Plinkaroo.Levels;

/// <summary>
/// A mended thing should look mended: the uncut picture waits, invisible, over the place where its pieces settle, and comes
/// in over them at the win, so the seams between the pieces melt away. Looks only; the rules never see it.
/// </summary>
static class WholeAtWin
{
    /// <summary>The name of the waiting picture under the page.</summary>
    public const string Name = "whole";

    /// <summary>Lays the uncut picture over the pieces' places, hidden until <see cref="ShowWhole"/>.</summary>
    public static Node Whole(this Node page, string sprite, Vector2 at, int order = 40) =>
        page.Image(sprite).Named(Name).At(at).NoHit().Faded(0).Depth(order);

    /// <summary>Fades the whole picture in, with a little bounce.</summary>
    public static void ShowWhole(this Level page, float seconds = 0.5f)
    {
        var whole = page.Node[Name];
        whole.FadeTo(1, seconds);
        whole.PunchScale((0.06f, 0.06f, 0), 0.5f, 6, 0.6f).Delay(seconds * 0.6f);
    }
}
