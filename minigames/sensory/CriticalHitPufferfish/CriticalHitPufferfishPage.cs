/*
 * Runs the level from one number, curPressure: taps add to it, fixed steps drain it, and Ratio
 * turns it into the scales of the small body, its halo and its spikes. When a tap fills it,
 * UpdateState sets isGamePause, swaps the small body for the big one and calls Win once the bounce
 * ends. Tail, eyes and water move in endless routines beside this. OnStart has to find the nodes
 * first, since the routines and the tap handling use them.
 */
namespace Plinkaroo.Levels.CriticalHitPufferfish;

/// <summary>
/// Tap the little pufferfish to puff it up. Every tap swells it, with a pop of its mouth, eyes and spikes; between taps it
/// drains again. Tap fast enough to drive the pressure to the top and it turns into its big spiky self with a squash-and-stretch
/// bounce, and the level is won.
/// </summary>
sealed class CriticalHitPufferfishPage : UILevel
{
    /// <summary>Water streaks drift across at this speed, in canvas units a second.</summary>
    const float StreakSpeed = 500;

    /// <summary>
    /// Set at full pressure: it turns further taps away during the bounce, before Win is called,
    /// and the gauge and the framing read it to take their final state.
    /// </summary>
    public bool isGamePause;
    public float curPressure;
    /// <summary>
    /// From empty, the first tap adds 6 and later ones 4, so 6 + 29 × 4 = 122 takes 30 taps if
    /// nothing drains in between.
    /// </summary>
    public float maxPressure = 122;
    public float fishTailShakeTime = 0.7f;
    public float fishFinShakeTime = 0.8f;
    public Node pufferfishRt = null!;
    public Node rtBody2 = null!;
    public Node rtBody3 = null!;
    /// <summary>
    /// While true, a tween owns the small body's scale and the pressure does not drain; otherwise
    /// OnFixedStep would overwrite the tween at its next step.
    /// </summary>
    public bool isIncreaseRate;
    public Vector3 body1OriginScale = new(0.3f, 0.3f, 0.3f);
    public Vector3 body1TargetScale = new(4.2f, 4.2f, 4.2f);
    public Vector3 stingTargetScale = new(1.1f, 1.6f, 1);
    public Vector3 stingBoundTargetScale = new(1.2f, 1.2f, 1.2f);
    public Node rtLineTemp = null!;
    public Node rtWaterFlow = null!;
    public Node rtStingBound = null!;
    public Node rtStingCollection = null!;
    public bool flag;
    public readonly Stack<Node> lineStack = new();

    /// <summary>Where the small body sits in the fish, so that a tap's shake always settles back there.</summary>
    Vector2 body2Home;

    readonly List<Routine> body2Routines = [];

    /// <summary>The share of the full pressure, 0 to 1.</summary>
    public float Ratio => Maths.Clamp01(curPressure / maxPressure);

    protected override void OnStart()
    {
        pufferfishRt = Node["pufferfish"];
        rtBody2 = pufferfishRt["body2"];
        rtBody3 = pufferfishRt["body3"];
        rtWaterFlow = Node["waterFlow"];
        rtLineTemp = rtWaterFlow["lineTemp"];
        rtStingBound = rtBody2["stingBound"];
        rtStingCollection = rtBody2["stingCollection"];
        body2Home = rtBody2.Anchored;
        body2Routines.Add(StartRoutine(StartFishAnim(rtBody2)));
        body2Routines.Add(StartRoutine(FishEyeAnim(rtBody2, 21)));
        StartRoutine(StartWaterFlow());
        pufferfishRt.LocalTurnTo(new Vector3(0, 0, -10), 1).Ease(Ease.InOutSine).OnComplete(FishShakeAnim);
    }

    void FishShakeAnim() =>
        pufferfishRt.LocalTurnTo(new Vector3(0, 0, Rand.Int(5, 10)), 2).Ease(Ease.InOutSine)
            .Then(pufferfishRt.LocalTurnTo(new Vector3(0, 0, -Rand.Int(5, 10)), 2).Ease(Ease.InOutSine))
            .OnComplete(FishShakeAnim);

    public override void OnPointerDown(PointerEvent e)
    {
        if (isGamePause || IsPausedOrWon)
            return;
        // The gain is 6 at zero pressure and 4 from 1 upwards. The drain of 25 a second, held off
        // for 0.15 s by the tap's tween, takes those 4 back in another 0.16 s, so the pressure
        // climbs only when taps come less than about 0.31 s apart.
        curPressure = Maths.Clamp(curPressure + Maths.Lerp(6, 4, Maths.Clamp01(curPressure)), 0, maxPressure);
        float p = Ratio;
        Node["tapHint"].Hide();
        if (p >= 1)
        {
            UpdateState();
            return;
        }
        Services.Sounds.PlayEFF("tanhuangduang01", 1, 1);
        Vibrate();
        BodyScaleAnim(p);
    }

    Vector3 BodyScale(float p) => Vector3.Lerp(body1OriginScale, body1TargetScale, p);

    Vector3 StingBoundScale(float p) => Vector3.Lerp(Vector3.One, stingBoundTargetScale, p);

    /// <summary>
    /// Spikes start at half length and stretch mostly along y: at p = 0.5 the scale is (1.05, 1.05,
    /// 1).
    /// </summary>
    Vector3 StingScale(float p) => Vector3.Lerp(new Vector3(1, 0.5f, 1), stingTargetScale, p);

    void BodyScaleAnim(float p)
    {
        flag = true;
        isIncreaseRate = true;
        rtBody2.KillTweens();
        rtBody2.ScaleTo(BodyScale(p) * 1.05f, 0.15f).OnComplete(() => isIncreaseRate = false);
        var bound = StingBoundScale(p);
        rtStingBound.KillTweens();
        rtStingBound.ScaleTo(bound + new Vector3(0.09f, 0.09f, 0.09f), 0.15f).OnComplete(() => rtStingBound.ScaleTo(bound, 0.1f));
        var sting = StingScale(p);
        foreach (var spike in rtStingCollection.Children)
        {
            spike.KillTweens();
            spike.ScaleTo(sting + stingTargetScale * 0.15f, 0.15f).Ease(Ease.OutCubic).OnComplete(() => spike.ScaleTo(sting, 0.1f));
        }
        var mouth = rtBody2["mouth"];
        mouth.KillTweens();
        mouth[0].Hide();
        mouth[1].Show();
        // The mouth already has a scale of 1, so this tween only serves as a 0.2 s timer; a new
        // tap kills and restarts it, which keeps the mouth puffed through fast tapping.
        mouth.ScaleTo(1, 0.2f).OnComplete(() =>
        {
            mouth[0].Show();
            mouth[1].Hide();
        });
        // A tap that cuts the last one's shake short would leave the body where that shake had it; it starts from home.
        rtBody2.Anchored = body2Home;
        rtBody2.ShakePosition(0.1f, Maths.Lerp(20, 45, p), 30, 0.11f, snapping: false, fadeOut: true);
        var left = rtBody2["eyes/leftEye"];
        var right = rtBody2["eyes/rightEye"];
        Blink(left, shut: true);
        Blink(right, shut: true);
        right.KillTweens();
        right.ScaleTo(1, 0.2f).OnComplete(() =>
        {
            Blink(left, shut: false);
            Blink(right, shut: false);
        });
    }

    /// <summary>An eye squeezed shut shows its second picture; the pupil hides behind the lid with the first.</summary>
    static void Blink(Node eye, bool shut)
    {
        eye[0].Show(!shut);
        eye[1].Show(shut);
        eye["eyeBall"].Show(!shut);
    }

    protected override void OnFixedStep()
    {
        float p = Ratio;
        if (!isIncreaseRate)
        {
            rtBody2.Scale = BodyScale(p);
            rtStingBound.Scale = StingBoundScale(p);
            var sting = StingScale(p);
            foreach (var spike in rtStingCollection.Children)
                spike.Scale = sting;
            // Drains 25 a second from a pressure of 1 upwards, easing towards 7 near zero; the
            // clamp lets it land on exactly 0, which the check below relies on.
            curPressure = Maths.Clamp(curPressure - Maths.Lerp(7, 25, Maths.Clamp01(curPressure)) * Time.FixedStep, 0, maxPressure);
        }
        // If flag were not cleared here, the sag would restart at every step while the fish is
        // empty; without isIncreaseRate, the scaling above would overwrite it.
        if (p == 0 && flag)
        {
            isIncreaseRate = true;
            flag = false;
            rtBody2.ScaleTo(body1OriginScale * 0.85f, 0.1f).Ease(Ease.InOutSine)
                .Then(rtBody2.ScaleTo(body1OriginScale, 0.2f).Ease(Ease.InOutSine))
                .OnComplete(() => isIncreaseRate = false);
        }
    }

    /// <summary>Full pressure: the small fish gives way to the big spiky one, which bounces; the win comes as it settles.</summary>
    void UpdateState()
    {
        isGamePause = true;
        isIncreaseRate = true;
        foreach (var routine in body2Routines)
            StopRoutine(routine);
        // A tap's tween left running would clear isIncreaseRate when it completes, and the
        // pressure would start to drain again behind the big fish.
        rtBody2.KillTweens();
        rtBody2.Hide();
        rtBody3.Show();
        StartRoutine(StartFishAnim(rtBody3));
        StartRoutine(FishEyeAnim(rtBody3, 33));
        Services.Sounds.PlayEFF("tanhuangbianshen01", 1, 1);
        var big = rtBody3;
        // After the burst to 3.4, each squash pairs x and y so that their product stays about 1,
        // as in 1.25 × 0.8, and the fish keeps its area. The steps add up to 1.17 s before Win.
        big.ScaleTo(3.4f, 0.25f).Ease(Ease.InOutSine)
            .Then(big.ScaleTo(new Vector3(1.25f, 0.8f, 0), 0.2f).Ease(Ease.InOutQuad).OnStart(VibrateHard))
            .Then(big.ScaleTo(new Vector3(0.85f, 1.1764705f, 0), 0.1f).Ease(Ease.InOutQuad))
            .Then(big.ScaleTo(new Vector3(1.1111112f, 0.9f, 0), 0.12f).Ease(Ease.InOutQuad).OnStart(VibrateHard))
            .Then(big.ScaleTo(new Vector3(0.9f, 1.1111112f, 0), 0.15f).Ease(Ease.InOutQuad))
            .Then(big.ScaleTo(new Vector3(1.0526316f, 0.95f, 0), 0.15f).Ease(Ease.InOutQuad))
            .Then(big.ScaleTo(Vector3.One, 0.2f).Ease(Ease.InOutQuad))
            .OnComplete(() =>
            {
                VibrateHard();
                Win();
            });
        pufferfishRt.KillTweens();
        pufferfishRt.LocalTurnTo(new Vector3(0, 0, 25), 0.3f).Ease(Ease.InOutSine)
            .Then(pufferfishRt.LocalTurnTo(new Vector3(0, 0, -15), 0.5f).Ease(Ease.InOutSine))
            .Then(pufferfishRt.LocalTurnTo(new Vector3(0, 0, 15), 0.7f))
            .OnComplete(() => StartRoutine(StartAudoRotate()));
    }

    void VibrateHard() => Services.Plugin.Vibrate(20, 0.025f, 0.8f, 0.6f);

    IEnumerator StartAudoRotate()
    {
        pufferfishRt.KillTweens();
        while (true)
        {
            bool clockwise = Rand.Int(0, 2) == 1;
            float angle = Rand.Float(60, 180) * (clockwise ? -1 : 1);
            float pace = Rand.Float(7, 12);
            // The pace is in seconds for a full turn, so 90 degrees at a pace of 8 take 2 s;
            // waiting on the tween keeps the turns from overlapping.
            yield return pufferfishRt.TurnBy(new Vector3(0, 0, angle), pace * MathF.Abs(angle / 360)).Ease(Ease.InOutSine);
        }
    }

    /// <summary>The tail and the fin swing from side to side, out of step with each other, for as long as the body is shown.</summary>
    public IEnumerator StartFishAnim(Node fishBody)
    {
        var tail = fishBody["tail"];
        var fin = fishBody["fin"];
        bool tailBack = false, finBack = false;
        float tailTime = 0, finTime = 0;
        fin.TurnTo(20, 0.1f);
        tail.TurnTo(30, 0.1f);
        yield return null;
        while (true)
        {
            // Each time is a share of one swing, 0.7 s each way for the tail and 0.8 s for the
            // fin, so the two fall back in step only every 11.2 s.
            tailTime += Time.Delta / fishTailShakeTime;
            finTime += Time.Delta / fishFinShakeTime;
            if (tailTime > 1)
            {
                tailTime -= 1;
                tailBack = !tailBack;
            }
            if (finTime > 1)
            {
                finTime -= 1;
                finBack = !finBack;
            }
            tail.LocalEuler = new Vector3(0, 0, Swing(30, tailTime, tailBack));
            fin.LocalEuler = new Vector3(0, 0, Swing(20, finTime, finBack));
            yield return null;
        }
    }

    /// <summary>The angle of a swing between -reach and +reach (or back) at an eased share of it.</summary>
    public static float Swing(float reach, float time, bool back)
    {
        float eased = Ease.InOutSine.At(Maths.Clamp01(time));
        var from = Quaternion.AboutZ(back ? reach : -reach);
        var to = Quaternion.AboutZ(back ? -reach : reach);
        // The angle read off a quaternion can come back as 330 for -30; wrapping brings it between
        // -180 and 180.
        return Maths.Wrap180(Quaternion.Slerp(from, to, eased).EulerAngles.z);
    }

    /// <summary>Both pupils wander the same way inside the eyes, then rest.</summary>
    public static IEnumerator FishEyeAnim(Node fishBody, float radius)
    {
        var left = fishBody["eyes/leftEye/eyeBall"];
        var right = fishBody["eyes/rightEye/eyeBall"];
        // The homes are read once, before the first look, so that every offset is measured from
        // the same spot and the offsets do not add up.
        var leftHome = left.Anchored;
        var rightHome = right.Anchored;
        while (true)
        {
            var look = Rand.InUnitCircle;
            float pause = Rand.Float(1, 2.5f);
            float seconds = Rand.Float(1, 1.5f);
            left.KillTweens();
            right.KillTweens();
            left.AnchorTo(leftHome + look * radius, seconds);
            yield return right.AnchorTo(rightHome + look * radius, seconds);
            yield return pause;
        }
    }

    IEnumerator StartWaterFlow()
    {
        float w = rtWaterFlow.Width;
        float h = rtWaterFlow.Height;
        float x0 = rtLineTemp.Anchored.x;
        // With the scene's width of 1440 and a start at x = -900 this is 2 × 180 + 1440 = 1800, so
        // a streak ends at 900, the mirror of its start. The time below comes to 1800 / 500 = 3.6
        // s.
        float travel = 2 * MathF.Abs(w * 0.5f + x0) + w;
        float seconds = travel / (StreakSpeed * 2) * 2;
        foreach (var streak in Node["originLine"].Children.ToList())
            streak.AnchorXTo(streak.Anchored.x + travel, seconds).Ease(Ease.InOutSine).OnComplete(() => ReleaseLineTemp(streak));
        while (true)
        {
            var streak = GetLineTemp();
            streak.Anchored = (x0, Rand.Float(-h / 2, h / 2));
            streak.Scale = new Vector3(Rand.Float(0.4f, 2), 1, 1);
            streak.Show();
            streak.AnchorXTo(x0 + travel, seconds).Ease(Ease.InOutSine).OnComplete(() => ReleaseLineTemp(streak));
            yield return Rand.Float(0.5f, 1);
        }
    }

    public Node GetLineTemp() => lineStack.Count > 0 ? lineStack.Pop() : rtLineTemp.Clone(rtWaterFlow);

    /// <summary>
    /// A streak keeps its parent, so those from originLine join the pool where they are; x0 suits
    /// them too because the scene puts both parents at the same place.
    /// </summary>
    public void ReleaseLineTemp(Node streak)
    {
        streak.Hide();
        lineStack.Push(streak);
    }
}
