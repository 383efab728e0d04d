namespace Plinkaroo.Levels.UITyre;

sealed class UITyreWalkthrough : Walkthrough<UITyrePage>
{
    /// <summary>The grip's height over the middle of the handle's rectangle.</summary>
    const float GripAbove = 190;

    protected override void Play()
    {
        var nozzle = page.ctrl.Node;
        Drag(nozzle, page.triggerarea);
        Until(() => page.ctrl.InTire);
        // Pump by the grip at the handle's top, so that the gauge stays in view: up to the top and back down, over and over,
        // until the tyre is full.
        Press(((Spot)page.target).Offset((0, GripAbove)));
        while (!page.willWin)
        {
            MoveBy((0, 320));
            MoveBy((0, -320));
            // Hold it down while the air goes in, so that the last push leaves the handle down.
            Until(() => page.willWin || page.volume <= 0);
        }
        Release();
    }
}
