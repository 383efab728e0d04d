/*
 * Breaks the dig's stones layer by layer, waiting on the page because a stone ignores taps outside
 * its own layer or during a pause.
 */
namespace Plinkaroo.Levels.DiggingDeeper;

sealed class DiggingDeeperWalkthrough : Walkthrough<DiggingDeeperPage>
{
    protected override void Play()
    {
        for (int layer = 0; layer < DiggingDeeperPage.Layers; layer++)
        {
            Until(() => page.CurIndex == layer && !page.isGamePause);
            // Round the layer from the top left, each stone until it breaks.
            foreach (var stone in All<DiggingDeeperStoneController>().Where(s => s.targetIndex == layer).OrderByDescending(s => s.Node.Position.y).ThenBy(s => s.Node.Position.x))
            {
                // At the default strength of 10 this takes five taps: 2, 4.2, 6.62, 9.28, then 10.
                while (!stone.IsOk)
                {
                    Until(() => !page.isGamePause);
                    Tap(stone);
                    Wait(0.08f);
                }
            }
        }
    }
}
