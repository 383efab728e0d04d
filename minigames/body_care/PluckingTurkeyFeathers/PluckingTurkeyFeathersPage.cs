/*
 * Runs the turkey's face and body around the feathers, which call in as they are pressed, dragged,
 * dropped or plucked. The face has one idle routine, kept in state0AnimCoro, which a press stops
 * and a release or the end of a pluck's reaction starts again. During a drag Fever and
 * HandleHandRotate drive the eyes, the wattle and the body instead. ArrowOut counts the plucks,
 * and the fifth leads to GameWin. The eye animations share the same lids and brows, so each clears
 * the running tweens before it adds its own.
 */
namespace Plinkaroo.Levels.PluckingTurkeyFeathers;

/// <summary>
/// Pull the turkey's five big tail feathers out, one at a time. Its face reacts all the while: it blinks and squints when left
/// alone, flutters, cries and wobbles its wattle while a feather is pulled, and winces at each one that comes out. Won when the
/// fifth is out and the turkey, relieved, hops up.
/// </summary>
sealed class PluckingTurkeyFeathersPage : UILevel
{
    /// <summary>
    /// The value of pointerId, and of a feather's heldBy, while no finger holds a feather.
    /// </summary>
    public const int Free = -1000;

    const int Feathers = 5;

    /// <summary>Seconds after a feather comes out before the face goes back to idle, or the win begins.</summary>
    const float PluckReaction = 0.9f;

    /// <summary>Fluttering calls closer together than this are dropped.</summary>
    const float FlutterGap = 0.13f;

    /// <summary>Lid heights: how far an eye is open.</summary>
    const float Shut = 0, Squeezed = 15, Narrow = 30, Half = 45, Resting = 50, Open = 60, Wide = 65, Staring = 104;

    /// <summary>
    /// Normalizing first makes the travel 20 units along the diagonal, about 14.1 on each axis; the
    /// right brow mirrors the left.
    /// </summary>
    static readonly Vector2 LeftFeverOffset = new Vector2(1, -1).Normalized * 20;
    static readonly Vector2 RightFeverOffset = new Vector2(-1, -1).Normalized * 20;

    public int pointerId = Free;
    /// <summary>
    /// Set once the win begins; from then on ArrowOut ignores further plucks.
    /// </summary>
    public bool isGamePause;
    public int curOutArrowCount;
    Node theMainTurkey = null!;
    Vector2 theMainTurkeyOriginPos;
    public Node rotateBone = null!;
    Vector2 rotateBoneOriginPos;
    Quaternion rotateBoneOriginRotation = Quaternion.Identity;
    Node leftEyeTopLip = null!, leftEyeBottmeLip = null!, leftEyeBall = null!;
    Node rightEyeTopLip = null!, rightEyeBottmeLip = null!, rightEyeBall = null!;
    Node rtLeftTearPoint = null!, rtRightTearPoint = null!;
    Node rtLeftEyeBrow = null!, rtRightEyeBrow = null!;
    Node rtLeftNormalBrow = null!, rtRightNormalBrow = null!, rtLeftFeverBrow = null!, rtRightFeverBrow = null!;
    Node mouthBone2 = null!, mouthBone3 = null!, mouthBone3TargetPoint = null!;
    Quaternion mouthBone2OriginRotation;
    Vector2 mouthBone3OriginPos;
    Node tearPool = null!;
    /// <summary>
    /// The endless mouth tweens, whose speed SetTweenScale changes together.
    /// </summary>
    readonly List<Tween> scalableTween = [];
    float curTweenTimeScale = 1;
    Tween? fadeTween;
    /// <summary>
    /// Not null means that the idle face counts as running. Whatever stops the routine must also
    /// clear this, or StartFirstStateAnim will not start it again.
    /// </summary>
    public Routine? state0AnimCoro;
    /// <summary>
    /// Negative infinity lets the very first flutter through the FlutterGap test.
    /// </summary>
    float lastPlayFeverAnimTime = float.NegativeInfinity;
    public int turkeyFeverSfxIndex;

    Vector2 leftTearPos => rtLeftTearPoint.Position.XY;
    Vector2 rightTearPos => rtRightTearPoint.Position.XY;

    protected override void OnStart()
    {
        pointerId = Free;
        rotateBone = Node["turkey/turkeyBoneRoot/bone_1/bone_2/bone_3"];
        rotateBoneOriginPos = rotateBone.Position.XY;
        rotateBoneOriginRotation = rotateBone.LocalRotation;
        var face = rotateBone["turkeyMask"];
        var leftEye = face["eye/leftEye"];
        var rightEye = face["eye/rightEye"];
        (leftEyeTopLip, leftEyeBottmeLip, leftEyeBall) = (leftEye["topLip"], leftEye["bottomLip"], leftEye["eyeBall"]);
        (rightEyeTopLip, rightEyeBottmeLip, rightEyeBall) = (rightEye["topLip"], rightEye["bottomLip"], rightEye["eyeBall"]);
        rtLeftTearPoint = leftEyeBottmeLip["tearPoint"];
        rtRightTearPoint = rightEyeBottmeLip["tearPoint"];
        rtLeftEyeBrow = face["leftEyeBrow"];
        rtRightEyeBrow = face["rightEyeBrow"];
        (rtLeftNormalBrow, rtLeftFeverBrow) = (rtLeftEyeBrow[0], rtLeftEyeBrow[1]);
        (rtRightNormalBrow, rtRightFeverBrow) = (rtRightEyeBrow[0], rtRightEyeBrow[1]);
        mouthBone2 = face["mouth2/bone_1/bone_2"];
        mouthBone3 = face["mouth2/bone_1/bone_2/bone_3"];
        mouthBone3TargetPoint = face["mouth2/bone_1/bone_2/targetPoint"];
        mouthBone2OriginRotation = mouthBone2.LocalRotation;
        mouthBone3OriginPos = mouthBone3.LocalPosition.XY;
        theMainTurkey = Node["turkey"];
        theMainTurkeyOriginPos = theMainTurkey.Anchored;
        var tear = Node["tearCollection/tear"];
        tearPool = Pool.Create(tear, size: 8, ResetTear);
        StartFirstStateAnim();
        MouthAnim();
    }

    protected override void OnFocus(bool focused)
    {
        base.OnFocus(focused);
        // A feather held when the app loses focus is let go, as if the finger were lifted.
        if (!focused && pointerId != Free)
            Node.InChildrenAll<PluckingTurkeyFeathersArrowController>(false).FirstOrDefault(f => f.IsHeld)?.LetGo();
    }

    /// <summary>
    /// Brings the wattle back to normal speed over a second and starts the idle face. A call while
    /// it is already running adds no second routine.
    /// </summary>
    public void StartFirstStateAnim()
    {
        FadeTweenTimeScale(1, 1);
        state0AnimCoro ??= StartRoutine(State0Anim());
    }

    public void StopFirstStateAnim()
    {
        if (state0AnimCoro is { } running)
            StopRoutine(running);
        state0AnimCoro = null;
    }

    public void BackHand()
    {
        // A return tween still running from an earlier call would compete with the new one for the
        // same bone.
        rotateBone.KillTweens();
        rotateBone.LocalTurnTo(rotateBoneOriginRotation.EulerAngles, 0.15f);
        rotateBone.MoveTo(rotateBoneOriginPos, 0.15f);
    }

    /// <summary>The body leans after the pull.</summary>
    public void HandleHandRotate(float currentAngle, Vector2 posDelta)
    {
        // Only 2% of the pull's angle reaches the body, so the full 70 degrees turn it by 1.4.
        rotateBone.LocalRotation = rotateBoneOriginRotation * Quaternion.Slerp(Quaternion.Identity, Quaternion.AboutZ(currentAngle), 0.02f);
        var lean = rotateBoneOriginPos + posDelta * 0.6f;
        // Each drag step covers 90% of the way to the lean, so the body trails the finger
        // slightly.
        rotateBone.Position = Vector2.Lerp(rotateBone.Position.XY, lean, 0.9f);
    }

    /// <summary>Each drag step of a held feather: the eyes flutter, and the wattle wobbles faster the further it is pulled.</summary>
    public void Fever(Vector2 delta, float distance)
    {
        // This tests the movement of a single drag event, so a finger held still sets off no
        // flutter, while the wattle's speed below depends on the whole distance from the press.
        if (delta.Length > 5)
        {
            SetHumanState(true);
            leftEyeTopLip.Active = true;
            rtLeftEyeBrow[0].Hide();
            rtLeftEyeBrow[1].Show();
            FeverAnim(true, 0.1f, 0.2f);
        }
        // A fade left over from StartFirstStateAnim would go on writing its own speed over the one
        // set here. The speed rises from 1 to 4 over 10 units, so a pull of 5 gives 2.5.
        fadeTween?.Kill();
        SetTweenScale(Maths.Lerp(1, 4, Maths.Clamp01(distance / 10)));
    }

    public void ArrowOut(Vector2 dir)
    {
        if (isGamePause)
            return;
        // The timer below keeps this pluck's own number. If it read the field, a fifth pluck made
        // soon after the fourth would let both timers start the win.
        int count = ++curOutArrowCount;
        theMainTurkey.KillTweens();
        theMainTurkey.ShakePosition(0.1f, 100, vibrato: 20).OnComplete(() => theMainTurkey.Anchored = theMainTurkeyOriginPos);
        KillEyeAnimComponent();
        StopAllRoutines();
        // StopAllRoutines has ended the idle routine without clearing its handle, and a stale
        // handle would keep StartFirstStateAnim from starting it again.
        state0AnimCoro = null;

        float sizeX = leftEyeTopLip.Width;
        foreach (var lid in Lids)
            LidTo(lid, sizeX, Squeezed, 0.2f);
        // Comes before the brow tweens because it also puts the normal brows back to rest, the
        // pose they rise from.
        SetHumanState(false);
        foreach (var brow in NormalBrows)
        {
            brow.AnchorYTo(25, 0.2f);
            brow.ScaleTo(1.3f, 0.2f);
        }
        leftEyeBall.ScaleTo(0.9f, 0.2f);
        // The squeeze tweens all last 0.2 seconds, so the end of this one stands for the rest.
        // With the 0.2 delay and 0.5 of opening, the reaction fills the 0.9 seconds of
        // PluckReaction.
        rightEyeBall.ScaleTo(0.9f, 0.2f).OnComplete(() =>
        {
            rtLeftFeverBrow.Anchored = rtRightFeverBrow.Anchored = Vector2.Zero;
            foreach (var brow in NormalBrows)
            {
                brow.AnchorYTo(15, 0.5f).Delay(0.2f);
                brow.ScaleTo(1, 0.5f).Delay(0.2f);
            }
            leftEyeBall.ScaleTo(1, 0.5f).Delay(0.2f);
            rightEyeBall.ScaleTo(1, 0.5f).Delay(0.2f);
            foreach (var lid in Lids)
                LidTo(lid, sizeX, Open, 0.5f).Delay(0.2f);
        });
        Node.After(PluckReaction, () =>
        {
            if (count < Feathers)
            {
                StartFirstStateAnim();
                return;
            }
            isGamePause = true;
            KillEyeAnimComponent();
            // The fourth pluck's timer may have restarted the idle face after the fifth feather
            // came out, so it is stopped again before the win takes over the eyes.
            StopFirstStateAnim();
            StartRoutine(GameWin());
        }).RealTime();
    }

    Node[] Lids => [leftEyeTopLip, leftEyeBottmeLip, rightEyeTopLip, rightEyeBottmeLip];

    Node[] NormalBrows => [rtLeftNormalBrow, rtRightNormalBrow];

    /// <summary>
    /// Returns the tween so that callers can ease it, delay it, chain on it or wait for it.
    /// </summary>
    static Tween LidTo(Node lid, float sizeX, float height, float seconds) => lid.SizeTo((sizeX, height), seconds);

    /// <summary>
    /// Shows one pair of brows and hides the other. The normal pair is also reset, since a pluck
    /// enlarges and lifts it; the offset of the fever pair is left as it is.
    /// </summary>
    void SetHumanState(bool isFeverState)
    {
        rtLeftNormalBrow.Show(!isFeverState);
        rtRightNormalBrow.Show(!isFeverState);
        rtLeftFeverBrow.Show(isFeverState);
        rtRightFeverBrow.Show(isFeverState);
        foreach (var brow in NormalBrows)
        {
            brow.Scale = Vector3.One;
            brow.Anchored = Vector2.Zero;
        }
    }

    /// <summary>
    /// Clears the way for a new eye animation, as two tweens on one lid would pull it to different
    /// heights. The eyeballs are sent back to full size because the kill can catch them shrunk by a
    /// pluck.
    /// </summary>
    void KillEyeAnimComponent()
    {
        foreach (var node in (Node[])[.. NormalBrows, .. Lids, rtLeftFeverBrow, rtRightFeverBrow, leftEyeBall, rightEyeBall])
            node.KillTweens();
        leftEyeBall.ScaleTo(1, 0.1f);
        rightEyeBall.ScaleTo(1, 0.1f);
    }

    void BrowsToFever(float seconds, Ease ease = Ease.OutQuad)
    {
        rtLeftFeverBrow.AnchorTo(LeftFeverOffset, seconds).Ease(ease);
        rtRightFeverBrow.AnchorTo(RightFeverOffset, seconds).Ease(ease);
    }

    void BrowsToRest(float seconds, Ease ease = Ease.OutQuad)
    {
        rtLeftFeverBrow.AnchorTo(Vector2.Zero, seconds).Ease(ease);
        rtRightFeverBrow.AnchorTo(Vector2.Zero, seconds).Ease(ease);
    }

    /// <summary>The idle face, for good: the eyes open and close, now and then stare or flutter, and it gobbles.</summary>
    IEnumerator State0Anim()
    {
        SetHumanState(true);
        KillEyeAnimComponent();
        float sizeX = leftEyeTopLip.Width;
        while (true)
        {
            // One blink is an opening and a closing of this length, 1.4 to 1.8 seconds in all. The
            // lids move for equal times, so waiting for the last tween waits for all four.
            float firstTime = Rand.Float(0.7f, 0.9f);
            LidTo(leftEyeTopLip, sizeX, Open, firstTime).Ease(Ease.InOutSine);
            LidTo(leftEyeBottmeLip, sizeX, Open, firstTime).Ease(Ease.InOutSine);
            LidTo(rightEyeBottmeLip, sizeX, Open, firstTime).Ease(Ease.InOutSine);
            BrowsToFever(firstTime, Ease.InOutSine);
            yield return LidTo(rightEyeTopLip, sizeX, Open, firstTime).Ease(Ease.InOutSine);

            LidTo(leftEyeTopLip, sizeX, Resting, firstTime).Ease(Ease.InOutSine);
            LidTo(leftEyeBottmeLip, sizeX, Resting, firstTime).Ease(Ease.InOutSine);
            LidTo(rightEyeTopLip, sizeX, Resting, firstTime).Ease(Ease.InOutSine);
            BrowsToRest(firstTime, Ease.InOutSine);
            yield return LidTo(rightEyeBottmeLip, sizeX, Resting, firstTime).Ease(Ease.InOutSine);

            if (Rand.Chance(0.5f))
                _PlaySFX($"huoji0{Rand.Int(2, 4)}");
            // The upper bound of Rand.Int is exclusive, so two blinks in three end here. The
            // remaining third is split evenly between the stare and a run of flutters, one in six
            // each.
            if (Rand.Int(0, 3) != 0)
                continue;
            if (Rand.Chance(0.5f))
            {
                yield return EyeLipAnim();
                continue;
            }
            // Two to four flutters, each waited out for at least 0.25 seconds, which is longer
            // than FlutterGap, so they do not cancel one another.
            for (int i = Rand.Int(2, 5); i > 0; i--)
            {
                float aTime = Rand.Float(0.1f, 0.2f);
                float bTime = Rand.Float(0.15f, 0.3f);
                FeverAnim(false, aTime, bTime);
                yield return aTime + bTime;
            }
        }
    }

    /// <summary>The eyes flutter, with tears if asked.</summary>
    void FeverAnim(bool playTearAnim, float aTime, float bTime)
    {
        // Drag events can come faster than a flutter plays. Without this gap each would restart
        // the lids and take two more tears from the pool.
        if (Time.Now - lastPlayFeverAnimTime < FlutterGap)
            return;
        lastPlayFeverAnimTime = Time.Now;
        float sizeX = leftEyeTopLip.Width;
        KillEyeAnimComponent();
        BrowsToFever(aTime);
        LidTo(leftEyeTopLip, sizeX, Half, aTime);
        LidTo(leftEyeBottmeLip, sizeX, Half, aTime);
        LidTo(rightEyeTopLip, sizeX, Half, aTime);
        if (playTearAnim)
            TearAnim(aTime);
        // The lids first close to Half together, then spring to Wide once this last one is done.
        LidTo(rightEyeBottmeLip, sizeX, Half, aTime).OnComplete(() =>
        {
            foreach (var lid in Lids)
                LidTo(lid, sizeX, Wide, bTime);
            BrowsToRest(aTime);
        });
    }

    /// <summary>The eyes open wide, with tears, then narrow; returns how long it takes.</summary>
    float EyeLipAnim()
    {
        SetHumanState(true);
        KillEyeAnimComponent();
        float duration = Rand.Float(0.4f, 0.5f);
        float secondTime = Rand.Float(0.45f, 0.6f);
        float sizeX = leftEyeTopLip.Width;
        LidTo(leftEyeTopLip, sizeX, Staring, duration);
        LidTo(leftEyeBottmeLip, sizeX, Staring, duration);
        LidTo(rightEyeBottmeLip, sizeX, Staring, duration);
        BrowsToFever(duration);
        TearAnim(duration);
        LidTo(rightEyeTopLip, sizeX, Staring, duration).OnComplete(() =>
        {
            foreach (var lid in Lids)
                LidTo(lid, sizeX, Narrow, secondTime);
            BrowsToRest(secondTime);
        });
        // The idle loop yields this number as a wait, 0.85 to 1.1 seconds, so the next blink
        // starts only after the lids have narrowed.
        return duration + secondTime;
    }

    /// <summary>
    /// Grows a tear at each eye for genTime seconds, then lets both fall and shrink for half a
    /// second before they go back to the pool.
    /// </summary>
    void TearAnim(float genTime)
    {
        var left = GenTear(true);
        var right = GenTear(false);
        // Placed before they are shown, so that a reused tear does not flash up where it last was.
        left.Position = leftTearPos;
        right.Position = rightTearPos;
        left.Show();
        right.Show();
        // The lids and the body move while the tear grows, so it is pinned to its eye again at
        // each update.
        left.ScaleTo(1, genTime).OnUpdate(() => left.Position = leftTearPos);
        right.ScaleTo(1.5f, genTime).OnUpdate(() => right.Position = rightTearPos).OnComplete(() =>
        {
            left.AnchorTo(left.Anchored + new Vector2(-50, -200), 0.5f).Ease(Ease.InSine);
            right.AnchorTo(right.Anchored + new Vector2(50, -200), 0.5f).Ease(Ease.InSine);
            left.ScaleTo(0, 0.5f);
            // Both tears shrink for the same time, so the right one's end releases the pair.
            right.ScaleTo(0, 0.5f).OnComplete(() =>
            {
                ReleaseTear(left);
                ReleaseTear(right);
            });
        });
    }

    Node GenTear(bool isLeft)
    {
        var tear = Pool.Get(tearPool);
        tear.Scale = (0, 0, 1);
        // The drawing is mirrored on the children because the tear's own scale is being tweened.
        foreach (var child in tear.Children)
            child.Scale = (isLeft ? -1 : 1, 1, 1);
        return tear;
    }

    void ReleaseTear(Node tear) => Pool.Release(tearPool, tear);

    static void ResetTear(Node tear) => tear.Hide();

    void MouthAnim()
    {
        mouthBone2.KillTweens();
        mouthBone3.KillTweens();
        // A half-second lead-in turns the bone from rest to +5 degrees, so that the endless sway
        // between +5 and -5 starts without a jump.
        mouthBone2.LocalTurnTo((mouthBone2OriginRotation * Quaternion.AboutZ(5)).EulerAngles, 0.5f).OnComplete(() =>
        {
            var sway = mouthBone2.LocalTurnTo((mouthBone2OriginRotation * Quaternion.AboutZ(-5)).EulerAngles, 1)
                .Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
            // The sway is created half a second late, when a drag may already have changed the
            // speed, so it takes over the current one.
            sway.TimeScale = curTweenTimeScale;
            scalableTween.Add(sway);
        });
        scalableTween.Add(mouthBone3.LocalMoveTo(mouthBone3TargetPoint.LocalPosition, 1).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo));
    }

    void SetTweenScale(float scale)
    {
        // Remembered so that a later fade starts from the present speed and a late sway can match
        // it.
        curTweenTimeScale = scale;
        foreach (var tween in scalableTween)
            tween.TimeScale = scale;
    }

    void FadeTweenTimeScale(float targetTimeScale, float time)
    {
        // One fade at a time, or two would set the speed by turns.
        fadeTween?.Kill();
        fadeTween = Tween.Value(curTweenTimeScale, targetTimeScale, time, SetTweenScale).Link(Node);
    }

    /// <summary>The turkey shuts its eyes, raises its brows and hops up, relieved.</summary>
    IEnumerator GameWin()
    {
        isGamePause = true;
        KillEyeAnimComponent();
        FadeTweenTimeScale(1, 1);
        yield return 0.3f;
        _PlaySFX("huojiend");
        Vibrate(20);
        rtLeftFeverBrow.Hide();
        rtRightFeverBrow.Hide();
        foreach (var brow in NormalBrows)
        {
            // The raise below is relative, so the brows must start from zero to end at 30.
            brow.Anchored = Vector2.Zero;
            brow.Show();
            brow.KillTweens();
        }
        rtLeftNormalBrow.AnchorYTo(30, 0.5f).Relative();
        float sizeX = leftEyeTopLip.Width;
        LidTo(leftEyeTopLip, sizeX, Shut, 0.5f);
        LidTo(leftEyeBottmeLip, sizeX, Shut, 0.5f);
        LidTo(rightEyeTopLip, leftEyeBottmeLip.Width, Shut, 0.5f);
        LidTo(rightEyeBottmeLip, leftEyeBottmeLip.Width, Shut, 0.5f);
        rtRightNormalBrow.AnchorYTo(30, 0.5f).Relative();
        // The win waits for the delay and the whole rise, 1.25 seconds.
        yield return theMainTurkey.AnchorYTo(600, 1).Relative().Delay(0.25f);
        Win();
        // And down again onto its feet in the yard, where the stars go up round it.
        theMainTurkey.AnchorYTo(theMainTurkeyOriginPos.y, 0.5f).Ease(Ease.OutBounce)
            .OnComplete(() =>
            {
                // Measured only after the landing, so the bounds fit the turkey where it stands
                // and not in mid-hop.
                this.Showcase(this.Bounds([theMainTurkey]));
                this.Celebrate(theMainTurkey, kind: Celebration.Shine);
            });
    }
}
