namespace Plinkaroo.Levels.JokerVerovBox;

sealed class JokerVerovBoxWalkthrough : Walkthrough<JokerVerovBoxPage>
{
    protected override void Play()
    {
        var crank = One<JokerJoystickController>();
        // Take the crank by its knob and keep turning it round until the box pops open.
        Press(((Spot)crank).Offset((150, -60)));
        Circle(crank, 160, () => page.isok, clockwise: true);
        Release();
    }
}
