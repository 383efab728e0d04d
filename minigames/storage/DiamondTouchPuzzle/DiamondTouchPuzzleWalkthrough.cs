namespace Plinkaroo.Levels.DiamondTouchPuzzle;

sealed class DiamondTouchPuzzleWalkthrough : LockWalkthrough<DiamondTouchPuzzlePage>
{
    protected override void Play()
    {
        foreach (string thing in (string[])["lamp", "lamp", "clip02", "pillow", "pillow", "box", "box", "box"])
        {
            Tap(Root[thing], pause: 0.5f);
            Until(() => page.canClick && !page.IsInAnim);
        }
        Dial(Root["SubWindow"]);
        Wait(0.8f);
        Carry(One<DiamondPuzzleController>(), Root["verov"]);
    }
}
