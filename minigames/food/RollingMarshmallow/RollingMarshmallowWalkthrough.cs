namespace Plinkaroo.Levels.RollingMarshmallow;

sealed class RollingMarshmallowWalkthrough : Walkthrough<RollingMarshmallowPage>
{
    protected override void Play()
    {
        // Take the stick into the bowl and circle it slowly through the spinning floss until the candy is complete.
        var stick = One<RollingMarshmallowController>();
        Press(stick);
        Circle((0, -560), 280, () => stick.IsOk, clockwise: false, speed: 700);
        Release();
    }
}
