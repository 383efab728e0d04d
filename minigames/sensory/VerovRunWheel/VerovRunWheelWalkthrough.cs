namespace Plinkaroo.Levels.VerovRunWheel;

sealed class VerovRunWheelWalkthrough : Walkthrough<VerovRunWheelPage>
{
    protected override void Play()
    {
        // Brisk circles along the wheel's rim, clockwise, until Verov has run his hundred strides.
        var wheel = One<VerovRunWheelController>();
        Circle(wheel, 530, () => page.IsWin, clockwise: true, speed: 2600);
    }
}
