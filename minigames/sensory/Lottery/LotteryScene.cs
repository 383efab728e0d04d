namespace Plinkaroo.Levels.Lottery;

[Template("LotteryPage")]
sealed class LotteryScene : LevelScene<LotteryPage>
{
    /// <summary>The prize under each window, card by card: every window wins something, and together they fill the bar.</summary>
    static readonly int[][] Prizes = [[100, 50, 150], [150, 100, 200], [50, 100, 100]];

    /// <summary>Prize points that one gold star under the silver stands for: the bar has a star for each.</summary>
    const int PerStar = 50;

    /// <summary>How the cards lie in the pile on the table: the first on top, the two under it peeping out below.</summary>
    static readonly (Vector2 At, float Angle)[] Stack = [((0, -230), 0), ((16, -252), 1.5f), ((-14, -274), -1.5f)];

    static readonly float[] Windows = [-380, 0, 380];

    /// <summary>Prize points from which Mia, between her gasps, beams at the teddy that is nearly hers.</summary>
    const int GladFrom = 300;

    /// <summary>Where Mia sits behind the table, and where the teddy lands in her arms at the end.</summary>
    static readonly Vector2 KidAt = (-110, 556), HugAt = (-110, 407);

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The star bar along the booth's wall, with the big teddy it wins at its end.
        var bar = page.Child("Progress").At(-190, 905);
        bar.Image("barTrack").NoHit();
        bar.Image("barFill").Named("Fill").At(-15, 0).Filled(Fill.FromLeft, 0).NoHit();
        bar.Image("barCap").At(470, 0).NoHit().SmilesOnWin("barCapLit");

        // Mia waits at the table, her eyes on the teddy: a gasp at every prize, a beam once the bar is well on, and the teddy in her arms at the end.
        var kid = page.Image("kidCalm").Named("kid").At(KidAt).Scaled(0.85f).NoHit().IsAFace(260)
            .With(new BackToCalm { seconds = 1.2f, glad = "kidGlad", gladNow = () => Page.allPrice >= GladFrom })
            .With(new RejoicesAsItGrows { count = () => Page.allPrice, joy = "kidWow" });
        var teddy = page.Image("teddy").At(470, 752).NoHit();
        teddy.Add(new TeddyToMia { kid = kid, hugAt = HugAt });

        for (int t = Prizes.Length; t >= 1; t--)
        {
            var (at, angle) = Stack[t - 1];
            var ticket = page.Image($"ticket{t}").Named($"Lottery0{t}").At(at).Turned(angle).NoHit();
            var area = ticket.Child("MainArea").At(0, -86);
            foreach (var (i, x) in Windows.Index())
            {
                int price = Prizes[t - 1][i];
                var window = area.Child($"window{i + 1}").At(x, 0).Sized(340, 340);
                window.Image("plate").NoHit();
                window.Child("prize").Image($"stars{price / PerStar}").NoHit();
                window.RawImage("foil").Add(new LotteryFaceController { price = price, brushSize = (50, 50) });
            }
        }

        page.Add<SilverCurls>();

        foreach (var (name, sprite) in new[] { ("Par01", "par1"), ("Par02", "par2"), ("Par03", "par3") })
            page.Image(sprite).Named(name).NoHit().Hide();

        // The coin waits on its saucer at the foot of the pile.
        var coin = page.Child("coin").At(0, -985).Sized(260, 260).With<LotteryCoinController>();
        coin.Image("coinDown").Named("Down");
        coin.Image("coinUp").Named("Up").NoHit().Hide();
        // The hint takes the coin by its lower rim, as a hand would, so that the coin shows above the glove.
        var grip = coin.Child("grip").At(0, -100).Sized(10, 10);
        coin.PutsAwayOnWin();
        coin.KeepsCheerOff(200);

        bar.CelebratesOnWin(delay: 0.2f, kind: Celebration.Party);
        page.FirstMoveHint(grip, page["Lottery01/MainArea/window1"]);
    }
}


/// <summary>The silver that the coin scrapes off curls up and drops at the foot of its window, and stays on the card.</summary>
sealed class SilverCurls : Controller<LotteryPage>
{
    /// <summary>Shares of a window scratched bare at which another curl drops.</summary>
    static readonly float[] Drops = [0.08f, 0.22f, 0.38f, 0.54f, 0.7f, 0.86f];

    readonly Dictionary<LotteryFaceController, int> dropped = [];

    protected override void OnFrame()
    {
        foreach (var face in page.faceControllers)
        {
            dropped.TryGetValue(face, out int count);
            if (count == Drops.Length || face.CurPrecent < Drops[count])
                continue;
            dropped[face] = count + 1;
            var window = face.Node.Parent!;
            window.Image($"curl{Rand.Int(1, 4)}").At(Rand.Float(-135, 135), Rand.Float(-172, -146)).Turned(Rand.Float(-50, 50)).NoHit()
                .PopIn(1.15f, 0.12f, 0.08f);
        }
    }
}


/// <summary>At the end the teddy comes down off its shelf into Mia's arms, and she hugs it.</summary>
sealed class TeddyToMia : Controller<LotteryPage>
{
    public Node kid = null!;
    public Vector2 hugAt;
    bool gone;

    protected override void OnFrame()
    {
        if (gone || !page.IsWin)
            return;
        gone = true;
        Node.AnchorTo(hugAt, 0.5f).OnComplete(() =>
        {
            Node.Hide();
            kid.Rejoice("kidHug");
        });
    }
}
