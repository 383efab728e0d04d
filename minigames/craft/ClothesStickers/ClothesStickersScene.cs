namespace Plinkaroo.Levels.ClothesStickers;

[Template("ClothesStickersPage")]
sealed class ClothesStickersScene : LevelScene<ClothesStickersPage>
{
    /// <summary>Each T-shirt, the stickers that belong on it and where, from its middle at its own size.</summary>
    static readonly (string Shirt, (string Sticker, Vector2 At)[] Slots)[] Shirts =
    [
        ("tshirtSky", [("rocket", (-104, 96)), ("bolt", (108, -150))]),
        ("tshirtPink", [("cherry", (108, 84)), ("donut", (-100, -136))]),
        ("tshirtLime", [("crown", (0, 124)), ("fish", (0, -150))]),
    ];

    static readonly string[] BoardOrder = ["donut", "rocket", "fish", "bolt", "crown", "cherry"];

    /// <summary>Where the finished T-shirts lie spread over the quilt, and how they are turned.</summary>
    static readonly (Vector2 At, float Tilt)[] Places = [((-330, 500), -4), ((330, 470), 4), ((240, -330), -3)];

    /// <summary>The size a finished T-shirt lies at on the quilt, where the plain ones wait their turn.</summary>
    const float LaidScale = 0.6f;

    /// <summary>Each T-shirt is laid out flat on the quilt, below the pillow, to be decorated.</summary>
    static readonly Vector2 ShirtAt = (0, 150);
    static readonly Vector2 ShirtSize = (800, 746);
    const float WorkScale = 1.25f;

    /// <summary>The stickers are drawn big enough to read on a T-shirt laid out on the bed.</summary>
    const float StickerScale = 1.1f;

    /// <summary>The denim card at the right under the T-shirt, and the boy at its left, at the foot of his bed.</summary>
    static readonly Vector2 BoardAt = (250, -720), BoardSize = (880, 600), KidFeet = (-390, -1232);

    protected override void Build(Node page)
    {
        page.Backdrop();
        foreach (var (i, (at, tilt)) in Places.Index())
        {
            page.Child($"cloth{i + 1}").At(at).Turned(tilt);
            // The plain T-shirts wait on the quilt where they will lie when done, so the bed is never bare between two.
            page.Image(Shirts[i].Shirt).Named($"waiting{i + 1}").Sized(ShirtSize * LaidScale).At(at).Turned(tilt).NoHit()
                .Add(new WaitsItsTurn { shirt = $"t-shirt{i + 1}" });
        }
        foreach (var (i, (shirt, slots)) in Shirts.Index())
        {
            var ts = page.Image(shirt).Named($"t-shirt{i + 1}").Sized(ShirtSize).At(ShirtAt).NoHit().Hide();
            // A pale chalk patch under each mark, so that its faint picture stands out from any colour of shirt.
            var backs = slots.Select(slot => ts.Image("markBack").At(slot.At).Scaled(StickerScale / WorkScale).NoHit()).ToList();
            var bcg = ts.Child("bcg");
            foreach (var (k, (sticker, at)) in slots.Index())
            {
                // A dark chalk ring round each mark, so that it shows on any colour of shirt; it fades with its mark.
                var mark = bcg.Image(Art[sticker].EmptyPlace()).Named(sticker).At(at).Scaled(StickerScale / WorkScale).NoHit().With<CanvasGroup>();
                mark.Image("markRim").NoHit();
                backs[k].Add(new FadesWithMark { mark = mark.Get<CanvasGroup>() });
            }
        }
        // The boy whose T-shirts they are waits at the foot of his bed.
        page.Person("kidCapCalm", KidFeet).Named("kid").Scaled(0.85f).NoHit().SmilesOnWin();
        var board = page.Image("board").Sized(BoardSize).At(BoardAt).Turned(-2);
        board.Child("boardCheckRange").Sized(BoardSize - new Vector2(40, 40));
        foreach (var (name, spot) in BoardOrder.Zip(Grid(columns: 3, rows: 2, step: (270, 260), center: (0, 0))))
            board.Image(name).At(spot).Scaled(StickerScale).Turned(spot.x / 60).Ordered(20).OutlineCollider().With<ClothesStickersController>();
        page.Child("clampRange").Sized(1440, 2000).Pivoted(0.5f, 0).At(0, -1280);
        page.FirstMoveHint(board["rocket"], page["t-shirt1/bcg/rocket"]);
    }
}

/// <summary>A plain T-shirt on the quilt, taken up as soon as its turn comes.</summary>
sealed class WaitsItsTurn : Component
{
    public string shirt = "";

    protected override void OnFrame()
    {
        if (Node.Parent?.Find(shirt) is { Active: true })
            Node.Hide();
    }
}

/// <summary>Shows exactly as much as its mark does, so nothing of it is left round a patch once the patch is on.</summary>
sealed class FadesWithMark : Component
{
    public CanvasGroup mark = null!;

    protected override void OnFrame() => Node.Get<Renderer>().Alpha = mark.Alpha;
}
