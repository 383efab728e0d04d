namespace Plinkaroo.Levels.BackpackStorage;

[Template("BackpackStoragePage")]
sealed class BackpackStorageScene : LevelScene<BackpackStoragePage>
{
    /// <summary>One cell of the backpack's grid, in canvas units; a thing covers whole cells.</summary>
    const float Cell = 170;

    const int Columns = 5, Rows = 5;

    /// <summary>Where the backpack stands, and where its grid lies on it.</summary>
    static readonly Vector2 BagAt = (0, 320);

    static readonly Vector2 GridAt = (0, -40);

    /// <summary>
    /// The things: name, picture, cells across and down, the cell of the grid (column, row from the top left) where it
    /// packs, where it lies at the start and how it is turned, and the clip of its landing.
    /// </summary>
    static readonly (string Name, string Sprite, int W, int H, (int C, int R) Home, Vector2 At, float Turn, string Clip)[] Things =
    [
        ("item1", "ruler", 3, 1, (0, 0), (-390, -390), 6, "suliaoka"),
        ("item2", "pencilCase", 3, 1, (0, 1), (330, -400), -5, "fangrudaizi"),
        ("item3", "bottle", 1, 3, (0, 2), (560, -820), 4, "pingzimoca"),
        ("item4", "book", 2, 2, (1, 2), (-470, -770), -7, "zhifangxia"),
        ("item5", "notebook", 2, 2, (3, 2), (-20, -780), 5, "zhizhang"),
        ("item6", "pencil", 3, 1, (1, 4), (-300, -1080), -4, "qianbifangxia"),
        ("item7", "eraser", 1, 1, (4, 4), (300, -1060), 12, "xiangpica"),
        ("item8", "lunchbox", 2, 2, (3, 0), default, 0, "fangxia"),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var backpack = page.Child("backpack").At(BagAt).Sized(1160, 1260);
        var bag = backpack.Image("bag").Named("backpack").NoHit().Depth(2);
        var glow = bag.Image("glow").Named("foneBack").Sized(1300, 1560).Tinted(Hue.Orange).NoHit().Depth(1);
        glow.StarRoot((-520, 420), (520, 360), (-540, -300), (540, -380), (-200, 600), (260, 610));
        var range = bag.Child("range").At(GridAt).Sized(Cell * Columns, Cell * Rows);
        for (int r = 0; r < Rows; r++)
            for (int c = 0; c < Columns; c++)
                range.Child($"slot{r}{c}").At(CellAt(c, r)).Sized(Cell, Cell);
        var places = bag.Child("places").At(GridAt).NoHit();
        foreach (var thing in Things)
        {
            var home = ThingHome(thing.W, thing.H, thing.Home);
            places.Image(Art[thing.Sprite].EmptyPlace()).Named(thing.Name).At(home).NoHit();
        }

        foreach (var thing in Things)
        {
            var size = new Vector2(thing.W * Cell, thing.H * Cell);
            var at = thing.Name == "item8" ? BagAt + GridAt + ThingHome(thing.W, thing.H, thing.Home) : thing.At;
            var node = page.Child(thing.Name).At(at).Sized(size.x, size.y).Turned(thing.Turn).Depth(20).BoxCollider();
            node.Image(thing.Sprite).Named("item").Shadowed(-14.14f, -14.14f);
            int n = 0;
            for (int r = 0; r < thing.H; r++)
                for (int c = 0; c < thing.W; c++)
                    node.Child($"point{++n}").At(-size.x / 2 + Cell * (c + 0.5f), size.y / 2 - Cell * (r + 0.5f));
            node.Add(new BackpackStorageItemController { audioClipName = thing.Clip });
        }
        range.CelebratesOnWin();
        page.FirstMoveHint(page["item1"], places["item1"]);
    }

    /// <summary>The middle of a cell, from the grid's middle.</summary>
    static Vector2 CellAt(int c, int r) => (Cell * (c - (Columns - 1) / 2f), Cell * ((Rows - 1) / 2f - r));

    /// <summary>The middle of a thing packed with its top left cell on this one, from the grid's middle.</summary>
    static Vector2 ThingHome(int w, int h, (int C, int R) home) =>
        CellAt(home.C, home.R) + new Vector2(Cell * (w - 1) / 2f, -Cell * (h - 1) / 2f);
}
