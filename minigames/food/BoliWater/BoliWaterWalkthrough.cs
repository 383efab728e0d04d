namespace Plinkaroo.Levels.BoliWater;

sealed class BoliWaterWalkthrough : Walkthrough<BoliWaterPage>
{
    protected override void Play()
    {
        // Push the handle down, let it spring open, and again, until the kettle boils.
        var grip = page.Node["bellows/handler/grip"];
        Repeat(() => DragBy(grip, (-30, -230), speed: 1200), () => page.isOk);
    }
}
