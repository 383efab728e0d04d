namespace Plinkaroo.Levels.Coin2;

sealed class Coin2Walkthrough : Walkthrough<CoinPage2>
{
    protected override void Play()
    {
        var generator = One<CoinGeneratorController2>();
        for (int i = 0; i < generator.maxCoinNum; i++)
        {
            Until(() => generator.currentCoin is { canInteractive: true, isPass: false });
            Wait(0.5f);
            var coin = generator.currentCoin!;
            // Take the coin by its near rim, so that the finger does not hide it.
            Press(((Spot)coin.Node).Offset((0, -50)));
            MoveBy((200, 520), speed: 1400);
            MoveTo(coin.holeTrans.Position + new Vector3(0, CoinController2.UprightHeight + 1.5f, 0), tip: coin, speed: 1400);
            Wait(0.2f);
            Release();
            Until(() => coin.isPass);
        }
    }
}
