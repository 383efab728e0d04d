namespace Plinkaroo.Levels.WaterBaby;

sealed class WaterBabyWalkthrough : Walkthrough<WaterBabyPage>
{
    /// <summary>Where across the mouth each bead is let go, so that they fall in side by side rather than in a column.</summary>
    static readonly float[] DropAcross = [-60, 60, 0, -60, 60];

    protected override void Play()
    {
        // Tap the cap off, then carry every bead up into the bottle's mouth, taking each by its lower half so that it stays in
        // sight above the finger; they grow there by themselves.
        Tap(Root["cap"]);
        Until(() => !page.IsGamePause);
        int i = 0;
        foreach (var bead in page.Beads)
            Drag(((Spot)bead.Node).Offset((0, -50)), ((Spot)page.DropZone).Offset((DropAcross[i++ % DropAcross.Length], -40)));
    }
}
