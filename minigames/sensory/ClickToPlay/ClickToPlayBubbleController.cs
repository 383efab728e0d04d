/*
 * Pops a bubble once, on a press or when a held finger slides onto it, then reports to the page,
 * which counts down to the win.
 */
namespace Plinkaroo.Levels.ClickToPlay;

/// <summary>One bubble. Its children are the whole bubble, the popped one and the shine.</summary>
sealed class ClickToPlayBubbleController : Controller<ClickToPlayPage>
{
    public bool isBomb { get; private set; }

    public override void OnPointerDown(PointerEvent e) => Bomb();

    public override void OnPointerEnter(PointerEvent e)
    {
        if (page.isDown)
            Bomb();
    }

    void Bomb()
    {
        // A press and an enter may both reach one bubble; only the first gets past here.
        if (isBomb || IsPausedOrWon)
            return;
        isBomb = true;
        Node[0].Hide();
        Node[1].Show();
        Node[2].Hide();
        Node.KillTweens();
        Node.ShakeScale(0.2f, (0.1f, 0.1f, 0), vibrato: 20, randomness: 10);
        _PlayRandomSFX("paopao", "paopao1", "paopao2").SetPitch(Rand.Float(0.9f, 1.1f));
        ShakeScreen(page, 0.13f, (7, 7), 50);
        Services.Plugin.Vibrate(15, 0, 0.8f, 1);
        // Kept last, since the final bubble's report wins the level within this call.
        page.BubbleBomb(this);
    }
}
