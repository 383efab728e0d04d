/*
 * Builds the board with nine named slots, the plate below it and a piece of sushi for each slot.
 * The names tie the scene to the controller, which looks the slots up again when a piece lands.
 */
namespace Plinkaroo.Levels.SushiPuzzle;

[Template("SushiPuzzlePage")]
sealed class SushiPuzzleScene : LevelScene<SushiPuzzlePage>
{
    static readonly (string Sushi, Vector2 Spot)[] Menu =
    [
        ("salmon", (-400, 780)), ("tuna", (-10, 780)), ("prawn", (390, 780)),
        ("cucumber", (-440, 480)), ("egg", (-10, 480)), ("rainbow", (420, 480)),
        ("riceBall", (-300, 170)), ("roe", (10, 170)), ("cone", (290, 180)),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop().Named("table");
        // Board picture and slots share this parent, so the page can move the served meal as one.
        var board = page.Child("bg");
        board.Image("board").At(0, 430);
        page.Image("plate").At(0, -680);
        var puzzle = new PuzzleBuilder<SushiPuzzleController>(page) { Shadows = false, Setup = piece => piece.Node.Shadowed(10, -10) };
        foreach (var (sushi, spot) in Menu)
        {
            // Each piece gets a slot holder of its own, which carries the position; the place
            // inside it is therefore (0, 0).
            puzzle.Slots = board.Child("_" + sushi).At(spot);
            puzzle.Piece(sushi, (0, 0));
        }
        puzzle.Scatter(Rect.Between((-590, -1050), (590, -300)));
        page.Cheer("luckyCat", (0, -850), delay: 0.15f);
    }
}
