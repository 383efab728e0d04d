namespace Plinkaroo.Levels.UISoybean;

sealed class UISoybeanWalkthrough : Walkthrough<UISoybeanPage>
{
    protected override void Play()
    {
        // Let the beans pour in, then push the hand down into them, stroke by stroke, by the cuff so the fingers stay in view, till the fingers touch the bottom.
        Wait(1);
        Repeat(() => DragBy(((Spot)page.hand).Offset((0, 400)), (0, -350), speed: 500), () => page.IsWin);
    }
}
