namespace Plinkaroo.Levels.BuildHouse;

sealed class BuildHouseWalkthrough : Walkthrough<BuildHousePage>
{
    protected override void Play()
    {
        Until(() => page.canStart);
        // Each outline in turn, with the block of its name, held low so that the finger leaves its picture in view.
        while (!page.IsWin)
        {
            var outline = page.triggers[page.currentIndex];
            var block = All<BuildHousePieceController>().First(piece => piece.Node.Name == outline.Name);
            Carry(((Spot)block.Node).Low, outline, tip: block.Node, speed: 1400);
            Wait(0.2f);
        }
    }
}
