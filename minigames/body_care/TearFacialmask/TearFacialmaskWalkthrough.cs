namespace Plinkaroo.Levels.TearFacialmask;

sealed class TearFacialmaskWalkthrough : Walkthrough<TearFacialmaskPage>
{
    protected override void Play()
    {
        // Take the mask at its peeled edge, starting at the tab on his brow, and draw it down past his chin, as often
        // as it takes.
        var mask = Root["body/mask"];
        Repeat(() =>
        {
            float k = TearFacialmaskScene.K / 1.12f;
            float edge = Math.Clamp(((page.mask.DeltaY + 1) / 2 * 870 - 435 - 70) * k, -380 * k, 300 * k);
            DragBy(((Spot)mask).Offset((0, edge)), (0, -950), speed: 1500);
        }, () => page.isWin);
    }
}
