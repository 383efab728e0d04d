namespace Plinkaroo.Levels.USB;

sealed class USBWalkthrough : Walkthrough<USBPage>
{
    protected override void Play()
    {
        var stick = One<USBController>();
        // Over in short strokes across the foot of the stick, to the right, so that its face shows as it turns:
        // 180 degrees at 30 a unit.
        for (int stroke = 0; stroke < 6; stroke++)
        {
            DragBy(((Spot)stick).Offset((-35, -110)), (170, 0), speed: 600);
            Wait(0.15f);
        }
        Wait(0.25f);
        DragBy(stick, (0, 520), speed: 500);
    }
}
