namespace Plinkaroo.Levels.Lottery;

[Template("LotteryPage")]
sealed class LotteryScene : LevelScene<LotteryPage>
{
    /// <summary>The prize under each window, card by card: every window wins something, and together they fill the bar.</summary>
    static readonly int[][] Prizes = [[100, 50, 150], [150, 100, 200], [50, 100, 100]];

    /// <summary>The toy each window hides, card by card; the bigger prizes are the teddies.</summary>
    static readonly string[][] Toys = [["duck", "sticker", "teddy"], ["ball", "duck", "teddy"], ["sticker", "ball", "duck"]];

    /// <summary>How the cards lie in the stack: the first on top.</summary>
    static readonly (Vector2 At, float Angle)[] Stack = [((0, 290), -2), ((24, 270), 3), ((-18, 280), -4)];

    /// <summary>From this prize on, the toy under the window is drawn bigger.</summary>
    const int BigPrize = 150;

    static readonly float[] Windows = [-375, 0, 375];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var bar = page.Child("Progress").At(-30, 895);
        bar.Image("barTrack").NoHit();
        bar.Image("barFill").Named("Fill").At(-30, 0).Filled(Fill.FromLeft, 0).NoHit();
        // The goal at the bar's end: a cup that shines at the win.
        bar.Image("trophy").At(500, 0).NoHit().SmilesOnWin("trophyFull");
        var won = new List<(LotteryFaceController Face, string Toy)>();

        for (int t = Prizes.Length; t >= 1; t--)
        {
            var (at, angle) = Stack[t - 1];
            var ticket = page.Image($"ticket{t}").Named($"Lottery0{t}").At(at).Turned(angle).NoHit();
            var area = ticket.Child("MainArea").At(0, -90);
            foreach (var (i, x) in Windows.Index())
            {
                int price = Prizes[t - 1][i];
                var window = area.Child($"window{i + 1}").At(x, 0).Sized(360, 360);
                window.Image("plate").NoHit();
                var prize = window.Child("prize");
                prize.Image(Toys[t - 1][i]).At(0, 6).Scaled(price >= BigPrize ? 1.22f : 1.06f).NoHit();
                var face = new LotteryFaceController { price = price, brushSize = (50, 50) };
                window.RawImage("foil").Add(face);
                won.Add((face, Toys[t - 1][i]));
            }
        }

        foreach (var (name, sprite) in new[] { ("Par01", "par1"), ("Par02", "par2"), ("Par03", "par3") })
            page.Image(sprite).Named(name).NoHit().Hide();

        // Grandma stands at the stand's side and watches each window: a gasp, then a grin, at every prize.
        page.Person("grandmaCalm", (-470, -1250)).Named("grandma").Scaled(0.84f).Turned(-4).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 2f }).With(new CheersEachPrize());
        // The prize shelf: each toy won goes up onto it, in the order they are found.
        var shelf = page.Child("shelf").At(378, -874).Sized(680, 860).Scaled(0.92f);
        shelf.Image("shelf").NoHit().SmilesOnWin("shelfLit");
        var slots = new List<Node>();
        foreach (var (i, spot) in Grid(3, 3, (184, 216), (0, -78)).Index())
        {
            var slot = shelf.Child($"slot{i + 1}").At(spot);
            slots.Add(slot);
        }
        shelf.Add(new FillsTheShelf { won = won, slots = slots });

        // The coin waits on its dish at the card's foot, and a dashed arrow leads from it to the first window.
        page.Image("guide").Named("guide").At(-190, -150).NoHit().Add<GuideGoes>();
        var coin = page.Child("coin").At(0, -360).Sized(260, 260).With<LotteryCoinController>();
        coin.Image("coinDown").Named("Down");
        coin.Image("coinUp").Named("Up").NoHit().Hide();

        coin.PutsAwayOnWin();
        bar.CelebratesOnWin(delay: 0.2f, kind: Celebration.Party);
        page.FirstMoveHint(coin, page["Lottery01/MainArea/window1"]);
    }
}


/// <summary>On the shelf: each window scratched bare puts its toy in the next place, with a pop.</summary>
sealed class FillsTheShelf : Controller<LotteryPage>
{
    public List<(LotteryFaceController Face, string Toy)> won = [];
    public List<Node> slots = [];
    readonly HashSet<LotteryFaceController> shown = [];

    protected override void OnStart()
    {
        foreach (var slot in slots)
            slot.Image(Art["slotStar"].EmptyPlace()).Named("place").NoHit();
    }

    protected override void OnFrame()
    {
        foreach (var (face, toy) in won)
        {
            if (!face.isComplate || !shown.Add(face) || shown.Count > slots.Count)
                continue;
            var slot = slots[shown.Count - 1];
            slot["place"].Hide();
            slot.Image(toy).Scaled(0.56f).NoHit().PopIn(1.2f, 0.2f, 0.12f);
        }
    }
}


/// <summary>Grandma at each prize: a gasp at one, a grin at the next, and back to watching.</summary>
sealed class CheersEachPrize : Controller<LotteryPage>
{
    int seen, times;

    protected override void OnFrame()
    {
        if (page.IsWin || page.allPrice <= seen)
            return;
        seen = page.allPrice;
        Node.Rejoice(times++ % 2 == 0 ? "grandmaWow" : "grandmaJoy");
    }
}


/// <summary>The arrow from the coin to the first window goes once the coin is first taken up.</summary>
sealed class GuideGoes : Controller<LotteryPage>
{
    bool gone;

    protected override void OnFrame()
    {
        if (gone || !page.Node["coin"].Get<LotteryCoinController>().isDown)
            return;
        gone = true;
        Node.PopOut(1f, 0.1f, 0.2f);
    }
}
