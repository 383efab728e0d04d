namespace Plinkaroo.Levels.UILabel;

sealed class UILabelWalkthrough : Walkthrough<UILabelPage>
{
    protected override void Play()
    {
        var label = One<LabelPageLabelController>();
        // Take the lifted corner and pull it down and to the left in one long sweep, until it rips off.
        Press(((Spot)label).Offset((320, 360)));
        Repeat(() => MoveBy((-60, -60), speed: 1000), () => label.isOk);
        Release();
    }
}
