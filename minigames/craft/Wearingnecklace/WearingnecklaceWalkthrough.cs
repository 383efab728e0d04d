namespace Plinkaroo.Levels.Wearingnecklace;

sealed class WearingnecklaceWalkthrough : Walkthrough<WearingnecklacePage>
{
    protected override void Play()
    {
        var pouch = Root["pocket"];
        for (int i = 0; i < WearingnecklacePage.BeadCount; i++)
            Tap(pouch, pause: 0.15f);
        Until(() => page.isOk);

        // Carry each bead up from the tray between the two ends, over to one of them, in from above it, and pull it down
        // along the string. The last out lies on top, so the beads are taken from the top of the heap down.
        var between = new Vector2(0, 600);
        foreach (var (i, bead) in page.beads.AsEnumerable().Reverse().Index())
        {
            var end = Root[i % 2 == 0 ? "rightTrigger" : "leftTrigger"];
            Press(bead);
            MoveTo(between, speed: 1600);
            MoveTo(((Spot)end).Offset((0, 150)), speed: 1000);
            MoveTo(end, speed: 300);
            Wait(0.3f);
            MoveBy((0, -500), speed: 600);
            Release();
            Wait(0.3f);
        }
    }
}
