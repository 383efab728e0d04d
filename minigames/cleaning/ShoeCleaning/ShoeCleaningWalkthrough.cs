/*
 * Holds the brush, cleans patch after patch with its bristles, then brings it back to its starting
 * place and lets go.
 */
namespace Plinkaroo.Levels.ShoeCleaning;

sealed class ShoeCleaningWalkthrough : Walkthrough<ShoeCleaningPage>
{
    protected override void Play()
    {
        var brush = One<ShoeCleaningBrushController>();
        Press(brush);
        foreach (var patch in page.itemController)
            Clean(patch, brush.rtBrushTexture, speed: 1400);
        MoveTo((0, -880));
        Release();
    }
}
