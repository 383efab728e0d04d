/*
 * Plays the level unaided by pressing the brush head, sweeping it over the leaf layer and letting
 * go.
 */
namespace Plinkaroo.Levels.BrushTheLeaves;

sealed class BrushTheLeavesWalkthrough : Walkthrough<BrushTheLeavesPage>
{
    protected override void Play()
    {
        var broom = One<BrushTheLeaveController>();
        Press(broom.brushHead);
        Clean(broom.targetRawImg, broom.brushHead, speed: 1800);
        Release();
    }
}
