namespace Plinkaroo.Levels.Coin;

/// <summary>
/// Feed the piggy bank eight coins. A coin drops in from above onto the pig's back; pick it up, lift it high so that it turns
/// on its edge, and lower it over the slot to let it slide in. A thrown coin flies off and tumbles back down. Each coin in the
/// slot fills an eighth of the bar and brings the next; the eighth wins.
/// </summary>
sealed class CoinPage : UILevel
{
    public const int Coins = 8;

    public float underY { get; set; }
    public Node shadowRt = null!;
    public Node underRt = null!;
    public Node coinPrefab = null!;
    public Node fill = null!;
    public int count;

    protected override void OnCreate()
    {
        shadowRt = Node["CoinShadow"];
        underRt = Node["Under"];
        coinPrefab = Node["Coin"];
        fill = Node["Progress/Fill"];
        underY = underRt.Anchored.y;
        shadowRt.Scale = new Vector3(0, 0, 1);
    }

    protected override void OnStart()
    {
        var first = CreateCoin();
        Node.FirstMoveHint(first.Node, to: Node["liftHere"]);
    }

    /// <summary>The next coin drops in from just above the top edge, a third of the screen's width left or right of the slot.</summary>
    public CoinController CreateCoin()
    {
        var coin = coinPrefab.Clone(Node);
        float x = Screen.Width / 3f;
        if (Rand.Value > 0.5f)
            x = -x;
        coin.Anchored = (x, Screen.Height * 0.5f + 100);
        coin.Show();
        return coin.Get<CoinController>();
    }

    public void AddCoin()
    {
        count++;
        fill.KillFades();
        fill.FillTo(Maths.Clamp01(count * (1f / Coins)), 0.2f);
        Node["slotHint"].Hide();
        Node[$"window/inside/coin{Math.Min(count, Coins)}"].PopIn(1.15f, 0.15f, 0.1f);
        if (count != Coins)
        {
            CreateCoin();
            return;
        }
        Node["Progress/Image"].ScaleTo(0, 0.2f);
        var tick = Node["Progress/True"];
        tick.ScaleTo(1.2f, 0.15f).OnComplete(() => tick.ScaleTo(1.1f, 0.1f));
        Win();
        Hop();
    }

    /// <summary>The full pig gives a happy little hop, all its parts together.</summary>
    void Hop()
    {
        foreach (var part in new[] { "pigBack", "pig", "window", "face" }.Select(name => Node[name]))
        {
            var rest = part.Anchored;
            part.AnchorTo(rest + (0, 70), 0.16f).Ease(Ease.OutQuad).Delay(0.2f)
                .OnComplete(() => part.AnchorTo(rest, 0.16f).Ease(Ease.InQuad));
        }
    }
}
