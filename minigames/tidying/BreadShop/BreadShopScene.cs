namespace Plinkaroo.Levels.BreadShop;

[Template("BreadShopPage")]
sealed class BreadShopScene : LevelScene<BreadShopPage>
{
    /// <summary>The shelf: a column for each kind, two places in each.</summary>
    static readonly (string Kind, float X)[] Columns = [("pretzel", -440), ("donut", 0), ("croissant", 440)];

    /// <summary>Each bake sits just above a shelf board.</summary>
    static readonly float[] Rows = [745, 440];

    /// <summary>How the morning's bakes lie heaped in the basket on the counter.</summary>
    static readonly (string Piece, Vector2 At, float Angle)[] Heap =
    [
        ("donut1", (-370, -570), -10),
        ("croissant2", (10, -560), -20),
        ("pretzel2", (380, -570), 16),
        ("croissant1", (-370, -800), 12),
        ("pretzel1", (0, -790), -18),
        ("donut2", (370, -800), 14),
    ];

    protected override void Build(Node page)
    {
        // The first two children: the shop itself, then the shelf's places.
        var shop = page.Backdrop();
        shop.Image("shelf").At(0, 600).NoHit();
        // The baker stands behind his counter, waiting for the shelf to be stocked.
        var baker = shop.Person("grandpaCalm", (330, -900)).Scaled(0.78f).SmilesOnWin();
        baker.Image("toque").At(30, 670).NoHit();
        shop.Image("counter").At(0, -900).NoHit();
        // The first customer of the morning comes up to the counter, glad to see the shelf full.
        shop.Cheer("kidBunches", (-330, -1230)).Scaled(0.8f);
        var places = page.Child("places");
        foreach (var (kind, x) in Columns)
            foreach (var y in Rows)
                places.Image(Art[kind + "1"].EmptyPlace()).Named(kind).At(x, y)
                    .Body(BodyType.Kinematic).BoxCollider(220, 180).AsTrigger().NoHit();
        foreach (var (piece, at, angle) in Heap)
            page.Image(piece).At(at).Turned(angle).Body(BodyType.Kinematic).BoxCollider().Depth(1).With<BreadShopBreadController>();
        places.CelebratesOnWin(0.2f);
        page.FirstMoveHint(page["croissant1"], places["croissant"]);
    }
}
