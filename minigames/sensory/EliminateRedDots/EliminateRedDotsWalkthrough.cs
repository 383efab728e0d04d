/*
 * Plays the level by clearing the nearest badge over and over until the page is won.
 */
namespace Plinkaroo.Levels.EliminateRedDots;

sealed class EliminateRedDotsWalkthrough : Walkthrough<EliminateRedDotsPage>
{
    protected override void Play()
    {
        Repeat(ClearNearest, until: () => page.IsWin, seconds: 120);
    }

    /// <summary>Taps away the badge nearest the finger, one notification a tap.</summary>
    void ClearNearest()
    {
        var shown = All<EliminateRedDotsIconController>().Where(icon => icon.CurPointCount > 0);
        // Icons sit under two parents, so the parent's offset is added to compare them; with no
        // badge showing, the pass ends.
        if (shown.MinBy(icon => Vector2.Distance(icon.Node.Anchored + icon.Node.Parent!.Anchored, Pointer)) is not { } nearest)
            return;
        Tap(nearest, times: nearest.CurPointCount, pause: 0.12f);
    }
}
