namespace Plinkaroo.Levels.UISugarCookies;

[Template("UISugarCookiesPage")]
sealed class UISugarCookiesScene : LevelScene<UISugarCookiesPage>
{
    /// <summary>The middle of each piece round the star, from the cookie's centre: where a finger takes it.</summary>
    public static readonly Vector2[] PieceMiddles =
        [(-117, 361), (-307, 223), (-380, 0), (-307, -223), (-117, -361), (117, -361), (307, -223), (380, 0), (307, 223), (117, 361)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("stall").At(0, -830).NoHit();
        page.Image("tin").At(0, -40).NoHit();
        var cookie = page.Child("cookie").At(0, -40).Sized(1100, 1100);
        var chips = cookie.Child("chipNode").Sized(1100, 1100);
        for (int i = 0; i < PieceMiddles.Length; i++)
        {
            var chip = chips.Image($"chip{i + 1}").AlphaHit();
            chip.Child("middle").At(PieceMiddles[i]);
        }
        var star = chips.Image("star").AlphaHit();
        star.Image("starCracks").Named("cracks").NoHit().Hide();
        page.Spawner("crumbs", "crumb", Hue.Yellow, scale: 0.8f);
        // She waits at the counter for her star.
        page.Person("kidBunchesCalm", (-430, -1240)).Scaled(0.62f).SmilesOnWin();
        page.FirstMoveHint(chips["chip1/middle"]);
    }
}
