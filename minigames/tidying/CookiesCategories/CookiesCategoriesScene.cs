namespace Plinkaroo.Levels.CookiesCategories;

/// <summary>
/// The cookie shop: a dozen cookies of three kinds (chocolate chip, jam hearts and sprinkled stars) lie on a gingham-lined
/// display tray behind the marble counter. Before the counter the packing shelf holds the folded bags, a stack of each kind;
/// the paper bags rise from behind its rail, each printed with its cookie.
/// </summary>
[Template("CookiesCategoriesPage")]
sealed class CookiesCategoriesScene : LevelScene<CookiesCategoriesPage>
{
    /// <summary>Where the bags stand, their mouths just under the counter's edge, and how far below it they wait.</summary>
    const float BagsY = -490, HiddenBelow = -1100;

    /// <summary>The bags' x: the first bag alone in the middle, then the hearts' bag on the left and the stars' on the right.</summary>
    static readonly float[] BagsX = [0, -330, 330];

    /// <summary>Sorting orders: the shelf's rail in front of the bags (6), behind the helper and the cookies (10 and up).</summary>
    const int ShelfOrder = 7;

    /// <summary>Each cookie's kind, place on the tray and turn; the kinds are mixed so that sorting is needed.</summary>
    static readonly (int Kind, float X, float Y, float Tilt)[] Cookies =
    [
        (2, -500, 800, 8), (1, -170, 790, -12), (3, 165, 805, 14), (1, 500, 785, 4),
        (3, -510, 490, -6), (2, -165, 470, 10), (1, 175, 495, 18), (2, 505, 475, -14),
        (1, -495, 170, 12), (3, -170, 185, -8), (2, 160, 165, 6), (3, 500, 180, -16),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Child("cookiesClampRange").At(0, 130).Sized(1300, 1500);
        page.Child("cookiesRandomRange").At(0, 480).Sized(1100, 620);

        Node? firstBag = null;
        foreach (var (i, x) in BagsX.Index())
        {
            int kind = i + 1;
            var holder = page.Child($"bag{kind}").At(x, BagsY).Sized(560, 680);
            var bag = holder.Child($"bag_cookie{kind}").At(0, HiddenBelow).Sized(560, 680).Depth(6).BoxCollider();
            bag.Image($"bag{kind}").NoHit();
            bag.Hide();
            firstBag ??= holder;
        }
        page.Image("rack").At(0, -1000).Depth(ShelfOrder).NoHit();

        // The shop's little purple helper waits on the floor by the shelf, gasps at each cookie bagged and cheers at the end.
        page.Image("verovCalm").Named("verov").At(480, -1040).Scaled(0.45f).Depth(ShelfOrder + 1).NoHit().IsAFace()
            .SmilesOnWin("verovJoy")
            .With(new RejoicesAsItGrows { count = () => -Page._cookiesCountDic.Values.Sum(), joy = "verovWow" })
            .With(new BackToCalm { seconds = 0.7f });

        var cookies = page.Child("cookieCollection").Sized(1440, 2560);
        var counts = new int[4];
        Node? nearChip = null;
        foreach (var (kind, x, y, tilt) in Cookies)
        {
            var cookie = cookies.Image($"cookie{kind}").Named($"cookie{kind} ({++counts[kind]})").At(x, y).Turned(tilt).Shadowed(6, -10)
                .Depth(10).CircleCollider(96).With<CookiesCategoriesController>();
            if (kind == 1)
                nearChip = cookie;
        }
        // Show the push: the nearest chocolate-chip cookie off the tray and down into the first bag's mouth.
        page.FirstMoveHint(nearChip!, to: firstBag!);

        // The full bags, tied up, come down onto the marble counter in front of the emptied tray: the hearts' and the stars'
        // at the sides, then the chocolate chips' in the middle, standing a little in front of them.
        var win = page.Child("winPanel").At(0, 240).Sized(1320, 760).NoHit();
        foreach (var (kind, x) in new[] { (2, -420f), (3, 420f), (1, 0f) })
            win.Image($"bagTied{kind}").At(x, 0).NoHit().Hide();
        win.CelebratesOnWin(0.2f);
    }
}
