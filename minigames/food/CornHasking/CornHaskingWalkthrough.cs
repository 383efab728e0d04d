namespace Plinkaroo.Levels.CornHasking;

sealed class CornHaskingWalkthrough : Walkthrough<CornHaskingPage>
{
    protected override void Play()
    {
        // The front leaf first, each bent away from the cob until it snaps.
        foreach (var leaf in Enumerable.Reverse(All<CornHaskingLeafController>()))
        {
            Press(leaf.Node[0]["middle"]);
            Repeat(() => Turn(leaf.Node, leaf.isToLeft ? 20 : -20), () => leaf.isOk);
            Release();
            Wait(0.2f);
        }
        // The topmost kernel first; each is pulled down over the bowl and let go.
        foreach (var kernel in Enumerable.Reverse(All<CornHaskingCornController>()))
        {
            if (page.IsWin)
                break;
            DragBy(kernel, (0, -260));
        }
    }
}
