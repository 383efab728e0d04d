namespace Plinkaroo.Levels.SharingCookies;

[Template("SharingCookiesPage")]
sealed class SharingCookiesScene : LevelScene<SharingCookiesPage>
{
    /// <summary>Where each piece lies in the whole cookie, and the paw it is for.</summary>
    static readonly (string Sprite, Vector2 At, SharingCookiesType For)[] Pieces =
    [
        ("piece1", (-101, 106), SharingCookiesType.A),
        ("piece2", (-106, -54), SharingCookiesType.B),
        ("piece3", (1, -107), SharingCookiesType.C),
        ("piece4", (107, -51), SharingCookiesType.D),
        ("piece5", (99, 106), SharingCookiesType.E),
    ];

    /// <summary>Crumbs scattered over the cookie: they burst with it and are gone.</summary>
    static readonly Vector2[] Crumbs = [(-32, 32), (48, 16), (-16, -48), (24, 72), (64, -32), (-72, -8)];

    /// <summary>Where a paw stands reached up, above its withdrawn place below the screen's edge.</summary>
    static readonly Vector2 Reached = (0, 690);

    /// <summary>Where the pad lies above the middle of the paw's picture.</summary>
    static readonly Vector2 Pad = (0, 160);

    /// <summary>Where each animal sits from the foot of its paw: the raised paw, drawn over it, comes from its right shoulder.</summary>
    static readonly Vector2 AnimalAt = (-40, 515);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("cookie").Named("theCookie").At(0, -1500).Scaled(0.5f).NoHit();
        var cookies = page.Child("cookies").Sized(1440, 2560).Hide();
        foreach (var (sprite, at, type) in Pieces)
            cookies.Image(sprite).At(at).Shadowed(0, 0).OutlineCollider()
                .With(new Canvas { OverrideSorting = true, SortingLayer = SortingLayer.GameUI, SortingOrder = 12 })
                .With(new SharingCookiesPieceController { _candyType = type });
        for (int i = 0; i < Crumbs.Length; i++)
            cookies.Image("crumb").Named("tinyPiece" + (i + 1)).At(Crumbs[i]).Turned(i * 50).NoHit();

        // The animals sit along the near edge of the blanket, each in a bib the colour of the icing on its piece; each
        // raises a paw holding up a plate of that colour, with a faint picture of the piece it hopes for.
        var hands = page.Child("hands");
        for (int i = 0; i < Pieces.Length; i++)
        {
            var hand = hands.Child("hand" + (i + 1)).At(-505 + 270 * i, -1560).Sized(280, 600)
                .With(new SharingCookiesController { _candyType = Pieces[i].For });
            hand.Image("animal" + (i + 1)).Named("animal").At(AnimalAt).NoHit();
            var model = hand.Image("paw" + (i + 1)).Named("model").At(Reached).NoHit().ReachesInFromEdge();
            model.Image(Art[Pieces[i].Sprite].EmptyPlace()).Named("wish").At(Pad).Scaled(0.7f).NoHit();
            model.Child("checkPoint").At(Pad).Sized(200, 200).CircleCollider(100);
        }
        page.Child("munching").With<Munching>();
        page.Image("winPanel").At(-365, 615).Scaled(0.9f).NoHit().Hide().CelebratesOnWin(0.2f);
        page.FirstMoveHint(cookies["piece1"], hands["hand1"], delay: 1,
            until: () => page["hands"].Children.Any(h => h.Get<SharingCookiesController>().IsOk));
    }
}

/// <summary>Each animal that has its piece sits munching it, eyes shut with joy.</summary>
sealed class Munching : Controller<SharingCookiesPage>
{
    readonly HashSet<SharingCookiesController> fed = [];

    protected override void OnFrame()
    {
        foreach (var paw in page.Node["hands"].Children.Select(h => h.Get<SharingCookiesController>()))
        {
            if (!paw.IsOk || !fed.Add(paw))
                continue;
            var animal = paw.Node["animal"];
            animal.Sprite = Art[paw.Node.Name.Replace("hand", "animal") + "Joy"];
            animal.Squash(1.1f, 0.1f, 0.2f);
        }
    }
}
