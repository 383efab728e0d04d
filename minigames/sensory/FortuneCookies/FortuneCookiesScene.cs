namespace Plinkaroo.Levels.FortuneCookies;

[Template("FortuneCookiesPage")]
sealed class FortuneCookiesScene : LevelScene<FortuneCookiesPage>
{
    /// <summary>Where the fortune scroll lies, on the mat at the near end of the table.</summary>
    static readonly Vector2 StripAt = (0, -950);

    /// <summary>The far edge of the table, where grandpa sits behind his basket.</summary>
    const float TableEdge = 570;

    static readonly (string Name, string Words, Vector2 At)[] Notes =
        [("puzzle1", "Good luck", (0, 184)), ("puzzle2", "is coming", (0, 0)), ("puzzle3", "your way!", (0, -184))];

    protected override void Build(Node page)
    {
        page.Backdrop();

        // Grandpa sits at the far side of the table, seen from the front down to where its edge hides him.
        var seatHeight = Screen.Height / 2 - TableEdge;
        var seat = page.Child("grandpaSeat").At(0, TableEdge + seatHeight / 2).Sized(Screen.Width, seatHeight).Clipping().Depth(14);
        var fortunes = Page;
        var real = page.Child("realCookies").At(CookiesAt).Sized(1440, 1600);
        // He looks up as he tosses out each handful and as each line lands on the scroll, and cheers when it is read out.
        seat.Person("grandpaCalm", (0, -6 - (TableEdge + seatHeight / 2))).Scaled(0.78f).NoHit()
            .With(new RejoicesAsItGrows { count = () => fortunes.puzzleCount + Notes.Length - real.ChildCount, joy = "grandpaWow" })
            .With(new BackToCalm { seconds = 0.8f })
            .SmilesOnWin();
        seat.With(new ComesForwardOnWin());

        // His basket of cookies, which each batch tumbles out of and which empties as they come.
        var basket = page.Child("basket").At(0, 545).Sized(900, 300).Scaled(0.72f).Depth(16);
        basket.Image("basketBack").NoHit();
        basket.Image("heapLow").NoHit();
        basket.Image("heapTop").NoHit();
        basket.Image("basketFront").NoHit();
        basket.With(new EmptiesAsTossed { left = () => real.ChildCount });

        // The fortune scroll: a line for each slip, rolled while it is filled and hung open when the fortune is whole.
        // It lies under the cookies, so one that lands on its edge is still seen whole and can be tapped.
        var answer = page.Child("puzzleAnswer").At(StripAt).Sized(720, 600).Depth(25);
        var scroll = answer.Child("scroll").Depth(24);
        scroll.Image("scrollOpen").Named("open").NoHit().Hide();
        scroll.Image("scroll").Named("rolled").NoHit();
        scroll.Image("scrollRod").Named("rodTop").At(0, 285).NoHit();
        scroll.Image("scrollRod").Named("rodBottom").At(0, -285).NoHit();
        var slots = page.Child("puzzleCollection").At(StripAt).Depth(26);
        foreach (var (i, (name, _, at)) in Notes.Index())
        {
            // Each empty line shows its slip's picture and where its words will go.
            var slot = slots.Image(Art[$"note{i + 1}"].EmptyPlace()).Named(name).At(at).NoHit();
            slot.Image("wordsGhost").NoHit();
            slot.Label($"{i + 1}", 84, Hue.Wood).At(-268, 0).Sized(84, 110);
        }
        page.Child("puzzleTempPoint").At(StripAt).Sized(720, 600);

        // Each batch tumbles out of the basket down the middle of the table, narrow enough that a lifted slip stays on screen.
        page.Child("throwCokkiesRange").At(0, 545).Sized(280, 60);
        var cookies = page.Child("cookiesCollection").At(CookiesAt).Sized(1440, 1600);
        Cookie(cookies, "cookiePlain", "cookie", 0).Hide();
        Cookie(cookies, "cookieToasty", "toasty", 30).Hide();
        Cookie(cookies, "cookieHoney", "honey", -30).Hide();
        foreach (var (i, (name, words, _)) in Notes.Index())
        {
            // A real cookie shows the end of its slip, so the player can tell it from the empty ones.
            var look = i == 1 ? "honey" : "cookie";
            var cookie = Cookie(real, $"cookieReal{i + 1}", look, 0, $"{look}Slip").Hide();
            var note = cookie.Image($"note{i + 1}").Named(name).At(0, 10).Scaled(0.6f).Depth(1500).Hide();
            note.HitTarget = false;
            note.Label(words, 54, Hue.Red).At(58, 0).Sized(250, 120);
        }

        // The broken cookies end up as a heap of halves on the plate in the middle of the table.
        var plate = page.Image("plate").Named("halvesPlate").At(-545, -1075).Scaled(0.68f).NoHit().Depth(20);
        (Vector2 At, float Turn, string Half)[] heap =
            [((-90, 14), 20, "cookieLeft"), ((84, 8), -16, "toastyRight"), ((-14, 34), 6, "honeyLeft"),
             ((-70, 48), -24, "toastyLeft"), ((70, 50), 28, "cookieRight"), ((6, 66), -6, "honeyRight")];
        foreach (var (i, (at, turn, half)) in heap.Index())
            plate.Image(half).Named($"heap{i}").At(at * 1.1f).Turned(turn).Scaled(0.56f).NoHit().Hide();
        plate.With(new ShowsOneEach { pops = false, count = () => cookies.InChildrenAll<FortuneCookiesController>(true).Count(c => c.stage >= 6) });

        page.Box("blackScreen", Color.Hex("1d1a3a")).Stretch().NoHit().Depth(2000);
        page.Child("tinyPieceCollection").Image("crumb1").Named("tinyPieceTemp").NoHit().Depth(40).Hide();
        Page.spritesTinyPiece = ["crumb1", "crumb2", "crumb3"];
    }

    /// <summary>Where the cookies land: the rules spread a batch over 1100 units upwards from 300 below this.</summary>
    static readonly Vector2 CookiesAt = (0, -240);

    /// <summary>Wide enough for a thumb, small enough that a batch of seven lies mostly apart.</summary>
    static readonly Vector2 CookieSize = (310, 202);

    /// <summary>A cookie with its crack and the two halves it breaks into, and where they spring to.</summary>
    static Node Cookie(Node parent, string name, string look, float crumbFan, string? whole = null)
    {
        var cookie = parent.Image(whole ?? look).Named(name).Sized(CookieSize).Depth(30)
            .With(new FortuneCookiesController { centerRotateAngle = crumbFan, rotateAngle = 200 });
        cookie.Image("crack").Sized(CookieSize).NoHit();
        cookie.Image($"{look}Left").Named("piece1").Sized(CookieSize).NoHit();
        cookie.Image($"{look}Right").Named("piece2").Sized(CookieSize).NoHit();
        cookie.Child("piece1_target").At(-80, 20).Turned(22);
        cookie.Child("piece2_target").At(80, -12).Turned(-20);
        return cookie;
    }
}

/// <summary>Grandpa's basket: the heaps in it go as the batches are tossed out, and it rocks as each one goes.</summary>
sealed class EmptiesAsTossed : Component
{
    /// <summary>How many cookies with a slip are still in the basket.</summary>
    public Func<int> left = () => 0;

    int? seen;

    protected override void OnFrame()
    {
        int now = left();
        if (seen is { } before && now < before)
            Node.ShakeRotation(0.35f, 5, 12, 50);
        seen = now;
        Node["heapTop"].Active = now >= 3;
        Node["heapLow"].Active = now >= 1;
    }
}

/// <summary>At the win, grandpa gets up from his seat behind the table and comes over the dimmed table, just under his
/// fortune, so that he is seen cheering it over the top of the open scroll.</summary>
sealed class ComesForwardOnWin : Component
{
    /// <summary>How far he rises as he stands.</summary>
    const float Rise = 180;

    bool done;

    protected override void OnFrame()
    {
        if (done || Node.InParentsOrNull<Level>() is not { IsWin: true } level)
            return;
        done = true;
        int dim = level.Node["blackScreen"].Get<UIDepth>().order;
        Node.Get<UIDepth>().SetOrder(SortingLayer.GameUI, dim + 1);
        Node.AnchorYTo(Node.Anchored.y + Rise, 0.45f).Ease(Ease.OutBack);
    }
}
