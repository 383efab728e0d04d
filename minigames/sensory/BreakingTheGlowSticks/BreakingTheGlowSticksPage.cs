namespace Plinkaroo.Levels.BreakingTheGlowSticks;

/// <summary>
/// Tap to bend the glow stick that the two hands hold; between taps it springs back, faster once the tapping stops. Bent
/// far enough, it cracks and lights up, slides away to the left and the next comes in from the right. After the third,
/// the waving hands with their lit sticks rise from below and the level is won.
/// </summary>
sealed class BreakingTheGlowSticksPage : UILevel
{
    public const int Sticks = 3;

    public Node fill_Img = null!;
    public BreakinGlowSticksController[] sticks = [];
    public BreakinGlowSticksController? currentStick;

    /// <summary>A tap's gain by the current bend: eager at first, stiff near the crack. Set by the scene.</summary>
    public Curve gainCurve = 1;
    public float clickGain = 0.12f;
    public float decayMin = 0.06f;
    public float decayMax = 1.2f;
    public float idleBoostDelay = 0.55f;
    public float idleBoostMul = 1.6f;

    float _activity;
    float _sinceLastClick;
    public int count;
    public bool isInAnim;

    protected override void OnCreate()
    {
        fill_Img = Node["Progress/Fill"];
        sticks = [.. Enumerable.Range(1, Sticks).Select(i => Node[$"glowStick0{i}"].Get<BreakinGlowSticksController>())];
        foreach (var stick in sticks)
            stick.Init();
    }

    protected override void OnStart()
    {
        currentStick = sticks[0];
        fill_Img.FillAmount = Maths.Clamp01(currentStick.curve01);
    }

    public override void OnPointerDown(PointerEvent e) => AddImpulse();

    protected override void OnFrame()
    {
        if (Input.KeyDown(Key.A))
            AddImpulse();
        if (Input.KeyDown(Key.Space))
            winPageHandAnim();
    }

    /// <summary>One tap's bend.</summary>
    public void AddImpulse()
    {
        var stick = currentStick;
        if (stick == null || stick.isok || isInAnim)
            return;
        float t = Maths.Clamp01(stick.curve01);
        float g = gainCurve.Evaluate(t);
        SetBend(stick, Maths.Clamp01(t + MathF.Max(g * clickGain, 0.01f)));
        _activity = MathF.Min(_activity + 0.55f, 1);
        _sinceLastClick = 0;
        if (!stick.isok)
        {
            stick.ShakeHand();
            stick.Squeeze();
        }
    }

    protected override void OnFixedStep()
    {
        var stick = currentStick;
        if (stick == null || stick.isok || isInAnim)
            return;
        float dt = Time.FixedStep;
        _sinceLastClick += dt;
        _activity = MathF.Max(0, _activity - 2.2f * dt);
        float v = Maths.Lerp(decayMax, decayMin, _activity);
        if (_sinceLastClick >= idleBoostDelay)
            v *= idleBoostMul;
        SetBend(stick, MathF.Max(0, Maths.Clamp01(stick.curve01) - dt * v));
    }

    void SetBend(BreakinGlowSticksController stick, float bend)
    {
        stick.curve01 = bend;
        fill_Img.FillAmount = bend;
    }

    /// <summary>The current stick has cracked.</summary>
    public void HandleOK()
    {
        isInAnim = true;
        fill_Img.FillAmount = 1;
        Node.After(0.5f, NextHandIn);
    }

    /// <summary>The cracked stick goes out to the left, and the next comes in, or the win card rises.</summary>
    public void NextHandIn()
    {
        var done = sticks[count];
        count++;
        done.Node.AnchorXTo(-Node.Width / 2 - done.Node.Width / 2 - 1000, 0.3f);
        currentStick = null;
        if (count == Sticks)
        {
            Node.After(0.3f, () =>
            {
                winPageHandAnim();
                fill_Img.Parent!.AnchorYTo(-196, 0.1f);
                var winPage = Node["winPage"].Show();
                winPage.Anchored = (0, -Node.Height / 2 - done.Node.Height / 2 - 1000);
                winPage.AnchorYTo(0, 0.5f).Ease(Ease.OutBack);
                Node.After(1, Win);
            });
            return;
        }
        var next = sticks[count];
        next.Node.Anchored = (Node.Width / 2 + next.Node.Width / 2 + 1000, next.Node.Y);
        next.Node.Show();
        Tween.Value(fill_Img.FillAmount, 0, 0.1f, v => fill_Img.FillAmount = v).Link(Node);
        next.Node.AnchorXTo(0, 0.3f).Link(Node).OnComplete(() =>
        {
            currentStick = next;
            isInAnim = false;
        });
    }

    /// <summary>The win card's three hands wave their lit sticks.</summary>
    public void winPageHandAnim()
    {
        var card = Node["winPage"];
        handAnim(card["arms/hand01"], card["arms/hand01/hand"], -1, (-25, 0, 0, 7), 0.3f);
        handAnim(card["arms/hand02"], card["arms/hand02/hand"], 1, (-38.843f, -63.843f, -61, -56), 0.3f);
        handAnim(card["arms/hand03"], card["arms/hand03/hand"], 1, (18.551f, -6.449f, -10, -1), 0.3f);
    }

    /// <summary>Circles the hand and swings it and its wrist, each between two angles, for good.</summary>
    public void handAnim(Node hand, Node wrist, int direction, (float wristFirst, float wristSwing, float handFirst, float handSwing) angles, float duration)
    {
        StartRoutine(RoundMove(hand, duration, 100, direction));
        wrist.LocalTurnTo(angles.wristFirst, duration).Ease(Ease.InOutSine).Link(Node).OnComplete(() =>
            wrist.LocalTurnTo(angles.wristSwing, duration).Ease(Ease.InOutSine).Yoyo(-1).Link(Node));
        hand.LocalTurnTo(angles.handFirst, duration).Ease(Ease.InOutSine).Link(Node).OnComplete(() =>
            hand.LocalTurnTo(angles.handSwing, duration).Ease(Ease.InOutSine).Yoyo(-1).Link(Node));
    }

    /// <summary>Circles an object round where it stood, once every <paramref name="time"/> seconds, smoothed; never ends.</summary>
    public static IEnumerator RoundMove(Node obj, float time, float radius, float direction)
    {
        Vector3 c = obj.LocalPosition;
        float a = -MathF.PI / 2;
        obj.LocalPosition = (c.x + radius * MathF.Cos(a), c.y + radius * MathF.Sin(a), c.z);
        while (true)
        {
            yield return null;
            float step = 2 * MathF.PI / time * Time.Delta;
            a += direction == 1 ? step : -step;
            Vector3 target = (c.x + radius * MathF.Cos(a), c.y + radius * MathF.Sin(a), 0);
            obj.LocalPosition = Vector3.Lerp(obj.LocalPosition, target, MathF.Min(Time.Delta * 10, 1)).WithZ(0);
        }
    }
}
