namespace Plinkaroo.Levels.BoxUp;

sealed class BoxUpWalkthrough : Walkthrough<BoxUpPage>
{
    protected override void Play()
    {
        var box = One<boxController>();
        var stand = Root[boxController.Island];
        // Lift the box high over the chest's near edge and let it drop, so it lands on a corner and rolls over.
        for (int attempt = 0; attempt < 6 && !page.IsWin; attempt++)
        {
            // Swing it up to the left, then sweep it fast across onto the chest: its foot catches and it tips over.
            Press(box);
            MoveTo(((Spot)stand).Offset((-620, 420)));
            MoveTo(((Spot)stand).Offset((-340 + attempt * 30, 330)), speed: 4000);
            Release();
            Wait(2);
        }
    }
}
