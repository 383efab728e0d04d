namespace Plinkaroo.Levels.UITyre;

sealed class UITyreWalkthrough : Walkthrough<UITyrePage>
{
    protected override void Play()
    {
        var nozzle = page.ctrl.Node;
        Drag(nozzle, page.triggerarea);
        Until(() => page.ctrl.InTire);
        // Pump: the handle up to the top and back down, over and over, until the tyre is full.
        Press(page.target);
        while (!page.willWin)
        {
            MoveBy((0, 320));
            MoveBy((0, -340));
        }
        Release();
    }
}
