namespace Plinkaroo.Levels.TearFacialmask;

sealed class TearFacialmaskWalkthrough : Walkthrough<TearFacialmaskPage>
{
    protected override void Play()
    {
        // Take the mask at her brow and draw it down past her chin, as often as it takes.
        var mask = Root["body/mask"];
        Repeat(() => DragBy(((Spot)mask).Offset((0, 300)), (0, -950), speed: 1500), () => page.isWin);
    }
}
