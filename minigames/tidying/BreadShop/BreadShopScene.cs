namespace Plinkaroo.Levels.BreadShop;

[Template("BreadShopPage")]
sealed class BreadShopScene : LevelScene<BreadShopPage>
{
    /// <summary>The shelf: a column for each kind, two places in each.</summary>
    static readonly (string Kind, float X)[] Columns = [("croissant", -430), ("pretzel", 0), ("donut", 430)];

    static readonly float[] Rows = [630, 290];

    /// <summary>How the morning's bakes lie heaped on the counter's tray.</summary>
    static readonly (string Piece, Vector2 At, float Angle)[] Heap =
    [
        ("croissant1", (-450, -390), 24),
        ("donut1", (-170, -360), -14),
        ("pretzel2", (110, -400), 32),
        ("pretzel1", (-330, -610), -38),
        ("croissant2", (-40, -600), -18),
        ("donut2", (240, -620), 20),
    ];

    protected override void Build(Node page)
    {
        // The first two children: the shop itself, then the shelf's places.
        var shop = page.Backdrop();
        shop.Image("shelf").At(0, 420).NoHit();
        shop.Image("counter").At(0, -560).NoHit();
        // The baker who runs the shop waits by her counter for the shelf to be stocked.
        shop.Person("mumCalm", (520, -1230)).Scaled(0.46f).SmilesOnWin();
        var places = page.Child("places");
        foreach (var (kind, x) in Columns)
            foreach (var y in Rows)
                places.Image(Art[kind + "1"].EmptyPlace()).Named(kind).At(x, y)
                    .Body(BodyType.Kinematic).BoxCollider(180, 140).AsTrigger().NoHit();
        foreach (var (piece, at, angle) in Heap)
            page.Image(piece).At(at).Turned(angle).Body(BodyType.Kinematic).BoxCollider().Depth(1).With<BreadShopBreadController>();
        places.CelebratesOnWin(0.2f);
        page.FirstMoveHint(page["croissant1"], places["croissant"]);
    }
}
