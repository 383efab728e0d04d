namespace Plinkaroo.Levels.Dragonfly;

sealed class DragonflyWalkthrough : Walkthrough<DragonflyPage>
{
    protected override void Play()
    {
        // Quick rubs to and fro across the hands until they carry on by themselves.
        Press((0, -490));
        bool right = true;
        Repeat(() =>
        {
            MoveTo((right ? 260 : -260, -490), speed: 2600);
            right = !right;
        }, until: () => page.isAutoShake || page.isAutoShakeLocked);
        Release();
    }
}
