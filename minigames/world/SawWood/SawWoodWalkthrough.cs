namespace Plinkaroo.Levels.SawWood;

sealed class SawWoodWalkthrough : Walkthrough<SawWoodPage>
{
    protected override void Play()
    {
        var saw = One<SawController>();
        while (!page.stage2)
        {
            // By the grip, as the hint shows.
            Press(saw.Node["grip"]);
            Scrub((440, 0), () => saw.isAnim, speed: 3600);
            Release();
            Until(() => !saw.isAnim || page.stage2);
        }
        Wait(2.7f);
        foreach (var slice in All<WoodMono>().Where(slice => slice.isPar))
        {
            // On the rim that faces the camera: its middle is hidden by the slices above.
            if (!slice.isOk)
                DragBy(slice.Node.Position + (0.95f, 0, 0), (-slice.Node.LocalPosition.z * SawController.PixelsPerUnit, 0), speed: 500);
        }
    }
}
