/*
 * Runs the spitting game on three gauges, itemPress, shakePress and feverPress, which taps raise
 * through short tweens and OnFixedStep drains. A tap reaches OnCheckTapped through the cheek's
 * event, which takes a titbit from itemStack if none is under way and raises the gauges. Each
 * fixed step turns itemPress into the titbit's place, the lips' opening and the cheek's squeeze. A
 * full gauge ends in TryThrowItem, which throws the titbit and wins once the stack is empty, while
 * one left at zero ends in ResetItem, which puts the titbit back on the stack.
 */
namespace Plinkaroo.Levels.ProdHamster;

/// <summary>
/// The hamster's cheeks are stuffed. Tap a cheek quickly again and again: each tap pushes the next titbit from it towards
/// the mouth, and at the lips the hamster spits it out across the floor. Every tap rocks it and heats it up. The cheeks
/// shrink as they empty; won with the last titbit out.
/// </summary>
sealed class ProdHamsterPage : UILevel
{
    /// <summary>Throws numbered 1 to this may squeak.</summary>
    const int SqueakThrows = 11;

    /// <summary>The item gauge counts as reaching the mouth within this share of the way.</summary>
    const float MouthReach = 0.01f;

    /// <summary>How long the relaxing cheek takes for a full squeeze.</summary>
    const float RelaxSecondsPerSqueeze = 0.3f;

    const float SwayShadowTravel = 200;

    public ProdHamsterController hamsterController = null!;
    public Node shadow = null!;
    public Node itemParent = null!;
    /// <summary>
    /// Titbits still in the cheeks; the one being pushed, curItem, is off the stack until it is
    /// thrown or put back.
    /// </summary>
    public readonly Stack<ProdHamsterItemController> itemStack = [];
    public int itemTotalCount;
    public int throwItemCount;
    public ProdHamsterItemController? curItem;
    public ProdHamsterItemController? throwItem;
    public ProdHamsterCheckController? curClickingCheck;
    public int[] feverSoundPlayArray = [];
    public Tween? delayConvertToNormalTween;
    public Curve animCurve = Curve.Linear(0, 1);
    public Curve checkMixedCurve = Curve.Linear(0, 1);
    public Curve shakeCurve = Curve.Linear(0, 1);
    public readonly List<ProdHamsterItemController> shadowList = [];
    public float originRotation;
    public Vector2 shadowOriginPos;
    public float resetTimer;
    public float resetTime = 0.3f;
    /// <summary>
    /// How far the titbit is pushed, from 0 in the cheek to itemMaxPress at the mouth. It drains by
    /// itemDecrease a second, so a tap worth 45 is lost again in 0.15 s.
    /// </summary>
    public float itemPress;
    public float itemPressIncrease = 40;
    public float itemPressInceraseMin = 40;
    public float itemPressInceraseMax = 60;
    public float itemMaxPress = 100;
    public float itemDecrease = 300;
    public float shakePress;
    public float shakeMaxPress = 100;
    public float shakeDecrease = 130;
    public float shakeDecreaseTo = 130;
    public float shakeDecreaseFrom = 280;
    public float shakeIncrease = 18;
    public float shakeMaxOffset = 24;
    public Vector2 shadowShakeTargetPos;
    public float shakeTargetRotation;
    public Tween? shakeTween;
    public float lastPrecent;
    public float feverPress;
    public float feverPressIncrease = 40;
    public float feverMaxPress = 100;
    public float feverDecrease = 110;

    Node hamster = null!;

    protected override void OnStart()
    {
        AutoLayout.Rebuild(Node);
        hamster = Node["hamster"];
        hamsterController = hamster.Get<ProdHamsterController>();
        hamsterController.Init();
        hamsterController.RightCheck.OnClickCheck += RightCheck_OnClickCheck;
        hamsterController.LeftCheck.OnClickCheck += LeftCheck_OnClickCheck;
        shadow = Node["shadow"];
        shadowOriginPos = shadow.Anchored;
        InitItem();
        originRotation = hamster.LocalAngle;
    }

    public void InitItem()
    {
        itemParent = Node["itemParent"];
        var items = itemParent.Children.ToArray();
        itemTotalCount = items.Length;
        // Every item leaves its place: each swaps with one after it.
        for (int i = 0; i < items.Length - 1; i++)
        {
            // Looking only further on, no item can be swapped with itself, and place i is settled
            // afterwards: A B C may go to B A C and then B C A.
            int j = Rand.Int(i + 1, items.Length);
            (items[i], items[j]) = (items[j], items[i]);
        }
        foreach (var node in items)
        {
            var item = node.Get<ProdHamsterItemController>();
            item.Init();
            item.ImgShadow.Enabled = false;
            item.Collider.Enabled = false;
            itemStack.Push(item);
        }
        var numbers = Enumerable.Range(1, SqueakThrows).ToList();
        feverSoundPlayArray = new int[Rand.Int(4, 6)];
        for (int i = 0; i < feverSoundPlayArray.Length; i++)
        {
            int at = Rand.Int(0, numbers.Count);
            feverSoundPlayArray[i] = numbers[at];
            numbers.RemoveAt(at);
        }
    }

    public void LeftCheck_OnClickCheck(ProdHamsterCheckController check) => OnCheckTapped(check, isLeft: true);

    public void RightCheck_OnClickCheck(ProdHamsterCheckController check) => OnCheckTapped(check, isLeft: false);

    void OnCheckTapped(ProdHamsterCheckController check, bool isLeft)
    {
        var other = isLeft ? hamsterController.RightCheck : hamsterController.LeftCheck;
        // The cheek not tapped goes back to its rest squeeze in a time that matches the distance:
        // from 0.8 to 0.2 takes 0.6 * 0.3 = 0.18 s. One that is spitting is left alone, since its
        // own tweens drive UpdateSize.
        if (!other.PlayingAnim && !other.isStopVomit && other.CurPrecent != other.FromPrecent)
        {
            var relax = Tween.Value(other.CurPrecent, other.FromPrecent, MathF.Abs(other.CurPrecent - other.FromPrecent) * RelaxSecondsPerSqueeze, other.UpdateSize)
                .Link(other.Node);
            if (!isLeft)
                relax.Ease(Ease.InSine);
        }
        shadowShakeTargetPos = shadowOriginPos + SwayShadowTravel * new Vector2(isLeft ? 1 : -1, -0.15f).Normalized;
        shakeTargetRotation = originRotation + (isLeft ? -shakeMaxOffset : shakeMaxOffset);
        if (check.isStopVomit || check.PlayingAnim)
            return;
        // With nothing left to push, a tap only rocks the hamster.
        if (curItem == null && itemStack.Count == 0)
            return;

        Services.Sounds.PlayEFF("jidoujio", 1, 1);
        Vibrate(15);
        // A squeak's return to the normal face may still be pending; left running, it would shut
        // the mouth in the middle of this push.
        if (delayConvertToNormalTween is { IsActive: true })
        {
            delayConvertToNormalTween.Kill();
            delayConvertToNormalTween = null;
        }
        check.UpdateOrder(26);
        other.UpdateOrder(24);
        hamsterController.SetLipDir(isLeft);
        hamsterController.SetMouthStatus(ProdHamsterController.VomitMouthStatus);
        hamsterController.SetExpressionStatus(ProdHamsterController.FeverExpressionStatus);

        if (curClickingCheck == null)
            TakeItem(check, isLeft);
        else if (curClickingCheck != check)
        {
            // ResetItem puts the titbit on top of the stack and TakeItem pops it straight off, so
            // the same one goes on from the other cheek with an empty gauge. ResetItem also sets
            // the normal face, so the spitting one is set again after.
            itemPress = shakePress = lastPrecent = 0;
            ResetItem();
            TakeItem(check, isLeft);
            hamsterController.SetMouthStatus(ProdHamsterController.VomitMouthStatus);
            hamsterController.SetExpressionStatus(ProdHamsterController.FeverExpressionStatus);
        }
        if (curItem is not { } item)
            return;
        item.Node.KillTweens();
        item.Canvas.OverrideSorting = false;
        Tween.Value(itemPress, Maths.Clamp(itemPress + itemPressIncrease, 0, itemMaxPress), 0.1f, v => itemPress = v).Link(item.Node);

        var fever = hamsterController.ImgFever;
        fever.KillTweens();
        Tween.Value(feverPress, Maths.Clamp(feverPress + feverPressIncrease, 0, feverMaxPress), 0.2f, v => feverPress = v).Link(fever);

        // A right tap completes the running rise and builds on its end, while a left tap builds on
        // where it has got to. With a rise from 0 to 18 caught at 9, the new target is 36 or 27.
        if (shakeTween is { IsActive: true })
            shakeTween.Kill(complete: !isLeft);
        shakeTween = Tween.Value(shakePress, Maths.Clamp(shakePress + shakeIncrease, 0, shakeMaxPress), 0.1f, v => shakePress = v).Link(Node);
    }

    /// <summary>The next titbit of the stack starts from the tapped cheek, unseen until it reaches the lips.</summary>
    void TakeItem(ProdHamsterCheckController check, bool isLeft)
    {
        if (!itemStack.TryPop(out var item))
            return;
        itemPress = 0;
        // Drawn anew for each titbit: one worth 50 or more a tap needs at least two quick taps,
        // one worth 40 at least three.
        itemPressIncrease = Rand.Float(itemPressInceraseMin, itemPressInceraseMax);
        curClickingCheck = check;
        curItem = item;
        item.Node.Show();
        item.Node.SetParent(isLeft ? hamsterController.LeftMouthMask : hamsterController.RightMouthMask);
        item.Node.Position = check.FromPoint.Position;
        item.Canvas.OverrideSorting = false;
    }

    protected override void OnFixedStep()
    {
        if (curClickingCheck is { } check && curItem is { } item)
        {
            float r = Maths.Clamp01(itemPress / itemMaxPress);
            item.Node.Position = check.FromPoint.Position + r * (check.MouthPoint.Position - check.FromPoint.Position);
            // Clamp brings the gauge to exactly 0, so the equality holds. The cheek rests at once,
            // but the titbit goes back only after more than resetTime at zero, and a push in
            // between starts the count afresh.
            if (itemPress == 0)
            {
                resetTimer += Time.FixedStep;
                check.UpdateSize(check.FromPrecent);
                if (resetTimer > resetTime)
                {
                    resetTimer = 0;
                    item.Node.Position = check.FromPoint.Position;
                    hamsterController.UpdateLipStatus(0);
                    ResetItem();
                }
            }
            else if (1 - r <= MouthReach)
                TryThrowItem();
            else
            {
                resetTimer = 0;
                float way = Vector2.Distance(check.FromPoint.Position, check.MouthPoint.Position);
                float p = Maths.Clamp01(Vector2.Distance(check.FromPoint.Position, item.Node.Position) / way);
                hamsterController.UpdateLipStatus(p);
                check.UpdateSize(EvaluateFloat(checkMixedCurve, check.FromPrecent, check.ToPrecent, p));
            }
        }
        float step = Time.FixedStep;
        // Drained only after the gauge has been read above. Draining first would, with any step
        // over 1/300 s, bring a full 100 below the 99 that counts as the mouth, and the titbit
        // would not get out.
        itemPress = Maths.Clamp(itemPress - itemDecrease * step, 0, itemMaxPress);
        shakePress = Maths.Clamp(shakePress - shakeDecrease * step, 0, shakeMaxPress);
        feverPress = Maths.Clamp(feverPress - feverDecrease * step, 0, feverMaxPress);
        // After the win the pulsing tween started in TryThrowItem has the cloud's scale to itself.
        if (!IsWin)
            hamsterController.UpdateFeverImgSize(Maths.Clamp01(feverPress / feverMaxPress));
        UpdateShake();
        foreach (var thrown in shadowList)
        {
            if (thrown.Rb.Velocity.Length > 0.1f)
            {
                // The shadow is a child of the tumbling titbit, so its place and angle are set
                // again each step to keep it level and below.
                thrown.Shadow.Position = thrown.Node.Position - (0, 0.2f, 0);
                thrown.Shadow.Angle = 0;
            }
        }
    }

    /// <summary>Puts the titbit in the mouth back into the cheeks.</summary>
    public void ResetItem()
    {
        itemPress = 0;
        hamsterController.SetExpressionStatus(ProdHamsterController.NormalExpressionStatus);
        hamsterController.SetMouthStatus(ProdHamsterController.NormalMouthStatus);
        if (curItem is { } item)
        {
            item.Node.Hide();
            item.Node.SetParent(itemParent);
            item.Node.KillTweens();
            itemStack.Push(item);
        }
        curClickingCheck = null;
        curItem = null;
    }

    /// <summary>The titbit is at the lips: out it flies, and both cheeks sink a little.</summary>
    public void TryThrowItem()
    {
        var check = curClickingCheck!;
        var item = curItem!;
        bool fromLeft = check == hamsterController.LeftCheck;
        var other = fromLeft ? hamsterController.RightCheck : hamsterController.LeftCheck;
        // The share of titbits taken out, the present one included as it has left the stack:
        // before the curve, the first of 6 gives 1/6 and the last gives 1.
        float rest = animCurve.Evaluate((itemTotalCount - itemStack.Count) / (float)itemTotalCount);

        // Reads the old rest squeeze before the next line replaces it; setting FromPrecent also
        // shrinks the rectangle that takes the taps.
        Tween.Value(other.FromPrecent, rest, 0.15f, other.UpdateSize).Ease(Ease.InSine).Link(other.Node);
        other.FromPrecent = rest;
        // With one titbit left this cheek is finished and hides after its spit, so the last must
        // come from the other cheek, which then closes in the same way at 0.
        if (itemStack.Count < 2)
            check.isStopVomit = true;
        check.FromPrecent = rest;
        // Bars taps on this cheek for the 0.08 s squeeze and 0.33 s spring-back. A finished cheek
        // is hidden instead and the flag stays set.
        check.PlayingAnim = true;
        Tween.Value(check.CurPrecent, check.ToPrecent, 0.08f, check.UpdateSize).Ease(Ease.OutCubic).Link(check.Node).OnComplete(() =>
        {
            if (check.isStopVomit)
            {
                check.Node.Hide();
                return;
            }
            Tween.Value(check.ToPrecent, check.FromPrecent, 0.33f, check.UpdateSize).Ease(Ease.OutSine).Link(check.Node)
                .OnComplete(() => check.PlayingAnim = false);
        });

        // From 20 degrees below the horizontal to 29 above, as the upper bound is left out.
        float b = Rand.Int(-20, 30) * Maths.Deg2Rad;
        Vector2 dir = fromLeft ? (MathF.Cos(b), MathF.Sin(b)) : (-MathF.Cos(b), MathF.Sin(b));
        item.Canvas.OverrideSorting = true;
        item.Canvas.SortingOrder = 32;
        // Out of the mask, which would cut it off in flight; the world pose is kept so that it
        // does not jump from the lips.
        item.Node.SetParent(itemParent, keepWorldPose: true);
        throwItem = item;
        StartRoutine(ThrowItemCoro(item, dir));
        throwItem = null;
        // With both cleared, OnFixedStep no longer moves the titbit and the next tap takes a new
        // one. The gauge is still high here; TakeItem zeroes it.
        curClickingCheck = null;
        curItem = null;
        hamsterController.UpdateLipStatus(0);
        int n = ++throwItemCount;

        if (itemStack.Count == 0)
        {
            hamsterController.SetExpressionStatus(ProdHamsterController.FeverExpressionStatus);
            var fever = hamsterController.ImgFever.Show();
            // Started after SetExpressionStatus, which kills the cloud's tweens. It grows to 1.5
            // and then swings between 1.5 and 1.8 without end.
            fever.ScaleTo(1.5f, 0.3f).Ease(Ease.OutSine).Then(fever.ScaleTo(1.8f, 0.3f).Ease(Ease.OutSine).Yoyo(-1));
            hamsterController.SetMouthStatus(ProdHamsterController.FeverMouthStatus);
            _PlaySFX("shengqi01");
            // An exception from Win is logged and stops here, so the rest of the fixed step still
            // runs.
            try
            {
                Win();
            }
            catch (Exception exception)
            {
                Log.Error(exception.ToString());
            }
        }
        else if (feverSoundPlayArray.Contains(n))
        {
            _PlaySFX("shushengqi01");
            hamsterController.SetMouthStatus(ProdHamsterController.FeverMouthStatus);
            delayConvertToNormalTween?.Kill();
            delayConvertToNormalTween = Node.After(0.4f, () =>
            {
                hamsterController.SetMouthStatus(ProdHamsterController.NormalMouthStatus);
                hamsterController.SetExpressionStatus(ProdHamsterController.NormalExpressionStatus);
                delayConvertToNormalTween = null;
            });
        }
        else
        {
            hamsterController.SetMouthStatus(ProdHamsterController.NormalMouthStatus);
            hamsterController.SetExpressionStatus(ProdHamsterController.NormalExpressionStatus);
        }
    }

    public IEnumerator ThrowItemCoro(ProdHamsterItemController item, Vector2 dir)
    {
        _PlaySFX("maochu");
        Services.Plugin.Vibrate(20, 0, 1, 0.8f);
        item.Node.KillTweens();
        item.Node.Show();
        item.Collider.Enabled = true;
        // An impulse moves only a dynamic body, so the type changes first. With the scene's mass
        // of 4 the throw starts at 10 to 11.5 units a second.
        item.Rb.Type = BodyType.Dynamic;
        item.Rb.AddImpulse(dir.Normalized * Rand.Float(40, 46));
        yield return 0.05f;
        item.ImgShadow.Enabled = true;
        shadowList.Add(item);
    }

    /// <summary>
    /// Clamped between the two ends in either order, so a curve that overshoots cannot carry the
    /// value past them. From 0.2 to 1, a curve value of 0.7 gives 0.2 + 0.8 * 0.7 = 0.76.
    /// </summary>
    public static float EvaluateFloat(Curve curve, float from, float to, float precent) =>
        Maths.Clamp(from + (to - from) * curve.Evaluate(precent), MathF.Min(from, to), MathF.Max(from, to));

    /// <summary>The hamster leans towards the last tapped side as far as the sway gauge says; its shadow slides and stretches.</summary>
    public void UpdateShake()
    {
        float t = Maths.Clamp01(shakePress / shakeMaxPress);
        // A falling gauge drains at 280 a second and a rising or still one at 130, from the next
        // step on, since this step's drain has already run.
        shakeDecrease = t < lastPrecent ? shakeDecreaseFrom : shakeDecreaseTo;
        float a = shakeCurve.Evaluate(t);
        hamster.LocalAngle = Maths.LerpAngle(originRotation, shakeTargetRotation, Maths.Clamp01(a));
        shadow.Anchored = shadowOriginPos + Maths.Clamp01(a) * (shadowShakeTargetPos - shadowOriginPos);
        shadow.Scale = (1 + 0.5f * Maths.Clamp01(a), 1, 1);
        lastPrecent = t;
    }
}

/// <summary>A titbit from the cheeks: still until it is spat out, then it bounces about with its shadow under it.</summary>
sealed class ProdHamsterItemController : Controller
{
    /// <summary>World units a second above which a knock makes a sound.</summary>
    const float KnockSpeed = 6;

    public Body Rb { get; private set; } = null!;
    public Node Shadow { get; private set; } = null!;
    public Image ImgShadow { get; private set; } = null!;
    public Collider Collider { get; private set; } = null!;
    public Node Rect { get; private set; } = null!;
    public Canvas Canvas { get; private set; } = null!;

    public void Init()
    {
        Rb = Node.Get<Body>();
        // The shadow has to be the first child, which is the order the scene adds them in.
        Shadow = Node[0];
        ImgShadow = Shadow.Get<Image>();
        Collider = Node.Get<Collider>();
        Rect = Node;
        Canvas = Node.Get<Canvas>();
        Collider.Enabled = false;
    }

    protected override void OnCollisionEnter(Collision hit)
    {
        if (Rb.Velocity.Length > KnockSpeed)
            _PlayRandomSFX("wandouzhuangji1", "wandouzhuangji2");
    }
}
