namespace Plinkaroo.Levels.Coin;

sealed class CoinWalkthrough : Walkthrough<CoinPage>
{
    protected override void Play()
    {
        for (int i = 0; i < CoinPage.Coins; i++)
        {
            // Wait for the coin to land, lift it high above the slot so that it turns on its edge, then lower it in.
            int before = page.count;
            var coin = All<CoinController>().First(c => !c.isOk);
            Until(() => coin.rb.Velocity.Length < 0.5f && coin.rt.Anchored.y < page.underY + 200);
            Press(coin);
            MoveTo(((Spot)page.Node["liftHere"]).Offset((0, 0)), speed: 1600);
            // The first time, hold it up there a moment to watch it turn on its edge.
            Wait(i == 0 ? 1.2f : 0.3f);
            MoveTo(((Spot)page.Node["Under"]).Offset((0, 60)), speed: 1200);
            Release();
            Until(() => page.count > before);
        }
    }
}
