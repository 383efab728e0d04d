namespace Plinkaroo.Levels.UISwitch;

sealed class UISwitchWalkthrough : Walkthrough<UISwitchPage>
{
    protected override void Play()
    {
        // Push up every lever that is down, by its knob, so that all the lights come on.
        var odd = All<SwitchController>().Where(s => !page.SwitchDic[s.Node.SiblingIndex]).ToList();
        foreach (var s in odd)
            Tap(s.Node["plate/down/knob"]);
        // A board that starts all alike is only judged after a flip: flip one and back.
        if (odd.Count == 0)
            Tap(One<SwitchController>(), 2, pause: 0.3f);
    }
}
