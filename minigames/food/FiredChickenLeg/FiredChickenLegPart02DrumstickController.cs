/*
 * Runs one drumstick's frying, from its drop into the basket to golden or charred. Init must come
 * first, since it finds the nodes and records their resting pose; StartFry then tweens Progress to
 * 1, and each step of that tween passes through the Progress setter, which picks the zone and sets
 * the look. The bar supplies the zone widths. Entering the burn zone replaces the tween with a
 * faster one, whose end hands the stick back to the basket. Once ended is set, neither frying nor
 * zone changes happen.
 */
namespace Plinkaroo.Levels.FiredChickenLeg;

/// <summary>
/// A drumstick in the basket. While it is in the oil its doneness runs along the bar: it swells and browns in the grow zone,
/// is golden in the green done zone, and chars in the burn zone, where it is lost.
/// </summary>
sealed class FiredChickenLegPart02DrumstickController : Controller<FiredChickenLegPage>
{
    /// <summary>Allowance at the zone boundaries: progress exactly on one counts as the lower zone.</summary>
    const float Edge = 0.000001f;

    public Node rt = null!;
    public Node visualRT = null!;
    public Node visual02RT = null!;
    public Node meatImg = null!;
    public FiredChickenLegProgressBarController? progressBar;
    public bool isFrying;
    public bool ended;
    public bool hasFailed;
    public bool InOkWindow { get; private set; }
    public bool InBurnStage { get; private set; }

    /// <summary>Seconds of one dip from the current doneness to the end of the bar.</summary>
    public float totalDuration = 20;

    /// <summary>How much faster the rest of the bar is crossed once the burn zone is entered.</summary>
    public float stage3SpeedMultiplier = 2.5f;

    public Color colorRaw = new(0.945f, 0.824f, 0.741f, 1);
    public Color colorCooked = new(0.91f, 0.533f, 0, 1);
    public Color colorBurnMeat = new(56 / 255f, 41 / 255f, 18 / 255f, 1);
    public Color colorBurnExtend = new(68 / 255f, 51 / 255f, 25 / 255f, 1);
    public Vector2 scaleRange = (0.5f, 1);

    /// <summary>
    /// Handles of the running fry motions and timers. KillAllTweens stops and clears them together,
    /// so a new loop needs its handle added there.
    /// </summary>
    Tween? progressT, orbitT02, snapT02, bobT, shakeT02, deformCall, bubbleCall;
    float _ratio;
    float _progress;
    Vector2 visualAnchored;
    Vector3 visualRotation, visualScale, visual02Position, visual02Rotation, visual02Scale;

    public float Ratio
    {
        get => _ratio;
        set
        {
            // Equal values write nothing. A fresh clone is already at 0, so its raw tint and half
            // scale come from the scene's template, which has to agree with colorRaw and
            // scaleRange.x. Halfway, at 0.5, the scale is 0.75.
            if (Maths.Approximately(value, _ratio))
                return;
            _ratio = Maths.Clamp01(value);
            meatImg.Color = Color.Lerp(colorRaw, colorCooked, _ratio);
            float s = Maths.Lerp(scaleRange.x, scaleRange.y, _ratio);
            Node.Scale = (s, s, 1);
        }
    }

    public float Progress
    {
        get => _progress;
        set
        {
            value = Maths.Clamp01(value);
            if (Maths.Approximately(value, _progress))
                return;
            float old = _progress;
            _progress = value;
            progressBar ??= page.Node.Find("Progress02")?.GetOrNull<FiredChickenLegProgressBarController>();
            progressBar?.SetProgressVisual(_progress);
            // Without a bar the zones fall back to 0.5 grow and 0.3 done. With those widths,
            // progress 0.25 gives Ratio 0.5, 0.65 is golden, and 0.9 is halfway through charring.
            float g = MathF.Max(0, progressBar?.growRatio ?? 0.5f);
            float o = MathF.Max(0, progressBar?.okRatio ?? 0.3f);
            if (ended)
                return;
            if (_progress <= g + Edge)
            {
                hasFailed = InOkWindow = InBurnStage = false;
                // A bar with no grow zone counts as fully grown, which also avoids dividing by
                // zero.
                Ratio = g > Edge ? _progress / g : 1;
            }
            else if (_progress <= g + o + Edge)
            {
                hasFailed = false;
                InOkWindow = true;
                InBurnStage = false;
                Ratio = 1;
                // Set directly because the Ratio setter skips its colour when Ratio is already 1.
                meatImg.Color = colorCooked;
            }
            else
            {
                Ratio = 1;
                InOkWindow = false;
                InBurnStage = true;
                // Speeds up on the step that crosses the boundary; hasFailed keeps the following
                // steps from restarting the tween each time.
                if (old <= g + o && !hasFailed)
                {
                    hasFailed = true;
                    Log.Info("[FCL] 失败：进入第三阶段（损坏区）即失败。");
                    SpeedUpStage3();
                }
                ApplyBurnByLerp(Maths.InverseLerp(g + o, 1, _progress));
            }
        }
    }

    public void Init(Vector2 targetPos, Action onArrive)
    {
        rt = Node;
        visualRT = Node["visual"];
        visual02RT = Node["visual/visual02"];
        // The nodes must be found before Ratio is set, because its setter colours meatImg.
        meatImg = visual02RT["normal/up"];
        isFrying = ended = hasFailed = InOkWindow = InBurnStage = false;
        Ratio = 0;
        Progress = 0;
        KillAllTweens();
        // The resting pose, taken before any frying motion, is what StopAndReset and the charred
        // ending return to.
        visualAnchored = visualRT.Anchored;
        visualRotation = visualRT.LocalEuler;
        visualScale = visualRT.Scale;
        visual02Position = visual02RT.LocalPosition;
        visual02Rotation = visual02RT.LocalEuler;
        visual02Scale = visual02RT.Scale;
        // Starts 1000 above half the page's height and falls to its place in the basket.
        Node.Anchored = (0, page.Node.Height / 2 + 1000);
        Node.LocalEuler = (0, 0, 100);
        Node.Show();
        Node.AnchorTo(targetPos, 0.3f).Ease(Ease.InQuad).OnComplete(() =>
        {
            Node.LocalTurnTo(90, 0.1f);
            onArrive();
        });
    }

    public void StartFry()
    {
        if (isFrying || ended)
            return;
        isFrying = true;
        KillAllTweens();
        StartBobLoop();
        StartOrbit02();
        StartShake02();
        LoopDeform02();
        LoopBubbles();
        // The duration is the same from any starting doneness, so a second dip runs slower: from 0
        // the bar moves 0.05 a second, from 0.4 it moves 0.03. SpeedUpStage3 replaces this tween
        // in the burn zone, so this ending serves a run without that swap, such as a bar with no
        // burn width.
        progressT = ProgressTo(totalDuration).OnComplete(() =>
        {
            if (ended)
                return;
            Log.Info("[FCL] 失败：烧焦完成（进度跑满）。");
            isFrying = false;
            ended = true;
            KillAllTweens();
        });
    }

    /// <summary>Refuses a lift in the grow zone and in the burn zone; in the done zone the drumstick is finished.</summary>
    public bool OnLiftAttempt()
    {
        if (ended || InBurnStage || !InOkWindow)
            return false;
        // The bounce is on Node, which KillAllTweens leaves alone, so the call below does not cut
        // it short.
        Node.ScaleTo(1.1f, 0.9090909f, 0.1f).Then(Node.ScaleTo(0.9090909f, 1.1f, 0.1f)).Then(Node.ScaleTo(1, 0.1f));
        page.CallAfter(1, page.ChangePart02ToPart03);
        Log.Info("[FCL] 成功！");
        SetState(visual02RT, 1);
        isFrying = false;
        ended = true;
        KillAllTweens();
        return true;
    }

    /// <summary>
    /// Stops the motions and restores the pose but keeps Progress, so a lift in the grow zone loses
    /// nothing. It also runs after a win, where ended is already set.
    /// </summary>
    public void StopAndReset()
    {
        if (!isFrying && !ended)
            return;
        isFrying = false;
        KillAllTweens();
        visualRT.Anchored = visualAnchored;
        visualRT.LocalEuler = visualRotation;
        visualRT.Scale = visualScale;
        visual02RT.LocalPosition = visual02Position;
        visual02RT.LocalEuler = visual02Rotation;
        visual02RT.Scale = visual02Scale;
    }

    /// <summary>
    /// Freezes the stick in its present pose, unlike StopAndReset, and ended makes later StartFry
    /// calls do nothing.
    /// </summary>
    public void LockAll()
    {
        isFrying = false;
        ended = true;
        KillAllTweens();
    }

    public void SpeedUpStage3()
    {
        if (progressT is not { IsActive: true } running)
            return;
        // Takes what is left of the current tween and divides it by the multiplier. A 20 second
        // dip from 0 that enters the burn zone at 0.8 has 4 seconds left, which become 1.6.
        float remaining = MathF.Max(0, running.Seconds - running.Elapsed);
        running.Kill();
        float m = MathF.Max(0.01f, stage3SpeedMultiplier);
        page.amb_youzha01?.SetVolume(0);
        _PlaySFX("jiaole");
        progressT = ProgressTo(remaining / m).OnComplete(() =>
        {
            if (ended)
                return;
            SetState(visual02RT, 2);
            ApplyBurnByLerp(1);
            // The frying loops must stop here, or they would fight the settling sequence over the
            // same rotation and scale.
            KillAllTweens();
            Tween.Sequence()
                .Join(visualRT.LocalTurnTo(visualRotation, 0.2f).Ease(Ease.InOutSine))
                .Join(visualRT.ScaleTo(visualScale.x, visualScale.y, 0.2f).Ease(Ease.InOutSine))
                .Join(visual02RT.LocalTurnTo(visual02Rotation, 0.2f).Ease(Ease.InOutSine))
                .Join(visual02RT.ScaleTo(visual02Scale.x, visual02Scale.y, 0.2f).Ease(Ease.InOutSine))
                .Link(Node)
                .OnComplete(() =>
                {
                    Log.Info("[FCL] 失败：烧焦完成（进度跑满）。");
                    isFrying = false;
                    ended = true;
                    KillAllTweens();
                    // The basket is looked up through the parents, so this has to happen before
                    // ShowBadDrumstick moves the stick into the bucket.
                    Node.After(0.1f, () => Node.InParents<FiredChickenLegPart02BasketController>().ShowBadDrumstick());
                });
        });
    }

    /// <summary>
    /// The meat colour depends on t alone, but each crumb layer blends from its present colour, so
    /// repeated calls add up: two calls at 0.5 leave a quarter of the way to go. At t = 1 both land
    /// on the burnt colours.
    /// </summary>
    public void ApplyBurnByLerp(float t)
    {
        t = Maths.Clamp01(t);
        meatImg.Color = Color.Lerp(colorCooked, colorBurnMeat, t);
        if (visual02RT.Find("normal/extend") is { } extend)
            foreach (var layer in extend.Children.Where(child => child.Has<Image>()))
                layer.Color = Color.Lerp(layer.Color, colorBurnExtend, t);
    }

    /// <summary>
    /// Shows one child and hides its siblings, by position: 0 is the frying look, 1 golden, 2
    /// charred.
    /// </summary>
    public static void SetState(Node parent, int index)
    {
        for (int i = 0; i < parent.ChildCount; i++)
            parent[i].Show(i == index);
    }

    /// <summary>
    /// Leaves Node's own tweens running. The basket starts moving the stick back just before it
    /// calls StopAndReset, and that move has to survive. The null check covers a call before Init.
    /// </summary>
    public void KillAllTweens()
    {
        foreach (var tween in new[] { snapT02, orbitT02, bobT, shakeT02, progressT, deformCall, bubbleCall })
            tween?.Kill();
        snapT02 = orbitT02 = bobT = shakeT02 = progressT = deformCall = bubbleCall = null;
        if (visualRT is not null)
        {
            visualRT.KillTweens();
            visual02RT.KillTweens();
            meatImg.KillFades();
        }
    }

    /// <summary>
    /// Dividing by this turns a distance in the basket into the stick's own units, so travel does
    /// not shrink with the stick: 100 becomes 200 at half scale.
    /// </summary>
    float DepthScale => MathF.Max(0.001f, Node.Scale.x);

    bool StillFrying => isFrying && !ended;

    public void StartBobLoop()
    {
        float d = -1;
        void Step()
        {
            if (!StillFrying)
                return;
            // Each swing starts where the last one stopped and is sized by the current Ratio, from
            // 100 when raw to 50 when grown.
            float x = visualRT.X + Maths.Lerp(1, 0.5f, Ratio) * 100 / DepthScale * d;
            bobT = visualRT.AnchorXTo(x, 1).Ease(Ease.InOutSine).OnComplete(() =>
            {
                d = -d;
                Step();
            });
        }
        Step();
    }

    public void StartOrbit02()
    {
        const float a0 = -MathF.PI / 2;
        var centre = visual02Position;
        float Radius() => Maths.Lerp(1, 0.6f, Ratio) * 50 / DepthScale;
        // The radius is worked out afresh on each update, so the circle tightens as the stick
        // cooks. The snap first brings the stick to the bottom of the circle, where the loop
        // begins.
        Vector3 At(float angle) => (centre.x + Radius() * MathF.Cos(angle), centre.y + Radius() * MathF.Sin(angle), visual02RT.LocalPosition.z);
        snapT02 = visual02RT.LocalMoveTo(At(a0), 0.3f).Ease(Ease.OutSine).OnComplete(() =>
            orbitT02 = Tween.Value(0, 2 * MathF.PI, 5, v => visual02RT.LocalPosition = At(a0 + v)).Linear().Loops(-1).Link(Node));
    }

    /// <summary>
    /// Uses rotation alone; the orbit owns this node's position and the deform its scale, so the
    /// three can run together.
    /// </summary>
    public void StartShake02() =>
        shakeT02 = visual02RT.ShakeRotation(0.15f, (0, 0, 5), 20, 90, fadeOut: true).Ease(Ease.InOutSine).Yoyo(-1);

    public void LoopDeform02()
    {
        void Deform()
        {
            // The two factors are inverses, so the stick is stretched wide or tall with its area
            // unchanged.
            float k = Rand.Value > 0.5f ? 1.05f : 0.952381f;
            visual02RT.ScaleTo(k, 1 / k, 0.1f).Then(visual02RT.ScaleTo(1, 1, 0.1f));
            deformCall = Tween.After(0.3f, Deform).RealTime().Link(Node);
        }
        Deform();
    }

    public void LoopBubbles()
    {
        if (!StillFrying)
            return;
        // One bubble below Ratio 0.5, two from there, three at 1, while the wait falls from 0.25
        // to 0.06 seconds.
        int count = (int)MathF.Floor(Maths.Lerp(0, 2, Ratio)) + 1;
        for (int i = 0; i < count; i++)
            page.BornFryBubble();
        bubbleCall = Tween.After(Maths.Lerp(0.25f, 0.06f, Ratio), LoopBubbles).RealTime().Link(Node);
    }

    Tween ProgressTo(float seconds) => Tween.To(() => Progress, v => Progress = v, 1, seconds).Linear().Link(Node);
}
