namespace Plinkaroo.LevelPlay;

/// <summary>Lays out a storage level: the board along the bottom, and for each item its column and its place under "triggers".</summary>
public sealed class StorageBuilder<TItem> where TItem : NormalStorageController, new()
{
    /// <summary>The height of the board's upper edge; the scene keeps above it.</summary>
    public const float BoardTop = -860;

    static readonly Vector2 Cell = (280, 320);
    static readonly Vector2 PictureRoom = (210, 240);

    /// <summary>The board's margin at each end, and the gap between columns that leaves the board's edge cutting a column in half.</summary>
    const float Edge = 50;
    static readonly float Gap = ScrollCue.CutGap(Cell.x, Edge);

    readonly Node page, displayContent, layoutContent;
    int lastNumber;

    /// <summary>Call it after the scene's own art has been added.</summary>
    public StorageBuilder(Node page)
    {
        this.page = page;
        Triggers = page.Child("triggers");
        page.Child("checkPos").At(0, BoardTop);
        page.Child("limitArea").Sized(Screen.Width, 990 - BoardTop).At(0, (990 + BoardTop) / 2);
        var view = page.Image("storageBoard").Named("Board").At(0, -1070).ScrollView(UiAxis.Horizontal, (Screen.Width, Cell.y)).At(0, -20).With<ScrollCue>().Get<ScrollView>();
        displayContent = view.Content.Named("DisplayContent").AnchoredTo(0, 1).Pivoted(0, 1);
        layoutContent = view.Viewport.Child("LayoutContent").AnchoredTo(0, 1).Pivoted(0, 1).Sized(Cell).AsRow(spacing: Gap, padding: new Padding(Left: Edge, Right: Edge)).FitContent(height: false);
    }

    /// <summary>The parent of the places; change it for places that lie elsewhere in the tree.</summary>
    public Node Triggers { get; set; }

    /// <summary>What a place shows of its item: by default its empty place, a dashed rim round a faint copy. Null shows nothing.</summary>
    public Func<Sprite, Sprite?> Marker { get; set; } = sprite => sprite.EmptyPlace();

    /// <summary>The sorting order of the next items once they are placed, and of their places.</summary>
    public int Order { get; set; } = 10;

    /// <summary>An item and its place. It is named "Item" and its number, by default the one after the last.</summary>
    public TItem Item(string sprite, Vector2 at, int? number = null) => Item(page.Art[sprite], at, number);

    public TItem Item(Sprite sprite, Vector2 at, int? number = null)
    {
        var item = Stock(sprite, number);
        Place(item.Node.Name, sprite, at);
        return item;
    }

    /// <summary>Items drawn in one frame, each with a view box round itself; the frame's (0, 0) lies at the origin.</summary>
    public List<TItem> Parts(Vector2 origin, params string[] sprites) => [.. sprites.Select(name => Item(name, origin + page.Art[name].Rect.Center))];

    /// <summary>Cuts a picture into items, numbered from the top down.</summary>
    public List<TItem> Cut(string picture, Vector2 at, Cutter cutter) =>
        [.. CutPiece.All(page.Art[picture], cutter).OrderByDescending(piece => piece.Home.y).Select(piece => Item(piece.Sprite, at + piece.Home))];

    /// <summary>Items that stand side by side on a shelf at that height, spread evenly over its width.</summary>
    public void Shelf(float y, float width, params (int Number, string Sprite)[] items)
    {
        float gap = (width - items.Sum(item => page.Art[item.Sprite].Size.x)) / (items.Length + 1);
        float x = -width / 2;
        foreach (var (number, name) in items)
        {
            var size = page.Art[name].Size;
            Item(name, (x + gap + size.x / 2, y + size.y / 2 - 16), number);
            x += gap + size.x;
        }
    }

    /// <summary>Lifts the board and its items above all placed items, for a picture that sinks behind it. Call it last.</summary>
    public void Raise()
    {
        page["Board"].Depth(50);
        foreach (var item in displayContent.InChildrenAll<TItem>(includeInactive: true))
            item.Node.Get<UIDepth>().order = 60;
    }

    public Node Place(string name, Sprite sprite, Vector2 at)
    {
        var place = Triggers.Child(name).At(at).Depth(Order);
        return (Marker(sprite) is { } marker ? place.WithImage(marker) : place.WithImage(sprite).Faded(0)).NoHit();
    }

    /// <summary>A column with its item, but no place. On a stacked page it holds <paramref name="count"/> of them.</summary>
    public TItem Stock(Sprite sprite, int? number = null, int count = 1)
    {
        string name = $"Item{lastNumber = number ?? lastNumber + 1:00}";
        float fit = MathF.Min(1.3f, MathF.Min(PictureRoom.x / sprite.Size.x, PictureRoom.y / sprite.Size.y));
        // Dealt into the row, so that the board does not give the order away.
        layoutContent.Child(name).Sized(Cell).SiblingIndex = layoutContent.ChildCount * layoutContent.ChildCount * 5 / 7 % layoutContent.ChildCount;
        var column = displayContent.Child(name).Sized(Cell).With(new NormalStorageGridController { maxCount = count });
        column.Image("storageCell").Named("bg");
        column.Image(sprite).Named("hint").Scaled(fit);
        var item = column.Image(sprite).Named(name).Scaled(fit).Faded(0).Shadowed(0, 0).Depth(10);
        item.HitArea("touchArea", Cell.x / fit, Cell.y / fit);
        column.Image("storageBadge").Named("redPoint").At(100, 115).NoHit().Hide().Label("", 60, Color.White, bold: true);
        return item.Add(new TItem { winOrder = Order });
    }
}
