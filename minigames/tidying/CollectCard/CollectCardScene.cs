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
        (-520, 120, -8), (-330, -930, 6), (0, -950, -10), (330, -920, 12),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("boxBack").At(BoxAt).NoHit();
        foreach (var (i, (x, y, tilt)) in Cards.Index())
            page.Image($"card{i + 1}").Named($"Card{i + 1:00}").At(x, y).Turned(tilt).Shadowed(8, -12).Depth(30)
                .With<CollectCardController>();
        var front = page.Image("boxFront").At(BoxAt).Depth(20).NoHit();
        front.CelebratesOnWin(0.2f);

        foreach (var name in new[] { "Star01", "Star02" })
            page.Image(name.ToLowerInvariant()).Named(name).Depth(40).NoHit().Body(gravity: 4).Hide();

        // The hand carries the sample card to the box's mouth, then pushes it down inside.
        page.Child("targetPos01").At(0, 700);
        page.Child("targetPos02").At(0, 100);
    }
}
