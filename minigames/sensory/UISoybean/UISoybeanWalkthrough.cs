namespace Plinkaroo.Levels.UISoybean;

sealed class UISoybeanWalkthrough : Walkthrough<UISoybeanPage>
{
    protected override void Play()
    {
        // Let the beans pour in, then push the hand down into them by the sleeve, stroke by stroke, so that the fingers stay
        // in view, till they reach the toy car on the box's floor.
        Wait(1);
        Repeat(() => DragBy(((Spot)page.hand).Offset((-10, 360)), (0, -240), speed: 500), () => page.IsWin);
    }
}
