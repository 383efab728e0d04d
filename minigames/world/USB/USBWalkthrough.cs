namespace Plinkaroo.Levels.USB;

sealed class USBWalkthrough : Walkthrough<USBPage>
{
    protected override void Play()
    {
        var stick = One<USBController>();
        DragBy(stick, (0, -820), speed: 700);
        Wait(0.4f);
        DragBy(stick, (520, 0), speed: 500);
    }
}
