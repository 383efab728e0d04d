namespace Plinkaroo.Levels.RollingMarshmallow;

sealed class RollingMarshmallowWalkthrough : Walkthrough<RollingMarshmallowPage>
{
    protected override void Play()
    {
        // Take the stick into the bowl and circle it slowly, on grandma's far side, through the spinning floss until the candy is complete.
        var stick = One<RollingMarshmallowController>();
        Press(stick);
        Circle((-120, -380), 180, () => stick.IsOk || stick._growValue > stick._maxGrowValue * 0.8f, clockwise: false, speed: 700);
        // Near the end, bring the candy back over the middle of the pan and let the last wisps wind on there.
        MoveTo((-80, -460), speed: 700);
        Repeat(() => Circle((-80, -460), 60, () => stick.IsOk, clockwise: false, speed: 500), () => stick.IsOk);
        Release();
    }
}
