namespace Plinkaroo.Levels.Roadblocks;

/// <summary>
/// The works yard at the end of the day, by the new road: striped barrier boards tossed about the gravel, each askew with its
/// shadow, and at the bottom right the stand they are stacked on, with its arrow over the place the next board goes. Grandpa,
/// who minds the yard, waits beside it.
/// </summary>
[Template("RoadblocksPage")]
sealed class RoadblocksScene : LevelScene<RoadblocksPage>
{
    /// <summary>Where the boards lie and how each is tilted.</summary>
    static readonly (Vector2 At, float Angle)[] Scatter =
    [
        ((-330, 780), 14), ((260, 720), -22), ((-380, 450), -8), ((300, 400), 30), ((-300, 120), 24), ((330, 60), -12),
    ];

    static readonly Vector2 ShelfAt = (200, -820);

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
        page.Person("grandpaCalm", (-440, -1230)).Scaled(0.55f).NoHit().SmilesOnWin();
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
