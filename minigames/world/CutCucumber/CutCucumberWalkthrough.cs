namespace Plinkaroo.Levels.CutCucumber;

sealed class CutCucumberWalkthrough : Walkthrough<CutCucumberPage>
{
    protected override void Play()
    {
        // Take the handle by its top edge, so that the finger stays on it as the blade meets the board.
        Press(((Spot)Root["knife/handle"]).Offset((0, 60)));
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
