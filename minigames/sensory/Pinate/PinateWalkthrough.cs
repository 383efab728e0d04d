namespace Plinkaroo.Levels.Pinate;

sealed class PinateWalkthrough : Walkthrough<PinatePage>
{
    protected override void Play()
    {
        // Knock two points off first, then drum on the round body until the pinata bursts.
        foreach (var cone in new[] { "Pinate/Cone1", "Pinate/Cone4" })
            Tap(Root[cone], times: 2, pause: 0.3f);
        var body = Root["Pinate/Main_Piece"];
        Repeat(() => Tap(((Spot)body).Offset((150, 160))), () => page.IsWin);
    }
}
