namespace Plinkaroo.Levels.CutCucumber;

sealed class CutCucumberWalkthrough : Walkthrough<CutCucumberPage>
{
    protected override void Play()
    {
        Press(Root["knife/handle"]);
        Repeat(Chop, () => page.IsWin);
        Release();
    }

    void Chop()
    {
        MoveBy((0, -700));
        Wait(0.1f);
        MoveBy((0, 700));
        Wait(0.1f);
    }
}
