namespace Plinkaroo.Levels.Noodle;

sealed class NoodleWalkthrough : Walkthrough<NoodlePage>
{
    protected override void Play()
    {
        var cheek = new Vector3(3.4f, 2.6f, 0);
        Hold(cheek, 2.5f);
        Wait(0.5f);
        Hold(cheek, () => page.IsWin);
    }
}
