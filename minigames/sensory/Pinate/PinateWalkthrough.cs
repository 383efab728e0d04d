namespace Plinkaroo.Levels.Pinate;

sealed class PinateWalkthrough : Walkthrough<PinatePage>
{
    protected override void Play()
    {
        // Knock two points off first, then drum on the right of the round body, clear of its face, until the pinata bursts.
        foreach (var cone in new[] { "Pinate/Cone1", "Pinate/Cone4" })
            Tap(Root[cone], times: 2, pause: 0.3f);
        var body = Root["Pinate/Main_Piece"];
        Repeat(() => Tap(((Spot)body).Offset((215, 60))), () => page.IsWin);
    }
}
