/*
 * Runs the cards from the first scratch to the win. The coin's drags reach CheckCull, which offers
 * the point to the windows in faceControllers; a finished window calls AddPrice, which moves the
 * bar and, once the whole list is complete, calls ChangeNextLottery. That refills the list from
 * the next card or wins. isAnim shuts out scratching while a card leaves, and isPainted tells the
 * sound routine that a window was scratched.
 */
namespace Plinkaroo.Levels.Lottery;

/// <summary>
/// Three scratch cards lie in a stack. Take the coin and scratch the silver off every window of the top card: a prize rings up and
/// fills the bar. A card with every window scratched flies off, showing the next; the third card finished wins.
/// </summary>
sealed class LotteryPage : UILevel
{
    /// <summary>Prize points that fill the bar.</summary>
    public const float FullBar = 1000;

    public const int Tickets = 3;

    readonly List<Node> particles = [];
    public readonly List<LotteryFaceController> faceControllers = [];
    Node fill = null!;
    public bool isPainted;
    public int allPrice;
    public bool isAnim;
    /// <summary>
    /// One-based number of the card in play: 0 until OnCreate opens the first, 4 once the level is
    /// won.
    /// </summary>
    public int currentIndex;
    Tween? fillTween;

    protected override void OnCreate()
    {
        fill = Node["Progress/Fill"];
        ChangeNextLottery();
        foreach (var name in new[] { "Par01", "Par02", "Par03" })
            particles.Add(Node[name]);
    }

    protected override void OnStart() => StartRoutine(PaintSFXCoroutine());

    public void CheckCull(Vector2 pos)
    {
        if (isAnim || IsWin)
            return;
        foreach (var face in faceControllers)
            face.CheckPoint(pos);
    }

    public void AddPrice(int price)
    {
        allPrice += price;
        // Two tweens must not write the fill at once. The new one starts from the level now shown;
        // 300 points head for 0.3.
        fillTween?.Kill();
        fillTween = Tween.Value(fill.FillAmount, Maths.Clamp01(allPrice / FullBar), 0.3f, v => fill.FillAmount = v).Link(fill);
        // The last window must already be marked complete when it reports its prize, or the card
        // would never change.
        if (faceControllers.All(face => face.isComplate))
            ChangeNextLottery();
    }

    void ChangeNextLottery()
    {
        // Skipped on the opening call, at 0, and after the last card, at 3, which stays on the
        // table.
        if (currentIndex is >= 1 and < Tickets)
        {
            isAnim = true;
            var ticket = Node[$"Lottery0{currentIndex}"];
            ticket.LocalTurnTo(0, 0.3f);
            ticket.ScaleTo(1.1f, 0.3f);
            ticket.LocalMoveTo(ticket.LocalPosition + new Vector3(2000, 0, 0), 0.7f).Delay(0.3f + 0.3f).OnComplete(() =>
            {
                isAnim = false;
                ticket.Destroy();
            });
        }
        currentIndex++;
        faceControllers.Clear();
        if (currentIndex > Tickets)
        {
            Win();
            return;
        }
        foreach (var child in Node[$"Lottery0{currentIndex}/MainArea"].Children)
            if (child.InChildren<LotteryFaceController>() is { } face)
                faceControllers.Add(face);
    }

    public void PlayParticle(Vector3 targetPos) => StartRoutine(ParticleCoroutine(targetPos));

    IEnumerator ParticleCoroutine(Vector3 targetPos)
    {
        for (int i = 0; i < 15; i++)
        {
            var d = Rand.InUnitCircle.Normalized;
            var par = Rand.Pick(particles.ToArray()).Clone(Node, targetPos + (Vector3)(2 * d));
            par.Show();
            par.MoveTo(par.Position + (Vector3)(1.5f * d), 0.3f).OnComplete(() => par.Destroy());
            // Spreads the 15 sparks out: one in the first frame, then two in each that follows.
            if (i % 2 == 0)
                yield return null;
        }
    }

    /// <summary>The coin rasps each time the scratching turns back on itself.</summary>
    IEnumerator PaintSFXCoroutine()
    {
        var last = Input.Position;
        float lastAngle = 0;
        while (true)
        {
            yield return null;
            var now = Input.Position;
            if (isPainted)
            {
                float angle = Vector2.SignedAngle(Vector2.Up, last - now);
                // A stroke to one side and then back gives angles of 90 and -90, which differ by
                // 180 and pass the 100 needed. Moves of 6 or less make no sound.
                if (MathF.Abs(lastAngle - angle) >= 100 && Vector2.Distance(now, last) > 6)
                    Services.Sounds.CheckEff("tu", 1, 1);
                lastAngle = angle;
            }
            // Kept up to date on unpainted frames too, so a new stroke is measured over one frame
            // and not from where the last one ended.
            last = now;
            isPainted = false;
        }
    }
}
