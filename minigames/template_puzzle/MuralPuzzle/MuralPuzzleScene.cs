namespace Plinkaroo.Levels.MuralPuzzle;

[Template("MuralPuzzlePage")]
sealed class MuralPuzzleScene : LevelScene<MuralPuzzlePage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("niche").At(0, 460);
        page.Child("cave").Sized(1420, 2440).At(0, 40).Walls(RoomPhysics.Thickness);
        var puzzle = new PuzzleBuilder<MuralPuzzlePieceController>(page)
        {
            Gravity = MuralPuzzlePieceController.FallGravity,
            Look = SlotLook.Faded,
            Setup = stone => stone.canDragFromOk = false,
        };
        puzzle.Cut("mural", (0, 460), Cuts.Shards(8, seed: 5, jag: 10));
        puzzle.Scatter(Rect.Between((-700, -1170), (700, -30)), smallest: 1);
    }
}
