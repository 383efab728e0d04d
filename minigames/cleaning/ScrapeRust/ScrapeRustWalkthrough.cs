/*
 * Plays the level by holding the scraper and stroking upwards through the lowest flake left, until
 * the page reports the win.
 */
namespace Plinkaroo.Levels.ScrapeRust;

sealed class ScrapeRustWalkthrough : Walkthrough<ScrapeRustPage>
{
    protected override void Play()
    {
        Press(One<ScrapeRustShovelController>());
        Repeat(() =>
        {
            Vector2 lowest = Root.ToLocal(page.axeRt.Children.MinBy(flake => flake.Y)!.Position);
            MoveTo(lowest - (0, 420));
            MoveBy((0, 520), speed: 700);
        }, () => page.IsWin);
    }
}
