namespace Plinkaroo.Levels.UISugarCookies;

[Template("UISugarCookiesPage")]
sealed class UISugarCookiesScene : LevelScene<UISugarCookiesPage>
{
    /// <summary>Side of the cookie's pictures, which all share one frame.</summary>
    const float CookieSize = 1100;

    /// <summary>The middle of each piece round the star, from the cookie's centre: where a finger takes it, and where it crumbles to.</summary>
    public static readonly Vector2[] PieceMiddles =
        [(-117, 360), (-307, 223), (-379, 0), (-307, -223), (-117, -360), (117, -360), (307, -223), (379, 0), (307, 223), (117, 360)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The cookie lies on a lace doily in a tin on the shop's counter.
        page.Image("tin").At(0, 300).NoHit();
        var cookie = page.Child("cookie").At(0, 300).Sized(CookieSize, CookieSize);
        var chips = cookie.Child("chipNode").Sized(CookieSize, CookieSize);
        for (int i = 0; i < PieceMiddles.Length; i++)
        {
            // Each piece turns on its own middle, so that it crumbles away where it lies.
            var middle = PieceMiddles[i];
            var chip = chips.Image($"chip{i + 1}").AlphaHit()
                .Pivoted(0.5f + middle.x / CookieSize, 0.5f + middle.y / CookieSize).At(middle);
            chip.Child("middle").At(middle);
        }
        var star = chips.Image("star").AlphaHit();
        star.Image("starCracks").Named("cracks").NoHit().Hide();
        page.Spawner("crumbs", "crumb", scale: 0.8f);
        // The baker waits in front of her counter for the star, and her cat watches.
        page.Image("cat").At(470, -1020).NoHit().SmilesOnWin("catJoy");
        page.Person("grandmaCalm", (-470, -1200)).Scaled(0.62f).SmilesOnWin();
        page.FirstMoveHint(chips["chip1/middle"]);
    }
}
