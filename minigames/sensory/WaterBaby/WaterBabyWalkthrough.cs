namespace Plinkaroo.Levels.WaterBaby;

sealed class WaterBabyWalkthrough : Walkthrough<WaterBabyPage>
{
    protected override void Play()
    {
        // Tap the cap off, then drop every bead into the bottle's mouth, taking each by its top; they grow there by themselves.
        Tap(Root["cap"]);
        Until(() => !page.IsGamePause);
        foreach (var bead in page.Beads)
            Drag(((Spot)bead.Node).Offset((0, 62)), page.DropZone);
    }
}
