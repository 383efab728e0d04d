namespace Plinkaroo.Levels.CutCucumber;

sealed class CutCucumberWalkthrough : Walkthrough<CutCucumberPage>
{
    protected override void Play()
    {
        // Press high on the blade, over the cucumber, so that the finger stays on the steel as it comes down.
        Press(((Spot)Root["knife/blade"]).Offset((-60, 170)));
        Repeat(Chop, () => page.IsWin);
        Release();
    }

    /// <summary>Just far enough for the blade to meet the board, so that the finger stays by the handle.</summary>
    void Chop()
    {
        MoveBy((0, -640));
        Wait(0.1f);
        MoveBy((0, 640));
        Wait(0.1f);
    }
}
