/*
 * Taps the first five bubbles one by one, then sweeps each further group of five with one drag.
 */
namespace Plinkaroo.Levels.ClickToPlay;

sealed class ClickToPlayWalkthrough : Walkthrough<ClickToPlayPage>
{
    protected override void Play()
    {
        var rows = All<ClickToPlayBubbleController>().Chunk(5).ToList();
        foreach (var bubble in rows[0])
            Tap(bubble);
        foreach (var row in rows.Skip(1))
            Drag(row[0], row[^1]);
    }
}
