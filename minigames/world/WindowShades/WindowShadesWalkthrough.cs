/*
 * Repeats downward drags until the page is won, each time gripping whichever piece is nearest
 * height 2.
 */
namespace Plinkaroo.Levels.WindowShades;

sealed class WindowShadesWalkthrough : Walkthrough<WindowShadesPage>
{
    protected override void Play() => Repeat(Pull, () => page.IsWin);

    void Pull()
    {
        DragBy(All<WindowZipperController>().MinBy(piece => MathF.Abs(piece.Node.Position.y - 2))!, (0, -760), speed: 900);
        Wait(0.3f);
    }
}
