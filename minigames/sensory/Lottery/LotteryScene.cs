namespace Plinkaroo.Levels.Lottery;

[Template("LotteryPage")]
sealed class LotteryScene : LevelScene<LotteryPage>
{
    /// <summary>The prize under each window, card by card: every window wins something, and together they fill the bar.</summary>
    static readonly int[][] Prizes = [[100, 50, 150], [150, 100, 200], [50, 100, 100]];

    /// <summary>From this prize on, the window shows the big heap of coins.</summary>
    const int BigPrize = 150;

    /// <summary>How the cards lie in the stack: the first on top.</summary>
    static readonly (Vector2 At, float Angle)[] Stack = [((0, 290), -2), ((24, 270), 3), ((-18, 280), -4)];

    static readonly float[] Windows = [-375, 0, 375];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var bar = page.Child("Progress").At(-30, 895);
        bar.Image("barTrack").NoHit();
        bar.Image("barFill").Named("Fill").At(-30, 0).Filled(Fill.FromLeft, 0).NoHit();
        // The goal at the bar's end: a pile of coins, heaped high at the win.
        bar.Image("coinGoal").At(500, 0).NoHit().SmilesOnWin("coinGoalFull");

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

        // Grandma stands at the table's side and leans in to watch each window; the till on the floor rings up each prize.
        page.Person("grandmaCalm", (-470, -1250)).Named("grandma").Scaled(0.8f).Turned(-4).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f }).With(new RejoicesAsItGrows { count = () => Page.allPrice, joy = "grandmaWow" });
        var till = page.Child("till").At(415, -960).Sized(520, 500).Scaled(1.2f);
        till.Image("tillRing").At(0, 330).NoHit().Hide();
        till.Image("till").NoHit();
        till.Label("0", 52, Color.Hex("2f7a3a"), bold: true).At(0, 180).NoHit();
        till.Add<TillRings>();

        // The coin waits on its dish at the card's foot, and a dashed arrow leads from it to the first window.
        page.Image("guide").Named("guide").At(-190, -150).NoHit().Add<GuideGoes>();
        var coin = page.Child("coin").At(0, -360).Sized(260, 260).With<LotteryCoinController>();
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
