/*
 * Draws a long curly straw from one table of points and lays out the level around it. When the
 * class is first used, the points become SVG symbols, one for each piece and one for the whole
 * straw. Build then sets up the bear, the jug, the invisible whole straw and the liquid's line,
 * and gives the board the pieces. StrawStoragePage finds these nodes by name to play the ending,
 * so the names must match on both sides.
 */
namespace Plinkaroo.Levels.StrawStorage;

[Template("StrawStoragePage")]
sealed class StrawStorageScene : LevelScene<StrawStoragePage>
{
    /// <summary>
    /// Matched to Pieces by index, so each piece needs a hue. Static fields are set in the order
    /// they are written, so this and Pieces must stay above Straw.
    /// </summary>
    static readonly string[] PieceHues = ["red", "orange", "yellow", "lime", "teal", "sky", "blue", "violet", "pink"];

    /// <summary>The straw from the bottle's bottom to the mouth. Its pieces and the liquid's line are all drawn from these points.</summary>
    static readonly Vector2[][] Pieces =
    [
        [(-400, -680), (-400, -40)],
        [(-400, -40), .. Curl((-510, 130), firstAngle: 0, turn: 1), (-400, 300)],
        [(-400, 300), (-570, 420), (-300, 530), (-480, 660)],
        [(-480, 660), (-480, 860), (-220, 860)],
        [(-220, 860), .. Curl((-50, 750), firstAngle: 90, turn: -1), (130, 860)],
        [(130, 860), (540, 860), (540, 670)],
        [(540, 670), (400, 520), (250, 660), (100, 480)],
        [(100, 480), (-110, 330), (-110, 60)],
        [(-110, 60), (-110, -290), (270, -290)],
    ];

    static readonly Sheet Straw = Sheet.FromText(string.Concat(Pieces.Select((points, i) => Tube($"piece{i}", points, PieceHues[i]))) + Whole());

    /// <summary>
    /// Each piece begins on the last point of the one before, and Skip(1) drops that shared joint:
    /// after (-400, -680) and (-400, -40) comes the curl's first point, not (-400, -40) again.
    /// </summary>
    static Vector2[] Course => [Pieces[0][0], .. Pieces.SelectMany(points => points.Skip(1))];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // Pivoted at the bottom edge, so the bear stays standing on its spot when the page
        // squashes and stretches it.
        var people = page.Image("bear").Named("people").Pivoted(0.5f, 0).At(320, -800);
        var mouth = people.Child("mouth").At(-10, 70);
        mouth.Image("smile").Named("01");
        mouth.Image("sip").Named("02").At(0, -15).Hide();
        var joy = people.Child("joy").Hide();
        joy.Image("bearJoy").NoHit();
        var hearts = joy.Child("hearts");
        foreach (var (spot, size) in new (Vector2, float)[] { ((-330, 360), 0.9f), ((290, 400), 1.1f), ((190, 610), 0.7f) })
            hearts.Image("heart").At(spot).Scaled(size).NoHit();
        var bottle = page.Child("bottle");
        bottle.Image("jug").At(-400, -450);
        bottle.Image("juice").Named("water").At(-400, -520).Filled(Fill.FromBottom, 1);
        bottle.Image("jugShine").At(-400, -450);
        bottle.Image(Straw["whole"]).Named("straw").At(Straw["whole"].Rect.Center).With<CanvasGroup>().Faded(0);
        bottle.Child("line").Line(Hue.Red, 30, Course).WithMaterial(new FillMaterial());
        var board = new StorageBuilder<StrawStorageStorageController>(page) { Marker = sprite => sprite.EmptyPlace() };
        board.Triggers.With<CanvasGroup>();
        // The whole straw is the last symbol in the sheet and is no piece to place, hence
        // SkipLast. Each sprite's own centre puts it back where its points lie.
        foreach (var piece in Straw.Sprites.SkipLast(1))
            board.Item(piece, piece.Rect.Center);
    }

    /// <summary>
    /// A full loop: 25 points make 24 steps of 15 degrees, so the last falls on the first. From 90
    /// degrees round (-50, 750) it starts at (-50, 860), level with the straight run that leads
    /// into it.
    /// </summary>
    static IEnumerable<Vector2> Curl(Vector2 center, float firstAngle, int turn) =>
        Enumerable.Range(0, 25).Select(step => center + Vector2.FromAngle(firstAngle + 15 * step * turn, 110));

    static string Tube(string id, Vector2[] points, string hue) => Symbol(id, points, TubePaths(points, hue));

    /// <summary>The finished straw keeps the colours of its pieces, so that it reads as the same straw made whole.</summary>
    static string Whole() => Symbol("whole", Course, string.Concat(Pieces.Select((points, i) => TubePaths(points, PieceHues[i]))));

    static string TubePaths(Vector2[] points, string hue)
    {
        // SVG's y axis points down, so y is negated: (-400, -680) becomes "-400 680". Pairs that
        // follow the first after M are joined by straight lines.
        string path = string.Join(' ', points.Select(point => $"{point.x:0} {-point.y:0}"));
        return $"""<path d="M{path}" class="{hue} l w50 u"/><path d="M{path}" class="white l w40 half" stroke-dasharray="22 60" stroke-linecap="butt"/>""";
    }

    static string Symbol(string id, Vector2[] points, string paths)
    {
        // The margin leaves room for the thickness of the stroke; without it piece0, whose points
        // all have x = -400, would get a box of zero width. With y negated, the top edge is -yMax.
        var box = Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max)).Grown(50);
        return $"""<symbol id="{id}" viewBox="{box.xMin:0} {-box.yMax:0} {box.width:0} {box.height:0}">{paths}</symbol>""" + "\n";
    }
}
