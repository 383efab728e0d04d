namespace Plinkaroo.Levels.USB;

sealed class USBWalkthrough : Walkthrough<USBPage>
{
    protected override void Play()
    {
        var stick = One<USBController>();
        // Down by about a stick's turn: 180 degrees at 30 a unit.
        DragBy(stick, (0, -620), speed: 700);
        Wait(0.4f);
        DragBy(stick, (520, 0), speed: 500);
    }
}
