namespace Plinkaroo.Levels.PaperCutting;

sealed class PaperCuttingWalkthrough : Walkthrough<PaperCuttingPage>
{
    protected override void Play()
    {
        var scissors = Root["scissors"];
        // Held by the handles, the blades swept row by row over the sheet until the lace is open.
        // Taken by the rings, which lie to the right as they rest on their side.
        Press(((Spot)scissors).Offset((200, 0)));
        Rub(Root["mainBody"], () => page.IsWin, tip: scissors["cutRange"], step: 200, speed: 1500);
        Release();
    }
}
