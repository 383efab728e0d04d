namespace Plinkaroo.Levels.Noodle;

sealed class NoodleWalkthrough : Walkthrough<NoodlePage>
{
    protected override void Play()
    {
        // Hold on the noodle where it hangs from her lips.
        var noodle = new Vector3(0, -1.8f, 0);
        Hold(noodle, 2.5f);
        Wait(0.5f);
        Hold(noodle, () => page.IsWin);
    }
}
