namespace Plinkaroo.Levels.BambooDragonfly;

sealed class BambooDragonflyWalkthrough : Walkthrough<BambooDragonflyPage>
{
    protected override void Play()
    {
        // Take the slider a little way up, then shove it quickly all the way: a slow push to the top only lets the rotor flop off.
        // By its lower right, so that the hand leaves the stick and the rotor in view.
        Press(page.Cap["grip"]);
        MoveBy((0, 800), speed: 3000);
        Wait(0.45f);
        MoveBy((0, 750), speed: 4500);
        Release();
    }
}
