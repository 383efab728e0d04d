namespace Plinkaroo.Levels.UIEpilate;

sealed class UIEpilateWalkthrough : Walkthrough<UIEpilatePage>
{
    protected override void Play()
    {
        var tip = One<EpilateHairController>().HairPoint;
        // One grip from first tug to the pop, so the finger never lets the hair curl back: a gentle draw that uncurls it,
        // a harder one that tents his scalp, then the last tug that pops it out.
        Press(((Spot)tip).Offset((0, -20)));
        MoveBy((60, 110), speed: 400);
        Wait(0.3f);
        MoveBy((30, 190), speed: 400);
        Wait(0.4f);
        MoveBy((20, 240), speed: 500);
        // Holding on a moment after the pop, so the hair is seen flying free of the head.
        Wait(0.5f);
        Release();
    }
}
