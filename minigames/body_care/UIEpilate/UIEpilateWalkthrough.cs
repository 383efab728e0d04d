namespace Plinkaroo.Levels.UIEpilate;

sealed class UIEpilateWalkthrough : Walkthrough<UIEpilatePage>
{
    protected override void Play()
    {
        var tip = One<EpilateHairController>().HairPoint;
        DragBy(tip, (-260, 200), speed: 500);
        Wait(0.4f);
        DragBy(tip, (330, 680), speed: 400);
    }
}
