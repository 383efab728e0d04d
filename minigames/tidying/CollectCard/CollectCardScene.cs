namespace Plinkaroo.Levels.CollectCard;

/// <summary>
/// A green felt play mat on a desk: nine trading cards lie scattered round a clear card box that stands open in the middle,
/// with a drop mark painted on the felt above its mouth. A girl stands at the foot of the mat and watches each card go in.
/// Cards in the box lie behind its clear front, under the free cards; a tally on the box's label lights up one pip for each.
/// </summary>
[Template("CollectCardPage")]
sealed class CollectCardScene : LevelScene<CollectCardPage>
{
    /// <summary>Where the box's pictures lie, so that a card at rest in the box sits in the middle of its clear front.</summary>
    static readonly Vector2 BoxAt = (0, 60);

    /// <summary>
    /// Each card's place and tilt on the mat, two columns either side of the box; the sixth, on the felt beside the girl at the
    /// foot, is the one the hand shows the move with.
    /// </summary>
    static readonly (float X, float Y, float Tilt)[] Cards =
    [
        (-470, 720, 6), (470, 710, -7), (-470, 300, -5), (470, 290, 5), (-470, -120, 4),
        (310, -935, -5), (470, -130, -6), (-470, -540, -4), (470, -545, 6),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("arrow").At(0, 640).NoHit().ClearsOnWin();
        var back = page.Image("boxBack").At(BoxAt).NoHit();
        var stack = back.With<CardStack>().Get<CardStack>();
        foreach (var (i, (x, y, tilt)) in Cards.Index())
            page.Image($"card{i + 1}").Named($"Card{i + 1:00}").At(x, y).Turned(tilt).Shadowed(8, -12).Depth(30)
                .With<CollectCardController>();
        stack.cards = [.. page.Children.Where(child => child.Has<CollectCardController>()).Select(child => child.Get<CollectCardController>())];
        foreach (var (i, card) in stack.cards.Index())
            stack.edges.Add(back.Image($"edge{card.Node.Name[^1]}").Named($"edge{i + 1}").At(0, 0).NoHit().Hide());
        var front = page.Image("boxFront").At(BoxAt).Depth(20).NoHit();
        foreach (var (i, card) in stack.cards.Index())
            stack.pips.Add(front.Image($"pip{card.Node.Name[^1]}").Named($"pip{i + 1}").NoHit().Hide());
        front.CelebratesOnWin(0.2f);

        page.Person("kidBunchesCalm", (-130, -1225)).Scaled(0.55f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f }).With(new RejoicesAsItGrows { count = () => Page.count, joy = "kidBunchesWow" });

        // Heavy air on the stars keeps the burst round the box, on the mat, rather than flung off the screen.
        foreach (var name in new[] { "Star01", "Star02" })
            page.Image(name.ToLowerInvariant()).Named(name).Depth(40).NoHit().Body(gravity: 6, drag: 1.5f).Hide();

        // The hand carries the sample card to the box's mouth, then pushes it down inside.
        page.Child("targetPos01").At(0, 700);
        page.Child("targetPos02").At(0, 100);
    }
}

/// <summary>
/// The cards already in the box show as a stack that thickens: each earlier card's top edge peeks over the one dropped after
/// it, in that card's own colour, and the label's tally lights one pip in that colour for each card in, from the left.
/// </summary>
sealed class CardStack : Component
{
    /// <summary>How far each earlier card's edge stands above the one in front of it.</summary>
    const float Step = 26;

    /// <summary>The box's back, in its own units, where a card's edge just hides behind the card in front, which rests at the page's middle.</summary>
    const float EdgeY = 100;

    /// <summary>The tally's pips on the box's front, in its own units: the first one's place and the gap to the next.</summary>
    static readonly Vector2 FirstPip = (-176, -350);
    const float PipGap = 44;

    public List<CollectCardController> cards = [];
    public List<Node> edges = [];
    public List<Node> pips = [];
    readonly List<int> _dropped = [];

    protected override void OnFrame()
    {
        foreach (var (i, card) in cards.Index())
            if (card.isOK && !_dropped.Contains(i))
            {
                pips[i].Anchored = FirstPip + new Vector2(_dropped.Count * PipGap, 0);
                pips[i].Show();
                _dropped.Add(i);
            }
        for (int k = 0; k < _dropped.Count; k++)
        {
            var edge = edges[_dropped[k]];
            int behind = _dropped.Count - 1 - k;
            edge.Show(behind > 0);
            edge.Anchored = (0, EdgeY + behind * Step);
        }
    }
}
