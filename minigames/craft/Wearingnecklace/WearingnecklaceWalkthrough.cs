namespace Plinkaroo.Levels.Wearingnecklace;

sealed class WearingnecklaceWalkthrough : Walkthrough<WearingnecklacePage>
{
    protected override void Play()
    {
        var pouch = Root["pocket"];
        for (int i = 0; i < WearingnecklacePage.BeadCount; i++)
            Tap(pouch, pause: 0.15f);
        Until(() => page.isOk);

        // Carry each bead to an open end of the string, in from above it, and pull it down along the string.
        foreach (var (i, bead) in page.beads.Index())
        {
            var end = Root[i % 2 == 0 ? "rightTrigger" : "leftTrigger"];
            Press(bead);
            MoveTo(((Spot)end).Offset((0, 160)), speed: 1400);
            MoveTo(end, speed: 300);
            Wait(0.3f);
            MoveBy((0, -500), speed: 600);
            Release();
            Wait(0.3f);
        }
    }
}
