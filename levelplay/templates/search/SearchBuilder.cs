namespace Plinkaroo.LevelPlay;

/// <summary>Lays out a search level: the board along the bottom (below y = -850), and for each hidden object its picture and its slot.</summary>
public sealed class SearchBuilder<TItem, TViewer>
    where TItem : NormalSearchFindableTemplate, new()
    where TViewer : NormalSearchViewerTemplate, new()
{
    const int ItemOrder = 1, CoverOrder = 2, BoardOrder = 50;
    const float SmallestTarget = 170;

    /// <summary>The board's margin at each end, and the gap between slots that leaves the board's edge cutting a slot in half.</summary>
    const float Edge = 50;
    static readonly float Gap = ScrollCue.CutGap(SearchSlot.Size.x, Edge);

    readonly Node page, content;

    /// <summary>Call it after the picture has been added.</summary>
    public SearchBuilder(Node page)
    {
        this.page = page;
        var board = page.Image("storageBoard").Named("SearchBoard").At(0, -1070).Depth(BoardOrder);
        content = board.ScrollView(UiAxis.Horizontal, (Screen.Width, board.Height)).With<TViewer>().With<ScrollCue>().Get<ScrollView>().Content;
    }

    /// <summary>A hidden object and the next slot. They are named "Item01", "Item02"… in call order.</summary>
    public TItem Item(string sprite, Vector2 at, float angle = 0)
    {
        string name = $"Item{content.ChildCount + 1:00}";
        var picture = page.Art[sprite];
        float left = Edge + content.ChildCount * (SearchSlot.Size.x + Gap);
        content.Width = left + SearchSlot.Size.x + Edge;
        SearchSlot.Add(content, name, picture).AnchoredTo(0, 0.5f).At(left + SearchSlot.Size.x / 2, -20);

        var item = page.Image(picture).Named(name).At(at).Turned(angle).Depth(ItemOrder);
        item.HitArea("touchArea", SmallestTarget, SmallestTarget);
        return item.Add(new TItem { targetScale = SearchSlot.Fit(picture) });
    }

    /// <summary>A picture in front of the hidden objects. It stops taps unless it is given <c>NoHit()</c>.</summary>
    public Node Cover(string sprite) => page.Image(sprite).Depth(CoverOrder);
}
