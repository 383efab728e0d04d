/*
 * Plays the dig by tapping each clod twice, then brushes until the dirt is clean enough and lets
 * go, since only the release is judged.
 */
namespace Plinkaroo.Levels.DiggingBronze;

sealed class DiggingBronzeWalkthrough : Walkthrough<DiggingBronzePage>
{
    protected override void Play()
    {
        // Goes row by row, so that each clod tapped is the topmost one left in its column.
        foreach (var clod in page.masks.Children.SelectMany(column => column.Children).OrderBy(clod => clod.SiblingIndex))
        {
            Tap(clod.Position, times: 2, pause: 0.2f);
            Until(() => !page.isInAnim);
        }
        Until(() => page.brush.canClick);
        Press(page.brush);
        Clean(page.brush.dirt, () => page.brush.dirt.IsCleanEnough, tip: page.brush.brushHead, speed: 1500);
        Release();
    }
}
