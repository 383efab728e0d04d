namespace Plinkaroo.Levels.MuralPuzzle;

[Template("MuralPuzzlePage")]
sealed class MuralPuzzleScene : LevelScene<MuralPuzzlePage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("niche").At(0, 300);
        page.Child("cave").Sized(1320, 2440).At(0, 40).Walls(RoomPhysics.Thickness);
        // Two stone shelves in the wall catch some of the falling stones, so that they do not all end in one heap on the floor.
        foreach (var (x, y) in new[] { (-480, -560), (480, -560), (0, -860) })
            page.Image("ledge").At(x, y).NoHit().Child("top").At(0, 50).BoxCollider(412, 60);
        var puzzle = new PuzzleBuilder<MuralPuzzlePieceController>(page)
        {
            Gravity = MuralPuzzlePieceController.FallGravity,
            Look = SlotLook.Faded,
            Setup = stone => stone.canDragFromOk = false,
            WholeAtWin = true,
        };
        puzzle.Cut("mural", (0, 300), Cuts.Shards(8, seed: 5, jag: 10));
        page.Person("grandpaJoy", (-330, -1215)).Sized(544, 925).Named("visitor0").NoHit().Depth(40).Hide();
        page.Person("grandmaJoy", (330, -1215)).Sized(486, 922).Named("visitor1").NoHit().Depth(40).Hide();
        page.StarRoot((-560, 800), (560, 720), (-580, -120), (580, -60)).Depth(30);
        puzzle.Scatter(Rect.Between((-640, -1190), (640, -220)), smallest: 0.7f);
    }
}
