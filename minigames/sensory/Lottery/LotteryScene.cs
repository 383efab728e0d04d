namespace Plinkaroo.Levels.Lottery;

[Template("LotteryPage")]
sealed class LotteryScene : LevelScene<LotteryPage>
{
    /// <summary>The prize under each window, card by card: every window wins something, and together they fill the bar.</summary>
    static readonly int[][] Prizes = [[100, 50, 150], [150, 100, 200], [50, 100, 100]];

    /// <summary>From this prize on, the window shows the big heap of coins.</summary>
    const int BigPrize = 150;

    /// <summary>How the cards lie in the stack: the first on top.</summary>
    static readonly (Vector2 At, float Angle)[] Stack = [((0, 150), -2), ((24, 130), 3), ((-18, 140), -4)];

    static readonly float[] Windows = [-375, 0, 375];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var bar = page.Child("Progress").At(0, 850);
        bar.Image("barTrack").NoHit();
        bar.Image("barFill").Named("Fill").At(-30, 0).Filled(Fill.FromLeft, 0).NoHit();
        // At the win the bag is stuffed with the winnings.
        bar.Image("moneyBag").At(470, 10).NoHit().SmilesOnWin("moneyBagFull");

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
                if (price >= BigPrize)
                    prize.Image("coinsBig").At(0, 50).NoHit();
                else
                    prize.Image("coins").At(0, 40).Scaled(1.1f).NoHit();
                prize.Label(price.ToString(), 110, Hue.Green, bold: true).At(0, -100).TextOutline(8, Color.White);
                window.RawImage("foil").Add(new LotteryFaceController { price = price, brushSize = (50, 50) });
            }
        }

        foreach (var (name, sprite) in new[] { ("Par01", "par1"), ("Par02", "par2"), ("Par03", "par3") })
            page.Image(sprite).Named(name).NoHit().Hide();

        // Grandma has bought the cards and waits at the counter to see what they win; the till rings up each prize.
        page.Person("grandmaCalm", (-470, -1215)).Named("grandma").Scaled(0.6f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f }).With(new RejoicesAsItGrows { count = () => Page.allPrice, joy = "grandmaWow" });
        var till = page.Child("till").At(470, -1000).Sized(520, 500).Scaled(0.85f);
        till.Image("tillRing").At(0, 330).NoHit().Hide();
        till.Image("till").NoHit();
        till.Label("0", 52, Color.Hex("2f7a3a"), bold: true).At(0, 180).NoHit();
        till.Add<TillRings>();

        var coin = page.Child("coin").At(100, -790).Sized(260, 260).With<LotteryCoinController>();
        coin.Image("coinDown").Named("Down");
        coin.Image("coinUp").Named("Up").NoHit().Hide();

        coin.PutsAwayOnWin();
        bar.CelebratesOnWin(delay: 0.2f, kind: Celebration.Coins);
        page.FirstMoveHint(coin, page["Lottery01/MainArea/window1"]);
    }
}


/// <summary>On the till: each prize rings it up, so it jumps, rays burst over it and its window shows the winnings so far.</summary>
sealed class TillRings : Controller<LotteryPage>
{
    int shown;
    float ringing;

    protected override void OnFrame()
    {
        var ring = Node["tillRing"];
        if (page.allPrice > shown)
        {
            shown = page.allPrice;
            Node["Text"].Get<Label>().Text = shown.ToString();
            Node.Squash(1.08f, 0.1f, 0.2f);
            ring.PopIn(1.1f, 0.15f, 0.1f);
            ringing = 0.7f;
        }
        else if (ringing > 0 && (ringing -= Time.Delta) <= 0)
            ring.PopOut(1.1f, 0.1f, 0.15f);
    }
}
