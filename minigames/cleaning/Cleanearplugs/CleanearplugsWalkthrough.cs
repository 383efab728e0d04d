/*
 * Plays the level by rubbing the wax with one swab after another, moving on when swabIsFull is
 * set.
 */
namespace Plinkaroo.Levels.Cleanearplugs;

sealed class CleanearplugsWalkthrough : Walkthrough<CleanearplugsPage>
{
    protected override void Play()
    {
        // Copied first, since full swabs destroy themselves while the loop runs.
        foreach (var swab in All<CleanearplugsWashController>().ToList())
        {
            Press(swab);
            Clean(NextStain, () => swab.swabIsFull, tip: swab.swabhead_Rect, speed: 900);
            Release();
        }
    }

    IEnumerable<Vector3> NextStain() => page.stains.FirstOrDefault(stain => !stain.IsCleanEnough && !stain.IsOk)?.DirtyPoints() ?? [];
}
