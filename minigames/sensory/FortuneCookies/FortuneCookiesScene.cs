namespace Plinkaroo.Levels.FortuneCookies;

[Template("FortuneCookiesPage")]
sealed class FortuneCookiesScene : LevelScene<FortuneCookiesPage>
{
    /// <summary>Where the fortune strip is put together.</summary>
    static readonly Vector2 StripAt = (0, -880);

    static readonly (string Name, string Words, Vector2 At)[] Notes =
        [("puzzle1", "Good luck", (-240, 0)), ("puzzle2", "is coming", (0, 0)), ("puzzle3", "your way!", (240, 0))];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("tray").At(StripAt + (0, -6)).NoHit();
        var slots = page.Child("puzzleCollection").At(StripAt);
        foreach (var (name, _, at) in Notes)
            slots.Image(page.Art[$"note{name[^1]}"].EmptyPlace()).Named(name).At(at).NoHit();
        page.Child("puzzleAnswer").At(StripAt).Sized(720, 160).Depth(45);
        page.Child("puzzleTempPoint").At(StripAt).Sized(720, 160);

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
            note.Label(words, 40, Hue.Red).At(0, 2).Sized(180, 80);
        }

        page.Box("blackScreen", Color.Hex("1d1a3a")).Stretch().NoHit().Depth(2000);
        page.Child("tinyPieceCollection").Image("crumb1").Named("tinyPieceTemp").NoHit().Depth(40).Hide();
        Page.spritesTinyPiece = ["crumb1", "crumb2", "crumb3"];
        page.Cheer("mum", (0, -1235), order: 395).Scaled(0.46f);
    }

    /// <summary>A cookie with its crack and the two halves it breaks into, and where they spring to.</summary>
    static Node Cookie(Node parent, string name, string look, float crumbFan)
    {
        var cookie = parent.Image(look).Named(name).Depth(30)
            .With(new FortuneCookiesController { centerRotateAngle = crumbFan, rotateAngle = 200 });
        cookie.Image("crack").NoHit();
        cookie.Image($"{look}Left").Named("piece1").NoHit();
        cookie.Image($"{look}Right").Named("piece2").NoHit();
        cookie.Child("piece1_target").At(-90, 24).Turned(22);
        cookie.Child("piece2_target").At(90, -12).Turned(-20);
        return cookie;
    }
}
