namespace Plinkaroo.LevelPlay;

/// <summary>
/// A mended thing should look mended: the uncut picture waits, invisible, over the place where its pieces settle, and comes in
/// over them at the win, so the inked seams between the pieces melt away. Looks only; the rules never see it.
/// </summary>
public sealed class WholeAtWin : Component
{
    /// <summary>The name of the waiting picture.</summary>
    public const string Name = "whole";

    /// <summary>The sorting order of the waiting picture: over settled and loose pieces alike.</summary>
    public const int Order = 40;

    public float seconds = 0.5f;

    public bool IsShown { get; private set; }

    /// <summary>Fades the picture in, with a little bounce. The win does it by itself; a level may do it sooner.</summary>
    public void Show()
    {
        if (IsShown)
            return;
        IsShown = true;
        Node.FadeTo(1, seconds);
        Node.PunchScale((0.06f, 0.06f, 0), 0.5f, 6, 0.6f).Delay(seconds * 0.6f);
    }

    protected override void OnFrame()
    {
        if (!IsShown && Node.InParentsOrNull<Level>() is { IsWin: true })
            Show();
    }
}

public static class WholeLayout
{
    /// <summary>Lays the uncut picture over its pieces' places, hidden until the win (or <see cref="ShowWhole"/>).</summary>
    public static Node Whole(this Node page, string sprite, Vector2 at, int order = WholeAtWin.Order) =>
        page.Image(sprite).Named(WholeAtWin.Name).At(at).NoHit().Faded(0).Depth(order).With<WholeAtWin>();

    /// <summary>Shows every waiting whole picture of the page now, before the win, fading in over the given seconds.</summary>
    public static void ShowWhole(this Level page, float? seconds = null)
    {
        foreach (var whole in page.Node.InChildrenAll<WholeAtWin>(includeInactive: true))
        {
            if (seconds is { } fade && !whole.IsShown)
                whole.seconds = fade;
            whole.Show();
        }
    }
}
