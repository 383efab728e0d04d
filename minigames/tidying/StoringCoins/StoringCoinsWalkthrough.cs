namespace Plinkaroo.Levels.StoringCoins;

sealed class StoringCoinsWalkthrough : Walkthrough<StoringCoinsPage>
{
    protected override void Play()
    {
        var purse = Root["CoinWallet"];
        // Coins into the purse's mouth, spread along it, where they drop in.
        float[] along = [-140, 0, 140, -70, 70];
        var coins = All<StoringCoinsController>().ToList();
        for (int i = 0; i < coins.Count; i++)
        {
            Carry(coins[i], ((Spot)purse).Offset((along[i % along.Length], 60)));
            Wait(0.3f);
        }
        // Each note and card over a free pocket of its kind, then down into it.
        foreach (var item in All<StoringCoinsMoneyCardController>().ToList())
        {
            string prefix = item.Node.Name.StartsWith("Money", StringComparison.Ordinal) ? "MoneyWallet" : "CardWallet";
            var pocket = Root.Children.First(c => c.Name.StartsWith(prefix, StringComparison.Ordinal) && !c.Name.Contains('_'));
            Press(item);
            MoveTo(((Spot)pocket).Offset((0, 40)), speed: 900);
            Wait(0.3f);
            MoveBy((0, -360));
            Release();
            Wait(0.5f);
        }
    }
}
