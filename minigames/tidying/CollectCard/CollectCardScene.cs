namespace Plinkaroo.Levels.CollectCard;

/// <summary>
/// The play mat on a desk: nine trading cards lie scattered round a clear card box that stands open in the middle, its lid up
/// behind its mouth. Cards in the box lie behind its clear front, under the free cards.
/// </summary>
[Template("CollectCardPage")]
sealed class CollectCardScene : LevelScene<CollectCardPage>
{
    /// <summary>Where the box's pictures lie, so that a card at rest in the box sits in the middle of its clear front.</summary>
    static readonly Vector2 BoxAt = (0, 60);

    /// <summary>Each card's place and tilt on the mat; the sixth is the one the hand shows the move with.</summary>
    static readonly (float X, float Y, float Tilt)[] Cards =
    [
        (-520, 620, 10), (520, 640, -12), (-520, -380, -11), (520, 120, 8), (520, -380, 12),
        (-520, 120, -8), (-330, -820, 6), (0, -840, -10), (330, -820, 12),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var back = page.Image("boxBack").At(BoxAt).NoHit();
        var stack = back.With<CardStack>().Get<CardStack>();
        foreach (var (i, (x, y, tilt)) in Cards.Index())
            page.Image($"card{i + 1}").Named($"Card{i + 1:00}").At(x, y).Turned(tilt).Shadowed(8, -12).Depth(30)
                .With<CollectCardController>();
        stack.cards = [.. page.Children.Where(child => child.Has<CollectCardController>()).Select(child => child.Get<CollectCardController>())];
        foreach (var (i, card) in stack.cards.Index())
            stack.edges.Add(back.Image($"edge{card.Node.Name[^1]}").Named($"edge{i + 1}").At(0, 0).NoHit().Hide());
        var front = page.Image("boxFront").At(BoxAt).Depth(20).NoHit();
        front.CelebratesOnWin(0.2f);

        foreach (var name in new[] { "Star01", "Star02" })
            page.Image(name.ToLowerInvariant()).Named(name).Depth(40).NoHit().Body(gravity: 4).Hide();

        // The hand carries the sample card to the box's mouth, then pushes it down inside.
        page.Child("targetPos01").At(0, 700);
        page.Child("targetPos02").At(0, 100);
    }
}

/// <summary>
/// The cards already in the box show as a stack that thickens: each earlier card's top edge peeks over the one dropped after
/// it, in that card's own colour.
/// </summary>
sealed class CardStack : Component
{
    /// <summary>How far each earlier card's edge stands above the one in front of it.</summary>
    const float Step = 9;

    /// <summary>The box's back, in its own units, where a card's edge just hides behind the card in front, which rests at the page's middle.</summary>
    const float EdgeY = -60 + 200 - 26;

    public List<CollectCardController> cards = [];
    public List<Node> edges = [];
    readonly List<int> _dropped = [];

    protected override void OnFrame()
    {
        foreach (var (i, card) in cards.Index())
            if (card.isOK && !_dropped.Contains(i))
                _dropped.Add(i);
        for (int k = 0; k < _dropped.Count; k++)
        {
            var edge = edges[_dropped[k]];
            int behind = _dropped.Count - 1 - k;
            edge.Show(behind > 0);
            edge.Anchored = (0, EdgeY + behind * Step);
        }
    }
}
