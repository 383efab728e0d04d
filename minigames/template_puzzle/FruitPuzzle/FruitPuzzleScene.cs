namespace Plinkaroo.Levels.FruitPuzzle;

/// <summary>
/// A fruit stall under its striped awning: the green-framed wooden board hangs from its nail on the brick wall, with a
/// dashed place for each fruit at its own true size, a melon slice and a banana on top and three fruit in each row below.
/// The fruit lie jumbled in the crate under it, and the stall keeper stands beside the crate, glad of each one put back.
/// Once the crate is empty it goes, and the full board is brought down into the middle of the stall.
/// </summary>
[Template("FruitPuzzlePage")]
sealed class FruitPuzzleScene : LevelScene<FruitPuzzlePage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var board = page.Image("board").At(0, 300);
        page.Image("crate").Named("crateArt").At(0, -840).NoHit();
        page.Child("crate").Sized(1280, 2400).At(0, 80).Walls(RoomPhysics.Thickness);
        // Fruit roll no further than the keeper's side of the crate, so none comes to rest in front of her.
        page.Child("keeperSide").At(290, -850).Sized(40, 560).Body(BodyType.Static).BoxCollider();
        var puzzle = new PuzzleBuilder<FruitPuzzlePieceController>(page) { Gravity = FruitPuzzlePieceController.FallGravity };
        puzzle.Piece("melon", (-270, 640));
        puzzle.Piece("banana", (300, 650));
        puzzle.Piece("apple", (-400, 270));
        puzzle.Piece("orange", (0, 260));
        puzzle.Piece("grapes", (400, 280));
        puzzle.Piece("pear", (-400, -70));
        puzzle.Piece("strawberry", (0, -90));
        puzzle.Piece("lemon", (400, -90));
        puzzle.Scatter(Rect.Between((-660, -1110), (100, -560)), smallest: 1);
        page.Person("mumCalm", (500, -1230)).Scaled(0.46f).SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f }).With<KeeperLooks>();
        board.Add<FullBoardOnWin>();
    }
}

/// <summary>At the win the full board comes down into the middle of the stall, over where the crate stood, beside the keeper.</summary>
sealed class FullBoardOnWin : OnWinOnce
{
    static readonly Vector2 ShownAt = (0, -10);

    protected override void Act()
    {
        var page = Node.InParents<FruitPuzzlePage>();
        var fruit = page.Node.Children.Where(c => c.TryGet(out FruitPuzzlePieceController? piece) && piece!.isOk);
        page.Present([Node, .. fruit, page.Node["slots"]], ShownAt);
    }
}

/// <summary>On the stall keeper: a glad cheer each time one more fruit goes back on the board, then calm again until the end.</summary>
sealed class KeeperLooks : Controller<FruitPuzzlePage>
{
    int placed;

    protected override void OnFrame()
    {
        if (page.IsWin)
            return;
        int now = page.Node.Children.Count(c => c.TryGet(out FruitPuzzlePieceController? fruit) && fruit!.isOk);
        if (now > placed)
            Node.Rejoice("mumJoy");
        placed = now;
    }
}
