namespace Plinkaroo.Levels.UILabel;

sealed class UILabelWalkthrough : Walkthrough<UILabelPage>
{
    protected override void Play()
    {
        var label = One<LabelPageLabelController>();
        // Take the lifted corner and pull it down and to the left, then once more from where it was left.
        var corner = ((Spot)label).Offset((250, 120));
        Press(corner);
        MoveBy((-480, -480), speed: 900);
        Release();
        Press(corner);
        MoveBy((-300, -300), speed: 900);
        Release();
    }
}
