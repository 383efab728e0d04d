namespace Plinkaroo.Levels.Roadblocks;

/// <summary>
/// The works yard at the end of the day: striped barrier boards tossed about the gravel, each askew with its shadow, and
/// at the bottom right the stand they are stacked on, with its arrow over the place the next board goes.
/// </summary>
[Template("RoadblocksPage")]
sealed class RoadblocksScene : LevelScene<RoadblocksPage>
{
    /// <summary>Where the boards lie and how each is tilted.</summary>
    static readonly (Vector2 At, float Angle)[] Scatter =
    [
        ((-330, 820), 14), ((260, 760), -22), ((-380, 470), -8), ((300, 420), 30), ((-300, 120), 24), ((330, 60), -12),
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
        page.Image("arrow").At(ShelfAt + new Vector2(0, 420)).NoHit();
        // The road worker who left them out is glad to see them stacked.
        page.Cheer("grandpa", (-400, -1240)).Scaled(0.8f);
        page.Child("yard").At(ShelfAt + new Vector2(0, 200)).Sized(700, 600).NoHit().CelebratesOnWin(0.3f);
        page.FirstMoveHint(page["board6"], shelf["targetPoint"]);
    }
}
