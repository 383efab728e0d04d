/*
 * Closes the close-up with a sound, but only when the click hits its own node rather than
 * something inside it.
 */
namespace Plinkaroo.Levels.GlassesTouchPuzzle;

/// <summary>The close-up of the globe's note.</summary>
sealed class OnlyShowSubWinController : Controller
{
    public override void OnClick(PointerEvent e)
    {
        if (e.Hit == Node)
            Close();
    }

    void Close()
    {
        Node.Hide();
        _PlaySFX("zhi");
    }
}
