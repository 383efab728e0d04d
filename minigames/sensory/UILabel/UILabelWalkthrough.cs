namespace Plinkaroo.Levels.UILabel;

sealed class UILabelWalkthrough : Walkthrough<UILabelPage>
{
    protected override void Play()
    {
        var label = One<LabelPageLabelController>();
        // Take the turned-back corner of the wrap and pull it down and to the left, across the jar, until it rips off.
        Press(label.Node["grip"]);
        Repeat(() => MoveBy((-24, -24), speed: 700), () => label.Progress > 0.25f);
        Repeat(() => MoveBy((-24, -24), speed: 700), () => label.Progress > 0.45f);
        Repeat(() => MoveBy((-24, -24), speed: 700), () => label.Progress > 0.6f);
        // By then the wrap is turned back nearly to its far corner: one quick tug rips it free.
        Repeat(() => MoveBy((-300, -300), speed: 5000), () => label.isOk);
        Release();
    }
}
