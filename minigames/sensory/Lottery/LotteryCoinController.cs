/*
 * Moves the coin with the finger and hands the finger's screen point to the page for scratching. A
 * press stores the coin's offset from the finger and shows the lifted picture, drags reuse that
 * offset, and a release swaps the picture back. isDown makes drags count only after an accepted
 * press.
 */
namespace Plinkaroo.Levels.Lottery;

/// <summary>The coin: held, it follows the finger over the card, and the card is scratched under the finger.</summary>
sealed class LotteryCoinController : Controller<LotteryPage>
{
    Node down = null!;
    Node up = null!;
    Node rt = null!;
    float scaleFactor;
    Vector2 posDelta;
    public bool isDown;

    protected override void OnCreate()
    {
        down = Node["Down"];
        up = Node["Up"];
        rt = Node;
        scaleFactor = 1;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (IsPausedOrWon)
            return;
        posDelta = (Vector2)rt.Position - e.World;
        isDown = true;
        down.Hide();
        up.Show();
        Vibrate();
        Services.Sounds.PlayEFF($"yingbi{Rand.Int(1, 3)}");
    }

    public override void OnDrag(PointerEvent e)
    {
        if (!isDown || IsGameLevelPaused)
            return;
        rt.Position = (e.World + posDelta).WithZ(0);
        float halfWidth = Screen.Width / scaleFactor / 2 - rt.Width / 2, halfHeight = Screen.Height / scaleFactor / 2 - rt.Height / 2;
        // Keeps the whole coin on screen: with a width of 1440 and a coin of 260, x stays within
        // 590 either way.
        rt.Anchored = new Vector2(Maths.Clamp(rt.Anchored.x, -halfWidth, halfWidth), Maths.Clamp(rt.Anchored.y, -halfHeight, halfHeight));
        // The finger's point scratches, not the coin's, so holding the coin at the edge does not
        // shift the scratch.
        page.CheckCull(e.Position);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (page.IsWin)
            return;
        isDown = false;
        down.Show();
        up.Hide();
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.4f);
    }
}
