namespace Plinkaroo.Levels.DiamondTouchPuzzle;

sealed class DiamondTouchPuzzleWalkthrough : LockWalkthrough<DiamondTouchPuzzlePage>
{
    protected override void Play()
    {
        // The lamp is switched on by its pull cord, which leaves the lit shade in view.
        foreach (string thing in (string[])["lamp", "lamp", "clip02", "pillow", "pillow", "box", "box", "box"])
        {
            Tap(thing == "lamp" ? Root["lamp/pull"] : Root[thing], pause: 0.5f);
            Until(() => page.canClick && !page.IsInAnim);
        }
        Dial(Root["SubWindow"]);
        Wait(0.8f);
        // Held up beside Verov's head, towards his wish, so his face stays in view.
        Carry(One<DiamondPuzzleController>(), ((Spot)Root["verov"]).Offset((-230, 290)));
    }
}
