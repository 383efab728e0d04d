namespace Plinkaroo.Levels.Cookies;

[Template("CookiesPage")]
sealed class CookiesScene : LevelScene<CookiesPage>
{
    /// <summary>Each biscuit's name and picture, row by row.</summary>
    static readonly (string Name, string Sprite)[] Biscuits =
    [
        ("61", "chip"), ("1", "pretzel"), ("131", "jamHeart"), ("101", "chequer"),
        ("2", "star"), ("102", "chequer"), ("62", "chip"), ("3", "wafer"),
        ("132", "jamHeart"), ("4", "swirl"), ("5", "moon"), ("63", "chip"),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The biscuits wait on a tray of their own, which goes once they are all in the tin.
        page.Image("tray").At(0, -645).NoHit();
        var tin = page.Image("tin").At(0, 400);
        var spots = Grid(4, 3, (290, 310), center: (-6, 410));
        spots.ForEach(spot => page.Image("paperCase").At(spot));
        var puzzle = new PuzzleBuilder<CookiesController>(page, "chipNode") { Free = true };
        foreach (var ((name, sprite), spot) in Biscuits.Zip(spots))
            puzzle.Piece(sprite, spot, name: name);
        puzzle.KeepClear(tin);
        puzzle.Scatter(Rect.Between((-600, -1080), (600, -190)), tilt: 40);
        page.Cheer("verovJoy", (0, -740), delay: 0.3f);
    }
}
