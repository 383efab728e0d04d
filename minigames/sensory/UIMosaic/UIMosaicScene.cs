namespace Plinkaroo.Levels.UIMosaic;

[Template("UIMosaicPage")]
sealed class UIMosaicScene : LevelScene<UIMosaicPage>
{
    /// <summary>The smiling face, row by row from the top: b blue, y yellow, k black.</summary>
    static readonly string[] Face =
    [
        "byyyyb",
        "ykyyky",
        "ykyyky",
        "yyyyyy",
        "ykyyky",
        "bykkyb",
    ];

    const int Wide = 6;
    const float Tile = 188;
    static readonly Vector2 BoardAt = (0, -480);

    /// <summary>The card's small copy: the pitch of its tiles, and where it and the colour wheel hang on the wall.</summary>
    const float Mini = 62;
    static readonly Vector2 CardAt = (-455, 620), WheelAt = (484, 620);

    /// <summary>The small tiles of the border band already laid round the face: the line they run along, and their size.</summary>
    static readonly Vector2 Rim = (1196, 1196);
    const float Border = 44;

    /// <summary>Tiles laid by hand sit a little askew: the most, in degrees, that one turns.</summary>
    const float Askew = 3.5f;

    static string Word(char c) => c switch { 'y' => "yellow", 'k' => "black", _ => "blue" };

    static int ColourIndex(string word) => word switch { "yellow" => 1, "black" => 2, _ => 0 };

    protected override void Build(Node page)
    {
        page.Backdrop();
        // Grandpa, who drew the picture card, stands behind the table from the start, looking over the tray,
        // gasps each time another row of the face comes right, and cheers at the end. The sun's glow rises behind the tray.
        page.Image("sunburst").At(BoardAt + (0, 420)).Sized(2400, 2400).NoHit().Cheers(0.1f);
        var grandpa = page.Person("grandpaCalm", (15, -250)).Scaled(0.8f).NoHit().SmilesOnWin();
        var board = page.Image("board").At(BoardAt).NoHit();
        var card = page.Image("card").At(CardAt).NoHit().KeepsCheerOff();
        // Blue, yellow, black and round again: what each tap does, beside the card.
        page.Image("wheel").At(WheelAt).Scaled(0.86f).NoHit().KeepsCheerOff();
        var node = page.Child("mosaicNode").At(BoardAt).Sized(1380, 1380);
        string[] words = [.. Face.SelectMany(row => row).Select(Word)];

        // The order under the board sets which tiles can change: the first ninety, and the first five of
        // every later ten, are fixed. The fixed ones are the small tiles of the border band and the card's small copy;
        // when the face does not fill the last ten, the rest of its fixed five go to the border too.
        int spare = (5 - words.Length % 5) % 5;
        var frame = Perimeter(90 + spare, Rim);
        for (int i = 0; i < 90; i++)
            Fixed(node, i % 3 == 0 ? "yellow" : "blue", frame[i], Border, Tilt(i));
        int changeable = 0, hinted = 0;
        var tiles = new List<Node>();
        for (int index = 90; changeable < words.Length; index++)
        {
            if (index % 10 < 5)
            {
                int copy = (index - 90) / 10 * 5 + index % 10;
                if (copy >= words.Length)
                {
                    Fixed(node, "yellow", frame[90 + copy - words.Length], Border, Tilt(index));
                    continue;
                }
                var mini = new Vector2(copy % Wide - (Wide - 1) / 2f, (Face.Length - 1) / 2f - copy / Wide) * Mini;
                Fixed(node, words[copy], card.Anchored - BoardAt + mini + (0, -30), Mini, Tilt(index) / 2);
                continue;
            }
            int k = changeable++;
            string target = words[k];
            // Each tile starts one, two or no steps away from its colour, the same every time.
            int start = (ColourIndex(target) + (k * 7 + k / Wide) % 3) % 3;
            var at = new Vector2(k % Wide - (Wide - 1) / 2f, (Face.Length - 1) / 2f - k / Wide) * Tile;
            var tile = node.HitArea(target, Tile, Tile).At(at).Turned(Tilt(k)).With<MosaicController>().Image(ColourSprite(start)).Named("Icon").Sized(Tile, Tile).NoHit();
            tiles.Add(tile);
            if (start != ColourIndex(target) && hinted++ == 0)
                page.FirstMoveHint(tile.Parent!);
        }
        // A green tick at the end of each row while all its tiles match the card.
        for (int row = 0; row < Face.Length; row++)
        {
            int r = row;
            page.Image("tick").At(BoardAt + (Rim.x / 2 + 46, ((Face.Length - 1) / 2f - row) * Tile)).Sized(96, 96).NoHit()
                .With(new ShowsWhile { when = () => RowDone(tiles, r) });
        }
        grandpa.With(new BackToCalm { seconds = 0.7f })
            .With(new RejoicesAsItGrows { count = () => RowsDone(tiles), joy = "grandpaWow" });
        // The finished face comes alive: its eyes shine and its cheeks turn rosy. The card gets its gold star for a match,
        // a rosette is pinned to the tray, and the sparkles are round it.
        foreach (int side in new[] { -1, 1 })
        {
            page.Cheer("glint", BoardAt + (side * 1.5f * Tile + 30, 1.2f * Tile), order: 70, delay: 0.05f).Sized(150, 150);
            page.Cheer("blush", BoardAt + (side * 1.75f * Tile, -0.7f * Tile), order: 70, delay: 0.1f).Sized(280, 186);
        }
        page.Cheer("goldStar", CardAt + (-170, 245), delay: 0.15f);
        page.Cheer("rosette", BoardAt + (-540, 700), delay: 0.2f).Sized(192, 240);
        board.CelebratesOnWin(delay: 0.2f, kind: Celebration.Shine);
    }

    /// <summary>How many rows of the face already show their right colours.</summary>
    static int RowsDone(List<Node> tiles) => Enumerable.Range(0, tiles.Count / Wide).Count(row => RowDone(tiles, row));

    static bool RowDone(List<Node> tiles, int row) =>
        tiles.Skip(row * Wide).Take(Wide).All(t => t.Sprite?.Name == ColourSprite(ColourIndex(t.Parent!.Name)));

    static string ColourSprite(int i) => i switch { 1 => "img_mosaicpage_yellow", 2 => "img_mosaicpage_black", _ => "img_mosaicpage_blue" };

    static void Fixed(Node node, string word, Vector2 at, float size, float tilt) =>
        node.Image(ColourSprite(ColourIndex(word))).Named(word).At(at).Sized(size, size).Turned(tilt).NoHit().With<MosaicController>();

    /// <summary>The same slight turn for the same tile every time, so that the rows look laid by hand.</summary>
    static float Tilt(int i) => ((i * 37 + 11) % 13 - 6) / 6f * Askew;

    /// <summary>Points spread evenly round a rectangle, clockwise from its top left.</summary>
    static List<Vector2> Perimeter(int count, Vector2 size)
    {
        float around = 2 * (size.x + size.y);
        var points = new List<Vector2>();
        for (int i = 0; i < count; i++)
        {
            float d = around * i / count;
            var (w, h) = (size.x, size.y);
            points.Add(d < w ? (-w / 2 + d, h / 2)
                : d < w + h ? (w / 2, h / 2 - (d - w))
                : d < 2 * w + h ? (w / 2 - (d - w - h), -h / 2)
                : (-w / 2, -h / 2 + (d - 2 * w - h)));
        }
        return points;
    }
}
