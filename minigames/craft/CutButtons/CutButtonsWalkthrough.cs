namespace Plinkaroo.Levels.CutButtons;

sealed class CutButtonsWalkthrough : Walkthrough<CutButtonsPage>
{
    protected override void Play()
    {
        // Held by the handles, the snips run up the front of the jacket, then across to each pocket.
        var cutter = One<CutButtonsCutterController>();
        var grip = cutter.Node["grip"];
        var reach = grip.ScreenPosition - cutter.Node.ScreenPosition;
        Press(grip);
        // Briskly under the hem first, then up the front and across at a steady pace, so that each snip can be followed.
        foreach (var (blades, speed) in new (Vector2, float)[] { ((45, -600), 1400), ((45, 390), 700), ((-266, 150), 700), ((356, 140), 700) })
        {
            MoveTo(blades + reach, speed: speed);
            Until(() => Vector2.Distance(cutter.Node.Anchored, cutter.targetAnchorPos) < 20);
        }
        Release();
    }
}
