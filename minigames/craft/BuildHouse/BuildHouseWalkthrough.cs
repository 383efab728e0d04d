namespace Plinkaroo.Levels.BuildHouse;

sealed class BuildHouseWalkthrough : Walkthrough<BuildHousePage>
{
    protected override void Play()
    {
        Until(() => page.canStart);
        // Each outline in turn, with the block of its name.
        while (!page.IsWin)
        {
            var outline = page.triggers[page.currentIndex];
            var block = All<BuildHousePieceController>().First(piece => piece.Node.Name == outline.Name);
            Carry(block, outline, speed: 1400);
            Wait(0.2f);
        }
    }
}
