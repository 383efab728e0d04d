namespace Plinkaroo.Levels.CutCucumber;

sealed class CutCucumberWalkthrough : Walkthrough<CutCucumberPage>
{
    protected override void Play()
    {
        // The knife travels about half as far as the finger, so each stroke is short and starts from a fresh grip on the handle, by the
        // blade: down from its top, up from its foot, so that the fingertip runs over the knife. The first brings the blade just over the
        // cucumber.
        Stroke(-170);
        Repeat(Chop, () => page.IsWin);
    }

    /// <summary>Down until the blade meets the board, and up far enough to count as lifted, each in three short strokes so that the
    /// fingertip stays on the knife.</summary>
    void Chop()
    {
        Stroke(-235);
        Stroke(-235);
        Stroke(-235);
        Stroke(235);
        Stroke(235);
        Stroke(235);
    }

    void Stroke(float by)
    {
        Press(((Spot)Root["knife/handle"]).Offset((60, by < 0 ? 40 : -45)));
        MoveBy((0, by));
        Release();
        Wait(0.05f);
    }
}
