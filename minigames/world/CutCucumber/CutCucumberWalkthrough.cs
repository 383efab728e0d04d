namespace Plinkaroo.Levels.CutCucumber;

sealed class CutCucumberWalkthrough : Walkthrough<CutCucumberPage>
{
    protected override void Play()
    {
        // Take the knife by the back of its blade, by the handle: the knife travels about half as far as the finger, so the finger
        // starts on the steel and ends just under the edge, where the slice comes off.
        Press(((Spot)Root["knife/blade"]).Offset((150, 70)));
        Repeat(Chop, () => page.IsWin);
        Release();
    }

    /// <summary>Just far enough for the blade to meet the board.</summary>
    void Chop()
    {
        MoveBy((0, -640));
        Wait(0.1f);
        MoveBy((0, 640));
        Wait(0.1f);
    }
}
