namespace Plinkaroo.Levels.CleanEarwax;

sealed class CleanEarwaxWalkthrough : Walkthrough<CleanEarwaxPage>
{
    protected override void Play()
    {
        // Take the swab by the far end of its stick, so that the ear stays in sight, and clean the wax out with its cotton head.
        var swab = One<CleanEarwaxSwabController>();
        Press(swab.Node["grip"]);
        MoveTo(swab.rawImage, tip: swab.head, speed: 2400);
        Clean(swab.rawImage, tip: swab.head, speed: 1600);
        Release();
    }
}
