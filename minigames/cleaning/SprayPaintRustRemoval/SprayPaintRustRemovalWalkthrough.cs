namespace Plinkaroo.Levels.SprayPaintRustRemoval;

sealed class SprayPaintRustRemovalWalkthrough : Walkthrough<SprayPaintRustRemovalPage>
{
    protected override void Play()
    {
        var can = One<SprayPaintRustRemovalSprayController>();
        Press(can);
        Clean(page.TheDoor, tip: can.targetPoint, speed: 1400);
        Release();
    }
}
