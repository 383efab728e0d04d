namespace Plinkaroo.Levels.Lottery;

/// <summary>A silver window on a card. Scratched all but bare it is gone; a prize under it rings up and is banked.</summary>
sealed class LotteryFaceController : FadingStain<LotteryPage>
{
    public int price;

    public override bool CheckPoint(Vector2 screenPos)
    {
        if (!base.CheckPoint(screenPos))
            return false;
        Services.Plugin.Vibrate(15, 0, Rand.Float(0.4f, 0.8f), Rand.Float(0.2f, 0.5f));
        page.isPainted = true;
        return true;
    }

    protected override void OnEndErase()
    {
        if (price > 0)
        {
            Services.Sounds.PlayEFF("shouyinji");
            page.PlayParticle(Node.Position);
            Node.Parent!["prize"].Squash(1.2f, 0.1f, 0.25f);
        }
        page.AddPrice(price);
    }
}
