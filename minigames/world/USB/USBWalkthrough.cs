namespace Plinkaroo.Levels.USB;

sealed class USBWalkthrough : Walkthrough<USBPage>
{
    protected override void Play()
    {
        var stick = One<USBController>();
        // Over in two strokes to the right: 180 degrees at 30 a unit.
        DragBy(stick, (440, 0), speed: 700);
        Wait(0.2f);
        DragBy(stick, (440, 0), speed: 700);
        Wait(0.4f);
        DragBy(stick, (0, 520), speed: 500);
    }
}
