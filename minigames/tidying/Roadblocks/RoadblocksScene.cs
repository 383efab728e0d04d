namespace Plinkaroo.Levels.Roadblocks;

/// <summary>
/// The works yard at the end of the day, by the new road: striped barrier boards tossed about the gravel, each askew with its
/// shadow, and in the middle the stand they are stacked on, with its arrow over the place the next board goes. Grandpa,
/// who minds the yard, waits beside it.
/// </summary>
[Template("RoadblocksPage")]
sealed class RoadblocksScene : LevelScene<RoadblocksPage>
{
    /// <summary>Where the boards lie and how each is tilted.</summary>
    static readonly (Vector2 At, float Angle)[] Scatter =
    [
        ((-330, 780), 14), ((260, 720), -22), ((-380, 470), -8), ((320, 430), 24), ((340, -860), -10), ((300, -1110), 8),
    ];

    static readonly Vector2 ShelfAt = (130, -330);

    protected override void Build(Node page)
    {
        page.Backdrop();
        var shelf = page.Image("stand").Named("shelf").At(ShelfAt).With(new Canvas { OverrideSorting = true, SortingLayer = SortingLayer.GameUI, SortingOrder = 10 }).NoHit();
        // The foot of the stack: the first board rests here; the entry lies 0.85 of its height above each rest point.
        shelf.Child("targetPoint").At(0, -185).Sized(560, 200);
        shelf.Add(new RoadblocksController());
        foreach (var (i, (at, angle)) in Scatter.Index())
        {
            var board = page.Child($"board{i + 1}").At(at).Sized(600, 150).Turned(angle)
                .With(new Canvas { OverrideSorting = true, SortingLayer = SortingLayer.GameUI, SortingOrder = 10 });
            board.Image("boardShadow").Named("shadow").At(14, -22).NoHit();
            board.Image(i % 2 == 0 ? "boardRed" : "boardOrange").At(0, 0);
            board.Add(new RoadblocksController());
        }
        var arrow = page.Image("arrow").At(ShelfAt + new Vector2(0, 300)).NoHit();
        // Grandpa minds the yard: he watches the stack grow and cheers when the last board is on.
        page.Person("grandpaCalm", (-480, -1230)).Scaled(0.5f).NoHit().SmilesOnWin()
            .With(new WatchesTheStack()).With(new BackToCalm { seconds = 0.7f });
        page.Child("yard").At(ShelfAt + new Vector2(0, 100)).Sized(760, 560).NoHit().CelebratesOnWin(0.3f)
            .With(new ArrowGoesOnWin { arrow = arrow });
        page.FirstMoveHint(page["board6"], shelf["targetPoint"]);
    }
}

/// <summary>At the win, fades the arrow out: there is no next board to show a place for.</summary>
sealed class ArrowGoesOnWin : OnWinOnce
{
    public Node arrow = null!;

    protected override void Act() => arrow.FadeTo(0, 0.2f);
}

/// <summary>Shows grandpa surprised for a moment each time one more board goes onto the stack.</summary>
sealed class WatchesTheStack : Component
{
    /// <summary>How many boards, and the stand, were in the stack last frame; none counted before the first.</summary>
    int stacked = -1;

    protected override void OnFrame()
    {
        var page = Node.InParents<RoadblocksPage>();
        if (page.IsWin)
            return;
        int now = page._allRoadblocks.Count(board => board.IsOk);
        if (stacked >= 0 && now > stacked && Node.Art.Find("grandpaWow") is { } wow)
            Node.Sprite = wow;
        stacked = now;
    }
}
