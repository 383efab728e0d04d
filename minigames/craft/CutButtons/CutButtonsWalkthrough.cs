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
        foreach (Vector2 blades in new Vector2[] { (45, -980), (45, 340), (-270, 150), (360, 140) })
        {
            MoveTo(blades + reach, speed: 700);
            Until(() => Vector2.Distance(cutter.Node.Anchored, cutter.targetAnchorPos) < 20);
        }
        Release();
    }
}
