namespace Plinkaroo.Levels.CookiesCategories;

/// <summary>
/// The bakery counter: a dozen cookies of three kinds (chocolate chip, jam hearts and sprinkled stars) cool on the marble.
/// Below it the paper bags wait out of sight, each printed with its cookie, and rise to the counter's edge in turn.
/// </summary>
[Template("CookiesCategoriesPage")]
sealed class CookiesCategoriesScene : LevelScene<CookiesCategoriesPage>
{
    const float BagsY = -640, HiddenBelow = -1100;

    /// <summary>Each cookie's kind, place on the counter and turn; the kinds are mixed so that sorting is needed.</summary>
    static readonly (int Kind, float X, float Y, float Tilt)[] Cookies =
    [
        (2, -520, 790, 8), (1, -180, 800, -12), (3, 170, 780, 14), (1, 520, 790, 4),
        (3, -510, 470, -6), (2, -170, 460, 10), (1, 180, 480, 18), (2, 520, 470, -14),
        (1, -520, 150, 12), (3, -170, 160, -8), (2, 170, 140, 6), (3, 510, 160, -16),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Child("cookiesClampRange").At(0, -150).Sized(1300, 2080);
        page.Child("cookiesRandomRange").At(0, 470).Sized(1100, 640);

        foreach (var (i, x) in new[] { 0f, -330, 330 }.Index())
        {
            int kind = i + 1;
            var holder = page.Child($"bag{kind}").At(x, BagsY).Sized(560, 680);
            var bag = holder.Child($"bag_cookie{kind}").At(0, HiddenBelow).Sized(560, 680).Depth(6).BoxCollider();
            bag.Image($"bag{kind}").NoHit();
            bag.Hide();
        }

        var cookies = page.Child("cookieCollection").Sized(1440, 2560);
        var counts = new int[4];
        foreach (var (kind, x, y, tilt) in Cookies)
        {
            cookies.Image($"cookie{kind}").Named($"cookie{kind} ({++counts[kind]})").At(x, y).Turned(tilt).Shadowed(6, -10)
                .Depth(10).CircleCollider(96).With<CookiesCategoriesController>();
        }

        // The full bags come down on the counter, where the cookies lay.
        var win = page.Child("winPanel").At(0, 200).Sized(1320, 760).NoHit();
        foreach (var (i, x) in new[] { -440f, 0, 440 }.Index())
            win.Image($"bagTied{i + 1}").At(x, 0).NoHit().Hide();
        win.CelebratesOnWin(0.2f);
    }
}
