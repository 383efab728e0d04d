namespace Plinkaroo.Levels.BambooDragonfly;

sealed class BambooDragonflyWalkthrough : Walkthrough<BambooDragonflyPage>
{
    protected override void Play()
    {
        // One quick, long push all the way up: a slow one only lets the rotor flop off.
        Wait(0.5f);
        Drag(page.Cap, (0, 820), speed: 4200);
    }
}
