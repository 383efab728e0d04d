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
        // The topmost kernel first; each is pulled down over the bowl and let go there.
        var bowl = page.bowl.Position.x;
        while (!page.IsWin && Enumerable.Reverse(All<CornHaskingCornController>()).FirstOrDefault(k => !k.isOk) is { } kernel)
        {
            float over = Maths.Clamp(kernel.Node.Position.x - bowl, -3.5f, 3.5f) + bowl;
            Drag(kernel, new Vector3(over, kernel.Node.Position.y - 3.2f, 0));
        }
    }
}
