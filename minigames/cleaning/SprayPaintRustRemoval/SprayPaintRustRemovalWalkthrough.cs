/*
 * Holds the can and sweeps its target point over the door until Clean is done, then lets go.
 */
namespace Plinkaroo.Levels.SprayPaintRustRemoval;

sealed class SprayPaintRustRemovalWalkthrough : Walkthrough<SprayPaintRustRemovalPage>
{
    protected override void Play()
    {
        var can = One<SprayPaintRustRemovalSprayController>();
        Press(can.Node["can"]);
        Clean(page.TheDoor, tip: can._rtTargetPoint, speed: 1400);
        Release();
    }
}
