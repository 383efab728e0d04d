namespace Plinkaroo.Levels.PaperCutting;

sealed class PaperCuttingWalkthrough : Walkthrough<PaperCuttingPage>
{
    protected override void Play()
    {
        var scissors = Root["scissors"];
        // Held by the handles, the blades swept row by row over the sheet until the lace is open.
        Press(((Spot)scissors).Offset((0, -200)));
        Rub(Root["mainBody"], () => page.IsWin, tip: scissors["cutRange"], step: 200, speed: 1500);
        Release();
    }
}
