namespace Plinkaroo.Levels.FortuneCookies;

[Template("FortuneCookiesPage")]
sealed class FortuneCookiesScene : LevelScene<FortuneCookiesPage>
{
    /// <summary>Where the fortune strip is put together.</summary>
    static readonly Vector2 StripAt = (0, -880);

    static readonly (string Name, string Words, Vector2 At)[] Notes =
        [("puzzle1", "Good luck", (-204, 0)), ("puzzle2", "is coming", (0, 0)), ("puzzle3", "your way!", (204, 0))];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The slips go onto a little scroll, which is hung open when the fortune is whole.
        var answer = page.Child("puzzleAnswer").At(StripAt).Sized(620, 200).Depth(45);
        var scroll = answer.Child("scroll").Depth(44);
        scroll.Image("scrollOpen").Named("open").NoHit().Hide();
        scroll.Image("scroll").Named("rolled").NoHit();
        scroll.Image("scrollRod").Named("rodTop").At(0, 150).NoHit();
        scroll.Image("scrollRod").Named("rodBottom").At(0, -150).NoHit();
        var slots = page.Child("puzzleCollection").At(StripAt).Depth(46);
        foreach (var (name, _, at) in Notes)
            slots.Image(page.Art[$"note{name[^1]}"].EmptyPlace()).Named(name).At(at).NoHit();
        page.Child("puzzleTempPoint").At(StripAt).Sized(620, 200);

        page.Child("throwCokkiesRange").At(0, 100).Sized(700, 200);
        var cookies = page.Child("cookiesCollection").At(0, -110).Sized(1440, 1600);
        Cookie(cookies, "cookiePlain", "cookie", 0).Hide();
        Cookie(cookies, "cookieDipped", "dipped", 30).Hide();
        Cookie(cookies, "cookieToasty", "toasty", -30).Hide();
        var real = page.Child("realCookies").At(0, -110).Sized(1440, 1600);
        foreach (var (i, (name, words, _)) in Notes.Index())
        {
            var cookie = Cookie(real, $"cookieReal{i + 1}", i == 1 ? "dipped" : "cookie", 0).Hide();
            var note = cookie.Image($"note{i + 1}").Named(name).At(0, 20).Scaled(0.6f).Depth(1500).Hide();
            note.HitTarget = false;
            note.Label(words, 44, Hue.Red).At(0, 2).Sized(170, 120);
        }

        page.Box("blackScreen", Color.Hex("1d1a3a")).Stretch().NoHit().Depth(2000);
        page.Child("tinyPieceCollection").Image("crumb1").Named("tinyPieceTemp").NoHit().Depth(40).Hide();
        Page.spritesTinyPiece = ["crumb1", "crumb2", "crumb3"];
    }

    /// <summary>Small enough that a batch of seven lies mostly apart, big enough for a thumb.</summary>
    static readonly Vector2 CookieSize = (440, 288);

    /// <summary>A cookie with its crack and the two halves it breaks into, and where they spring to.</summary>
    static Node Cookie(Node parent, string name, string look, float crumbFan)
    {
        var cookie = parent.Image(look).Named(name).Sized(CookieSize).Depth(30)
            .With(new FortuneCookiesController { centerRotateAngle = crumbFan, rotateAngle = 200 });
        cookie.Image("crack").Sized(CookieSize).NoHit();
        cookie.Image($"{look}Left").Named("piece1").Sized(CookieSize).NoHit();
        cookie.Image($"{look}Right").Named("piece2").Sized(CookieSize).NoHit();
        cookie.Child("piece1_target").At(-90, 24).Turned(22);
        cookie.Child("piece2_target").At(90, -12).Turned(-20);
        return cookie;
    }
}
