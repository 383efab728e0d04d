/*
 * Turns each accepted tap into two routines side by side: one plays the cat's wave, the other
 * drops the coins. isInAnim refuses taps until the wave ends, when CheckWin counts it; at the
 * 40th, isOk refuses them for good and the level is won. Waves decide the win, while coinCount
 * only times the meows.
 */
namespace Plinkaroo.Levels.Luckycat;

/// <summary>
/// Tap the lucky cat: it beckons once with its paw, and a coin or two rains down into the pot before it. The 40th wave wins.
/// </summary>
sealed class LuckycatPage : UILevel
{
    /// <summary>Waves that win the level.</summary>
    public const int WavesToWin = 40;

    /// <summary>The cat meows every this many coins.</summary>
    const int MeowEvery = 10;

    /// <summary>
    /// The wave's time unit in seconds; the pauses add up to six steps, or 0.12 s.
    /// </summary>
    const float Step = 0.02f;

    Node[] coins = [];
    Node coinParent = null!;
    public int coinCount;
    Node hands = null!;
    Node cat = null!;
    public bool isInAnim;
    public int count;
    public bool isOk;
    Routine? wave;

    protected override void OnCreate()
    {
        coinParent = Node["coinParent"];
        coins = [.. Enumerable.Range(1, 5).Select(i => coinParent[$"coin{i}"])];
        hands = Node["cat/hands"];
        cat = Node["cat"];
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (isInAnim || isOk)
            return;
        _PlaySFX("yaobi01");
        Vibrate();
        wave = StartRoutine(ChangeNormalImageCor());
        StartRoutine(DownCoin());
    }

    void SetState(int index)
    {
        // Shows the one pose at the index and hides the others, so a pose never has to be cleared
        // first.
        for (int i = 0; i < hands.ChildCount; i++)
            hands[i].Show(i == index);
    }

    IEnumerator ChangeNormalImageCor()
    {
        isInAnim = true;
        cat.MoveTo(cat.Position + new Vector3(0, -0.2f, 0), 0.3f * Step).Link(Node);
        // Three stages of two steps each fill the wave's 0.12 s. The factors are reciprocals (1 /
        // 0.95 = 1.0526316), so the cat keeps its area as it squashes and stretches.
        cat.ScaleTo(1.0526316f, 0.95f, 2 * Step).Link(Node)
            .Then(cat.ScaleTo(0.95f, 1.0526316f, 2 * Step).Link(Node))
            .Then(cat.ScaleTo(1, 1, 2 * Step).Link(Node));
        SetState(2);
        yield return Step;
        SetState(3);
        yield return Step;
        SetState(2);
        yield return 2 * Step;
        // Undoes the dip from wherever the cat is now. The dip lasts 0.006 s and this comes four
        // steps, 0.08 s, later; if the dip were still running, the cat would drift with each wave.
        cat.MoveTo(cat.Position + new Vector3(0, 0.2f, 0), 0.3f * Step).Link(Node);
        SetState(0);
        yield return 2 * Step;
        isInAnim = false;
        wave = null;
        CheckWin();
    }

    void CheckWin()
    {
        count++;
        if (count < WavesToWin)
            return;
        isOk = true;
        Node.After(0, () =>
        {
            if (wave != null)
                StopRoutine(wave);
            // Three pulses started together and staggered by their delays: squash, stretch, then
            // rest at 0.45 s.
            cat.ScaleTo(1.1f, 0.9090909f, 0.15f).Link(Node);
            cat.ScaleTo(0.9090909f, 1.1f, 0.15f).Delay(0.15f).Link(Node);
            cat.ScaleTo(1, 1, 0.15f).Delay(0.3f).Link(Node);
        });
        Win();
    }

    /// <summary>
    /// Runs apart from the wave, so its pauses and clinks can outlast it and overlap the next tap's
    /// coins.
    /// </summary>
    IEnumerator DownCoin()
    {
        int n = Rand.Int(0, 4) == 0 ? 2 : 1;
        for (int i = 0; i < n; i++)
        {
            var coin = Rand.Pick(coins).Clone(coinParent);
            coin.LocalEuler = Vector3.Zero;
            coin.LocalPosition = new Vector3(Rand.Int(-200, 200), 1600, 0);
            coin.Show();
            var body = coin.Get<Body>();
            // The scene's coins are hidden, kinematic and not simulated, so each clone has to be
            // shown and switched on before it can fall.
            body.Type = BodyType.Dynamic;
            body.Simulated = true;
            body.Velocity = new Vector2(0, -40);
            // A meow at the 10th, 20th, 30th and 40th coin.
            if (coinCount++ % MeowEvery == MeowEvery - 1 && coinCount <= WavesToWin)
                _PlaySFX("maojiao2");
            yield return Rand.Float(0, 0.2f);
            Node.After(0.8f, () => _PlaySFX($"yingbi{Rand.Int(1, 4)}"));
        }
    }
}
