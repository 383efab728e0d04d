namespace Plinkaroo.Levels.GrindingCoffee;

sealed class GrindingCoffeeWalkthrough : Walkthrough<GrindingCoffeePage>
{
    protected override void Play()
    {
        // Take the crank's knob and keep turning it round until the jar is full.
        var joystick = Root["joystick"];
        Press(Root["joystick/handler/knob"]);
        Circle(joystick, 180, () => page.isOk, clockwise: true);
        Release();
    }
}
