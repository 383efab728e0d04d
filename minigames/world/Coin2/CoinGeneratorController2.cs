/*
 * Keeps one coin in play by cloning the hidden template, and takes that coin's destruction as the
 * signal to remove an icon and then either drop the next coin or win.
 */
namespace Plinkaroo.Levels.Coin2;

/// <summary>Drops a new coin whenever the last has gone into the slot, and counts them.</summary>
sealed class CoinGeneratorController2 : Controller<CoinPage2>
{
    public CoinController2 coinPfb = null!;
    public int maxCoinNum;
    public CoinController2? currentCoin;
    public bool passLevel;

    int currentNum;

    protected override void OnStart() => GenerateCoin();

    protected override void OnFrame()
    {
        if (passLevel || currentCoin.IsAlive())
            return;
        if (page.Node["ui"].Children.FirstOrDefault() is { } icon)
            icon.ScaleThrough(((1.2f, 1.2f), 0.15f), ((0, 0), 0.15f)).OnComplete(() => icon.Destroy());
        // With a maximum of 6, the sixth coin gone makes 6 >= 6 and wins.
        passLevel = ++currentNum >= maxCoinNum;
        if (passLevel)
            page.Win();
        else
            GenerateCoin();
    }

    void GenerateCoin() => currentCoin = coinPfb.Node.Clone(Node.Parent!, Node.Position).Show(true).Get<CoinController2>();
}
