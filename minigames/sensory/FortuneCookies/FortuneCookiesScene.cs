namespace Plinkaroo.Levels.FortuneCookies;

[Template("FortuneCookiesPage")]
sealed class FortuneCookiesScene : LevelScene<FortuneCookiesPage>
{
    /// <summary>Where the fortune strip is put together.</summary>
    static readonly Vector2 StripAt = (0, -950);

    static readonly (string Name, string Words, Vector2 At)[] Notes =
        [("puzzle1", "Good luck", (0, 140)), ("puzzle2", "is coming", (0, 0)), ("puzzle3", "your way!", (0, -140))];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The slips stack on a little scroll, one line under the other, and it is hung open when the fortune is whole.
        var answer = page.Child("puzzleAnswer").At(StripAt).Sized(700, 460).Depth(45);
        var scroll = answer.Child("scroll").Depth(44);
        scroll.Image("scrollOpen").Named("open").NoHit().Hide();
        scroll.Image("scroll").Named("rolled").NoHit();
        scroll.Image("scrollRod").Named("rodTop").At(0, 250).NoHit();
        scroll.Image("scrollRod").Named("rodBottom").At(0, -250).NoHit();
        var slots = page.Child("puzzleCollection").At(StripAt).Depth(46);
        // Each empty line of the scroll is ruled, with the faint shape of the words that belong there.
        foreach (var (name, _, at) in Notes)
            slots.Image($"slot{name[^1]}").Named(name).At(at).NoHit();
        page.Child("puzzleTempPoint").At(StripAt).Sized(700, 460);

        // Each batch tumbles out of the basket at the top of the table.
        page.Child("throwCokkiesRange").At(0, 860).Sized(760, 120);
        var cookies = page.Child("cookiesCollection").At(0, -130).Sized(1440, 1600);
        Cookie(cookies, "cookiePlain", "cookie", 0).Hide();
        Cookie(cookies, "cookieDipped", "dipped", 30).Hide();
        Cookie(cookies, "cookieToasty", "toasty", -30).Hide();
        var real = page.Child("realCookies").At(0, -130).Sized(1440, 1600);
        foreach (var (i, (name, words, _)) in Notes.Index())
        {
            // A real cookie shows the tip of its slip, so the player can tell it from the empty ones.
            var look = i == 1 ? "dipped" : "cookie";
            var cookie = Cookie(real, $"cookieReal{i + 1}", look, 0, $"{look}Slip").Hide();
            var note = cookie.Image($"note{i + 1}").Named(name).At(0, 10).Scaled(0.6f).Depth(1500).Hide();
            note.HitTarget = false;
            note.Label(words, 76, Hue.Red).At(0, 0).Sized(540, 110);
        }

        // The broken cookies end up as a little heap of halves on the plate by the plant.
        var plate = page.Image("plate").Named("halvesPlate").At(546, -770).NoHit().Depth(20);
        (Vector2 At, float Turn, string Half)[] heap =
            [((-70, 10), 20, "cookieLeft"), ((60, 6), -16, "toastyRight"), ((-10, 30), 6, "dippedLeft"),
             ((-60, 40), -24, "toastyLeft"), ((54, 44), 28, "cookieRight"), ((0, 60), -6, "dippedRight")];
        foreach (var (i, (at, turn, half)) in heap.Index())
            plate.Image(half).Named($"heap{i}").At(at).Turned(turn).Scaled(0.38f).NoHit().Hide();
        plate.With(new ShowsOneEach { pops = false, count = () => cookies.InChildrenAll<FortuneCookiesController>(true).Count(c => c.stage >= 6) });

        // Grandpa waits at the table's corner to hear his fortune.
        var fortunes = Page;
        // He looks up with each line that lands on the scroll, and stands in front of it cheering when it is read out.
        page.Person("grandpaCalm", (-535, -1246)).Scaled(0.44f).NoHit().Depth(2150)
            .With(new RejoicesAsItGrows { count = () => fortunes.puzzleCount, joy = "grandpaWow" })
            .With(new BackToCalm { seconds = 0.8f })
            .SmilesOnWin();

        page.Box("blackScreen", Color.Hex("1d1a3a")).Stretch().NoHit().Depth(2000);
        page.Child("tinyPieceCollection").Image("crumb1").Named("tinyPieceTemp").NoHit().Depth(40).Hide();
        Page.spritesTinyPiece = ["crumb1", "crumb2", "crumb3"];
    }

    /// <summary>Small enough that a batch of seven lies mostly apart, big enough for a thumb.</summary>
    static readonly Vector2 CookieSize = (400, 262);

    /// <summary>A cookie with its crack and the two halves it breaks into, and where they spring to.</summary>
    static Node Cookie(Node parent, string name, string look, float crumbFan, string? whole = null)
    {
        var cookie = parent.Image(whole ?? look).Named(name).Sized(CookieSize).Depth(30)
            .With(new FortuneCookiesController { centerRotateAngle = crumbFan, rotateAngle = 200 });
        cookie.Image("crack").Sized(CookieSize).NoHit();
        cookie.Image($"{look}Left").Named("piece1").Sized(CookieSize).NoHit();
        cookie.Image($"{look}Right").Named("piece2").Sized(CookieSize).NoHit();
        cookie.Child("piece1_target").At(-90, 24).Turned(22);
        cookie.Child("piece2_target").At(90, -12).Turned(-20);
        return cookie;
    }
}

