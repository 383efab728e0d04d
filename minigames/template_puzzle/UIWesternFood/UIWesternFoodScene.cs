namespace Plinkaroo.Levels.UIWesternFood;

[Template("UIWesternFoodPage")]
sealed class UIWesternFoodScene : LevelScene<UIWesternFoodPage>
{
    /// <summary>Where the things behind the mat stand.</summary>
    const float BackRowY = 390;

    static readonly Vector2 Setting = (0, 10);

    protected override void Build(Node page)
    {
        page.Backdrop();
        var monster = page.Child("monster").Sized(853, 800).At(0, 800).NoHit();
        monster.Image("monsterCalm").Named("calm").NoHit();
        monster.Image("monsterJoy").Named("joy").NoHit().Hide();
        page.Image("table").Named("table").At(0, -156).NoHit();
        page.Image("tray").Named("tray").At(0, -815).NoHit();
        var puzzle = new PuzzleBuilder<TableclothController>(page, holder: "chipNode");
        var mat = puzzle.Piece("tablecloth", Setting);
        (mat.winOrder, mat.canDragFromOk) = (2, false);
        // These places must still show when the mat is down.
        foreach (var (thing, x) in new[] { ("food", 0), ("fork", -430), ("knife", 430) })
            puzzle.SlotOf(puzzle.Piece(thing, Setting + (x, 0))).Depth(3);
        foreach (var (thing, x) in new[] { ("bread", -530), ("rose", -290), ("candle", 310), ("juice", 560) })
            puzzle.Piece(thing, (x, BackRowY + Art[thing].Size.y / 2));
        // The mat starts folded small in a corner of the tray, so the little things beside it can be a good size.
        puzzle.Start(mat, (-330, -1000), tilt: 6).Node.Scaled(0.5f);
        puzzle.Scatter(Rect.Between((-670, -1230), (670, -400)), tilt: 12, smallest: 0.7f);
    }
}
