namespace Plinkaroo.Levels.UILabel;

sealed class UILabelWalkthrough : Walkthrough<UILabelPage>
{
    protected override void Play()
    {
        var label = One<LabelPageLabelController>();
        // Take the lifted corner of the label and pull it down and to the left in one steady sweep, until it rips off.
        Press(label.Node["grip"]);
        Repeat(() => MoveBy((-20, -20), speed: 600), () => label.Progress > 0.22f);
        // By then the label hangs almost wholly turned back: one quick tug rips it free.
        Repeat(() => MoveBy((-120, -120), speed: 6000), () => label.isOk);
        Release();
    }
}
