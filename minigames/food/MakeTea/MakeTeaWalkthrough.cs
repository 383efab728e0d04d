namespace Plinkaroo.Levels.MakeTea;

sealed class MakeTeaWalkthrough : Walkthrough<MakeTeaPage>
{
    protected override void Play()
    {
        // Hold the bag by its tag and dunk it, down into the water and back up out of it, until the tea is dark.
        Press(page._rtTeaBag["tag"]);
        Repeat(() =>
        {
            MoveBy((0, -665));
            Wait(0.2f);
            MoveBy((0, 665));
            Wait(0.2f);
        }, () => page.IsBrewed);
        Release();
    }
}
