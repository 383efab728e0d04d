namespace Plinkaroo.Levels.UISugarCookies;

[Template("UISugarCookiesPage")]
sealed class UISugarCookiesScene : LevelScene<UISugarCookiesPage>
{
    /// <summary>Side of the cookie's pictures, which all share one frame.</summary>
    const float CookieSize = 1100;

    /// <summary>The middle of each piece round the star, from the cookie's centre: where a finger takes it, and where it crumbles to.</summary>
    public static readonly Vector2[] PieceMiddles =
        [(-125, 359), (-303, 230), (-381, -9), (-312, -217), (-107, -364), (113, -365), (314, -216), (380, -7), (302, 230), (126, 360)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The cookie lies on grandma's flowered dish on the shop's counter.
        page.Image("dish").At(0, 300).NoHit();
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
        // The star, whole, is left on the dish and cheered where it lies.
        var star = chips.Image("star").AlphaHit();
        star.CelebratesOnWin();
        star.Image("starCracks").Named("cracks").NoHit().Hide();
        page.Spawner("crumbs", "crumb", scale: 0.8f);
        // Each piece broken off joins the pile on grandma's plate on the counter.
        page.Image("plate").At(20, -540).Scaled(1.3f).NoHit().KeepsCheerOff();
        var pile = page.Child("pile").At(20, -540).Sized(460, 300).Scaled(1.3f);
        for (int i = 1; i <= PieceMiddles.Length; i++)
            pile.Image($"bit{i}").NoHit().Hide();
        pile.With(new ShowsOneEach { count = () => PiecesOff(chips) });
        // The baker waits in front of her counter for the star, and her cat watches; both look up at every piece, and the baker at a broken star too.
        page.Image("cat").At(440, -1000).Scaled(1.1f).NoHit().IsAFace().SmilesOnWin("catJoy")
            .With(new RejoicesAsItGrows { count = () => PiecesOff(chips), joy = "catJoy" })
            .With(new BackToCalm { seconds = 0.6f });
        page.Person("grandmaCalm", (-420, -1215)).Scaled(0.72f).SmilesOnWin()
            .With(new RejoicesAsItGrows { count = () => Startles(chips), joy = "grandmaWow" })
            .With(new BackToCalm { seconds = 0.7f });
        // The hint takes the left piece, so that its hand lies on the cookie and not over the star.
        page.FirstMoveHint(chips["chip3/middle"]);
    }

    /// <summary>What the watchers start at: each piece off, and the star breaking.</summary>
    int Startles(Node chips) => PiecesOff(chips) + (Page.isRestart ? 1 : 0);

    /// <summary>Pieces of the cookie cracking or cracked off.</summary>
    static int PiecesOff(Node chips) =>
        chips.Children.Count(c => c.Name.Contains("chip") && (!c.Active || c.Scale.x < 0.99f));
}
