/*
 * Drives the level from one routine, GameLogic, which brings in the first peanuts and then checks
 * each frame whether to send more, until enough kernels are counted. The set of peanuts in play
 * links the parts: GameLogic fills it, RemovePeanut takes emptied ones out, and its size decides
 * the refills. AddPeanut counts a kernel at once but moves the bar only when the kernel lands.
 * Both the routine and the last kernel's landing call Win, so Win must stand being called twice.
 */
namespace Plinkaroo.Levels.PeelingPeanut;

/// <summary>
/// Tap a peanut to crack its shell: some kernels spill onto the table, the rest stay in the open shell. Tap each kernel to send it
/// into the bowl; an emptied shell is flung away, and new peanuts jump in whenever one or none is left.
/// Won once 58 kernels are collected.
/// </summary>
sealed class PeelingPeanutPage : UILevel
{
    /// <summary>Kernels that win the level.</summary>
    public int totalNeedGetherPeanutCount = 58;

    /// <summary>New peanuts come in once at most this many are left in play.</summary>
    const int RefillBelow = 1;

    /// <summary>Least time between two landing sounds.</summary>
    const float FallSoundGap = 0.1f;

    public LevelUIProgressCtrl progressCtrl = null!;
    /// <summary>
    /// Rises at the tap, not at the landing. The scene derives the bowl's layers from it: 14 * 4 /
    /// 58 gives 0, and 15 * 4 / 58 gives the first layer.
    /// </summary>
    public int curGetherPeanutCount;
    public readonly HashSet<Node> sencePeanutSet = [];
    public Node rt = null!;
    /// <summary>
    /// GetTargetSprite picks from this by fixed index, so it needs three sprites in the order of
    /// the scene's shapes.
    /// </summary>
    public Sprite[] shellOpenSpriteArray = [];
    public Node rtPeanutgenRange = null!;
    /// <summary>
    /// Negative until the first landing sound, so that one is not held back by the gap.
    /// </summary>
    float lastFallTime = -1;

    protected override void OnStart()
    {
        rt = Node;
        progressCtrl = Node["CommonProgress"].Get<LevelUIProgressCtrl>();
        InitGenPeanut();
        StartRoutine(GameLogic());
    }

    public void InitGenPeanut() => rtPeanutgenRange = Node["peanutGenRange"];

    IEnumerator GameLogic()
    {
        var first = Node["peanuts1"];
        foreach (var peanut in first.Children)
            OutCanvas(peanut).ReceivesHits = false;
        FallEnterScene(first, (1, 1));
        // The longest fall takes 0.1 + 0.4 = 0.5 seconds, so the peanuts are down before they take
        // taps; only their last bounce may still be running.
        yield return 0.6f;
        foreach (var peanut in first.Children)
        {
            OutCanvas(peanut).ReceivesHits = true;
            sencePeanutSet.Add(peanut);
        }
        var reserve = Node["peanuts2"].Children.ToList();
        ShuffleList(reserve);
        // The upper bound is excluded, as ShuffleList relies on too: 4 or 5 peanuts come first,
        // then 3 or 4 a batch.
        int batch = Rand.Int(4, 6);
        // An empty reserve does not end the loop, only the count does. The scene's 24 peanuts hold
        // 60 kernels, two more than needed.
        while (curGetherPeanutCount < totalNeedGetherPeanutCount)
        {
            if (sencePeanutSet.Count <= RefillBelow)
            {
                for (int i = 0; i < batch && reserve.Count > 0; i++)
                {
                    var peanut = reserve[^1];
                    reserve.RemoveAt(reserve.Count - 1);
                    // Counted as in play before it lands, or the next frame would send another
                    // batch.
                    sencePeanutSet.Add(peanut);
                    JumpEnterScene(peanut);
                }
                batch = Rand.Int(3, 5);
            }
            yield return null;
        }
        yield return 0.5f;
        Win();
    }

    /// <summary>Where Verov and his heaped bowl are brought together at the win, and how much nearer they come.</summary>
    static readonly Vector2 ServeAt = (0, -20);

    const float ServeScale = 1.7f;

    /// <summary>At the win what is left on the blanket is cleared, and Verov with his heaped bowl comes forward into the middle.</summary>
    public override void Win()
    {
        if (IsWin)
            return;
        base.Win();
        // Reserve peanuts that never came in are still hidden, and are left out.
        var left = Node["peanuts1"].Children.Concat(Node["peanuts2"].Children).Where(peanut => peanut.ActiveInTree).ToList();
        this.ClearAway(left);
        this.Present([Node["verov"], Node["bowl"]], ServeAt, ServeScale);
    }

    public static void ShuffleList<T>(List<T> list)
    {
        int n = list.Count;
        while (n > 1)
        {
            // Drawn before n drops, so an item may stay where it is. With three items, k is 0 to 2
            // and swaps with index 2, then 0 to 1 and swaps with index 1.
            int k = Rand.Int(0, n);
            n--;
            (list[k], list[n]) = (list[n], list[k]);
        }
    }

    public static Canvas OutCanvas(Node peanut) => peanut["out"].Get<Canvas>();

    public void FallEnterScene(Node parent, Vector2 endScale)
    {
        foreach (var child in parent.Children)
        {
            child.Scale = (25, 25, 25);
            child.ScaleTo(endScale.x, endScale.y, Rand.Float(0.2f, 0.4f)).Ease(Ease.OutQuad).Delay(Rand.Float(0, 0.1f))
                .OnStart(() => child.Show(true))
                .OnComplete(() =>
                {
                    FallSFX();
                    child.ScaleTo(endScale.x * 1.2f, endScale.y * 1.2f, 0.15f).Ease(Ease.InQuad)
                        .Then(child.ScaleTo(endScale.x, endScale.y, 0.15f).Ease(Ease.OutQuad));
                });
        }
    }

    public void JumpEnterScene(Node peanut)
    {
        // The place must be read before the peanut is moved off screen, as it is where the jump
        // ends.
        var home = peanut.LocalPosition;
        var outCanvas = OutCanvas(peanut);
        outCanvas.ReceivesHits = false;
        float side = home.x >= 0 ? rt.Width / 2 + 300 : -300 - rt.Width / 2;
        peanut.LocalPosition = (side, home.y, 0);
        peanut.Show(true);
        peanut.KillTweens();
        var shell = peanut["out"];
        shell.LocalAngle = 0;
        // Drawn over the lying peanuts in flight; on landing it returns to 4, under the opened
        // half at 5 and the kernels at 6.
        outCanvas.SortingOrder = 100;
        float d = Rand.Float(0.3f, 0.5f), t = Rand.Float(0, 0.2f);
        shell.LocalTurnTo(peanut["inner"].LocalAngle, d + Rand.Float(0.1f, 0.2f)).Ease(Ease.InOutSine).Delay(t);
        peanut.LocalJumpTo((home.x, home.y, 0), 400, 1, d).Linear().Delay(t).Link(Node).OnComplete(() =>
            peanut.ScaleTo(1.1f, 0.1f).Ease(Ease.InOutSine).OnComplete(() =>
            {
                outCanvas.SortingOrder = 4;
                outCanvas.ReceivesHits = true;
                peanut.ScaleTo(1, 0.1f).Ease(Ease.InOutSine);
                FallSFX();
            }));
    }

    public void FallSFX()
    {
        // A skipped sound leaves the time alone, so the gap runs from the last one played.
        if (lastFallTime >= 0 && Time.Now - lastFallTime < FallSoundGap)
            return;
        lastFallTime = Time.Now;
        _PlayRandomSFX("huashengdiaoluo01", "huashengdiaoluo02");
    }

    public Sprite GetTargetSprite(string objName)
    {
        // A substring match: "peanut1" also catches peanut10 to peanut19. The scene's ShapeOf must
        // keep the same cases, or the open shell would not fit its kernels.
        if (objName.Contains("peanut1") || objName.Contains("peanut6"))
            return shellOpenSpriteArray[0];
        if (objName.Contains("peanut3") || objName.Contains("peanut4"))
            return shellOpenSpriteArray[1];
        return shellOpenSpriteArray[2];
    }

    public void RemovePeanut(Node rtPeanut)
    {
        if (!sencePeanutSet.Contains(rtPeanut))
            Log.Error("错误，为什么能够删除无用的元素？");
        sencePeanutSet.Remove(rtPeanut);
    }

    public static Rect GetRectTransformWorldRect(Node rtTran)
    {
        var corners = rtTran.WorldCorners();
        return Rect.Between(corners[0], corners[2]);
    }

    public static bool GetIntersection(Rect a, Rect b, out Rect intersection)
    {
        // Min and max put flipped edges in order. Spans 0 to 10 and 6 to 15 give 6 to 10; rects
        // that only touch count as meeting, with zero size.
        float left = MathF.Max(MathF.Min(a.xMin, a.xMax), MathF.Min(b.xMin, b.xMax));
        float right = MathF.Min(MathF.Max(a.xMin, a.xMax), MathF.Max(b.xMin, b.xMax));
        float bottom = MathF.Max(MathF.Min(a.yMin, a.yMax), MathF.Min(b.yMin, b.yMax));
        float top = MathF.Min(MathF.Max(a.yMin, a.yMax), MathF.Max(b.yMin, b.yMax));
        if (left > right || bottom > top)
        {
            intersection = default;
            return false;
        }
        intersection = Rect.Between((left, bottom), (right, top));
        return true;
    }

    public Rect? GetIntersectionWithGenRange(Node range) =>
        GetIntersection(GetRectTransformWorldRect(range), GetRectTransformWorldRect(rtPeanutgenRange), out var overlap) ? overlap : null;

    public static Vector2 GetRandomPos(Rect rect) => (Rand.Float(rect.xMin, rect.xMax), Rand.Float(rect.yMin, rect.yMax));

    /// <summary>Collects one kernel: it hops into the bar's bowl, and the bar grows when it lands.</summary>
    public void AddPeanut(Node kernel)
    {
        _PlaySFX("jianhuashengmi").SetPitch(Rand.Float(0.8f, 1));
        kernel.SetParent(Node, keepWorldPose: true);
        var canvas = kernel.Get<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = 1000;
        // Stops a second tap from counting the same kernel again.
        canvas.ReceivesHits = false;
        curGetherPeanutCount++;
        // Fixed at the tap, so kernels picked during this one's flight do not change what its
        // landing shows.
        float progress = curGetherPeanutCount / (float)totalNeedGetherPeanutCount;
        bool isLast = curGetherPeanutCount >= totalNeedGetherPeanutCount;
        var icon = progressCtrl.Node["Icon"];
        var target = (Vector2)rt.ToLocal(icon.WorldRect.Center);
        var scale = kernel.Scale;
        kernel.KillTweens();
        kernel.ScaleTo(1.3f * scale.x, 0.7692308f * scale.y, 0.07f).OnComplete(() =>
        {
            // The arc grows with the square of the height to cover: 750 units give 0.5, eased to
            // 0.25, so a jump of 850.
            float a = Ease.InQuad.At(Maths.Clamp01(MathF.Abs(kernel.Anchored.y - target.y) / 1500));
            kernel.AnchorJumpTo(target, Maths.Lerp(600, 1600, a), 1, 0.6f).Linear().Link(Node).OnComplete(() =>
            {
                progressCtrl.SetProgress(progress);
                if (isLast)
                {
                    progressCtrl.WinAnim();
                    Win();
                }
                else
                {
                    icon.ScaleThrough(((1.2f, 0.8333333f), 0.07f), ((0.9090909f, 1.1f), 0.1f), ((1, 1), 0.07f));
                }
            });
            // Runs 0.85 seconds against the flight's 0.6, so the kernel is destroyed only after
            // its landing has moved the bar.
            kernel.ScaleTo(0.8333333f * scale.x, 1.2f * scale.y, 0.1f)
                .Then(kernel.ScaleTo(1, 0.1f))
                .Then(kernel.ScaleTo(0, 0.4f).Delay(0.25f))
                .OnComplete(() => kernel.Destroy());
        });
    }
}
