namespace Plinkaroo.Levels.UISwitch;

sealed class UISwitchWalkthrough : Walkthrough<UISwitchPage>
{
    protected override void Play()
    {
        // Turn every switch that is down up, so that all the lamps light.
        var odd = All<SwitchController>().Where(s => !page.SwitchDic[s.Node.SiblingIndex]).ToList();
        foreach (var s in odd)
            Tap(s);
        // A board that starts all alike is only judged after a flip: flip one and back.
        if (odd.Count == 0)
            Tap(One<SwitchController>(), 2, pause: 0.3f);
    }
}
