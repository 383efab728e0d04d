namespace Plinkaroo.Levels.VerovRunWheel;

sealed class VerovRunWheelWalkthrough : Walkthrough<VerovRunWheelPage>
{
    protected override void Play()
    {
        // Brisk circles over the wheel, clockwise, until Verov has run his hundred strides.
        var wheel = One<VerovRunWheelController>();
        Circle(wheel, 380, () => page.IsWin, clockwise: true, speed: 2600);
    }
}
