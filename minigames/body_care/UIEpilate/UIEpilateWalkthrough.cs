namespace Plinkaroo.Levels.UIEpilate;

sealed class UIEpilateWalkthrough : Walkthrough<UIEpilatePage>
{
    protected override void Play()
    {
        var tip = One<EpilateHairController>().HairPoint;
        // One grip from first tug to the pop, so the finger never lets the hair curl back.
        Press(((Spot)tip).Offset((0, -105)));
        MoveBy((-260, 200), speed: 500);
        Wait(0.4f);
        MoveBy((330, 680), speed: 400);
        // Holding on a moment after the pop, so the hair is seen flying free of the head.
        Wait(0.5f);
        Release();
    }
}
