namespace Plinkaroo.Levels.MuralPuzzle;

[Template("MuralPuzzlePage")]
sealed class MuralPuzzleScene : LevelScene<MuralPuzzlePage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("niche").At(0, 300);
        page.Child("cave").Sized(1320, 2440).At(0, 40).Walls(RoomPhysics.Thickness);
        // Two shelves on the columns catch some of the falling stones, so that they do not all end in one heap on the floor.
        // A little vase stands in each corner of the floor.
        foreach (var side in new[] { -1, 1 })
        {
            var ledge = page.Image("ledge").At(480 * side, -610).NoHit();
            ledge.Child("top").At(0, 100).BoxCollider(412, 60);
            page.Image("vase").Sized(120, 180).At(645 * side, -1090).NoHit();
        }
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
        // The stones start laid out where they can each be seen: two on each shelf and a row on the floor, small enough to fit,
        // and they grow back to their size in the hand.
        Vector2[] rests = [(-585, -380), (-375, -380), (375, -380), (585, -380), (-440, -1060), (-145, -1060), (150, -1060), (440, -1060)];
        float[] tilts = [-8, 6, -5, 9, 4, -7, 8, -4];
        foreach (var (index, stone) in puzzle.Pieces.Index())
            puzzle.Start(stone, rests[index], tilts[index]).Node.Scaled(0.6f);
        puzzle.Scatter(Rect.Between((-640, -1190), (640, -220)), smallest: 0.6f);
    }
}
