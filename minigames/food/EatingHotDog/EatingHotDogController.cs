/*
 * Turns pointer input into feeding in two phases, split by onMouth. Before the snap, the pointer
 * carries a physics body that falls when let go; after it, dragging moves nothing and LetGo
 * measures the whole swipe on release. A push past maxMoveDistance goes to Eaten, which locks
 * input and wins the level once the mouth has closed. Alongside this, OnLateFrame redraws the
 * visible part from the Node's position, and a routine started in OnStart watches lastDragTime to
 * switch the puzzled look on and off.
 */
namespace Plinkaroo.Levels.EatingHotDog;

/// <summary>The hot dog. It is carried up to the mouth, snaps in, and each long swipe to the right pushes it further in.</summary>
sealed class EatingHotDogController : Controller<EatingHotDogPage>
{
    /// <summary>
    /// Stands in pointerId for "nobody is holding it", so it must differ from any real pointer id.
    /// </summary>
    const int NoFinger = -1000;

    /// <summary>World units from the mouth point within which the hot dog snaps in.</summary>
    const float SnapReach = 2;

    /// <summary>Page units a swipe must exceed to bite.</summary>
    const float BiteSwipe = 100;

    /// <summary>Seconds without a swipe before he looks puzzled.</summary>
    const float PuzzledAfter = 1;

    /// <summary>How far past the mouth point the hot dog must be pushed.</summary>
    public float maxMoveDistance = 3600;

    /// <summary>
    /// Page units of push for each page unit swiped.
    /// </summary>
    public float dragScale = 1;

    /// <summary>Length of the hot dog's picture, set by the scene.</summary>
    public float length;

    Body rb2d = null!;
    Collider col2D = null!;
    Node rtHotDog = null!, rtLimitRange = null!, view = null!, grip = null!, biteEnd = null!;
    Node rtHuman = null!, rtMouth = null!, rtMouth2 = null!, rtMouth3 = null!, rtFace = null!, rtNose = null!, rtLeftEye = null!, rtRightEye = null!;
    Node rtQuestion = null!, rtNice = null!, imgShadow = null!;
    Vector2 posDelta;
    int pointerId = NoFinger;
    /// <summary>
    /// The body's own gravity scale, read in OnStart. Holding sets the body's gravity to 0, and a
    /// drop away from the mouth restores this value.
    /// </summary>
    float originGravertyScale = 1;
    float lastDragTime;
    /// <summary>
    /// onMouth turns true as the snap begins and onRightPoint as it ends. isLock is true between
    /// the two, and again from the last bite on.
    /// </summary>
    public bool onMouth, onRightPoint, isLock;

    /// <summary>A swipe has pushed it in at least once.</summary>
    public bool bitten;
    /// <summary>
    /// Page x where a swipe at the mouth began, set on press.
    /// </summary>
    float lastX;

    /// <summary>How much of the hot dog shows as eaten, from 0 to 1.</summary>
    float eatenShown;

    protected override void OnStart()
    {
        rb2d = Node.Get<Body>();
        col2D = Node.Get<Collider>();
        view = Node["view"];
        rtHotDog = view["hotDog"];
        grip = Node["grip"];
        biteEnd = Node["biteEnd"];
        rtLimitRange = page.Node["limitRange"];
        rtHuman = page.Node["human"];
        rtMouth = rtHuman["mouth"];
        rtMouth2 = rtHuman["mouth2"];
        rtMouth3 = rtHuman["mouth3"];
        rtFace = rtHuman["face"];
        rtNose = rtFace["nose"];
        rtLeftEye = rtFace["eye/leftEye"];
        rtRightEye = rtFace["eye/rightEye"];
        rtQuestion = rtHuman["expression/question"];
        rtNice = rtHuman["expression/nice"];
        imgShadow = Node["shadow"];
        originGravertyScale = rb2d.GravityScale;
        ChangeHumanState(-1);
        StartRoutine(nameof(CheckHumanAnimState));
    }

    /// <summary>
    /// Each state from -1 to 2 shows one mouth: -1 at rest, 0 puzzled, 1 being fed, 2 finished. The
    /// eyes are chosen separately, and state 2 mixes them: left "0" with right "1".
    /// </summary>
    public void ChangeHumanState(int state)
    {
        rtMouth2.Show(state == -1);
        rtMouth.Show(state is 0 or 1);
        rtMouth3.Show(state == 2);
        rtLeftEye["0"].Show(state is -1 or 0 or 2);
        rtLeftEye["1"].Show(state == 1);
        rtRightEye["0"].Show(state is -1 or 0);
        rtRightEye["1"].Show(state is 1 or 2);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        // The first finger keeps the hot dog until it lifts, so a second one cannot take over.
        if (pointerId != NoFinger || isLock || IsPausedOrWon)
            return;
        if (onMouth)
            lastX = e.LocalIn(page.Node).x;
        else
        {
            _PlaySFX("binggannaqi");
            Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
            rtHotDog.KillTweens();
            rtHotDog.ScaleTo(1.02f, 1.07f, 0.1f).Ease(Ease.InOutSine).Then(rtHotDog.ScaleTo(1, 0.1f).Ease(Ease.InOutSine));
            rtHotDog.ShakeRotation(0.1f, (0, 0, 1.2f), 10, 90, fadeOut: true);
            imgShadow.KillFades();
            imgShadow.FadeTo(0, 0.2f).Ease(Ease.InOutSine).OnComplete(() => imgShadow.Hide());
            ChangeHumanState(1);
        }
        pointerId = e.Id;
        // Keeps the gap between finger and hot dog, so that it does not jump to the finger on the
        // first drag.
        posDelta = (Vector2)Node.Position - e.World;
        rb2d.Velocity = Vector2.Zero;
        rb2d.GravityScale = 0;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != pointerId || isLock || IsGameLevelPaused)
            return;
        // Stamped before the onMouth return, because swiping at the mouth moves nothing yet must
        // still count as activity for the puzzled look.
        lastDragTime = Time.Now;
        if (onMouth)
            return;
        Node.Position = (e.World + posDelta).ClampToTargetRect(rtLimitRange).WithZ(0);
        if (Vector2.Distance(Node.Position, page.RightPoint.Position) < SnapReach && col2D.Overlaps(page.CheckPoint))
        {
            onMouth = true;
            // Blocks drags and bites while the snap tween runs. A finger lifted meanwhile only
            // clears pointerId, and gravity stays at 0 from the press, so the hot dog does not
            // fall out of the tween.
            isLock = true;
            Node.AnchorTo(page.RightPointPos, 0.3f).Ease(Ease.InOutSine).OnComplete(() =>
            {
                onRightPoint = true;
                page.Node.Find("swipeHint")?.Show();
                Node.Get<UIDepth>().SetOrder(SortingLayer.GameUI, 6);
                isLock = false;
            });
        }
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id == pointerId)
            LetGo(e.LocalIn(page.Node).x);
    }

    protected override void OnFocus(bool focused)
    {
        // Losing focus ends the hold as a swipe of zero length when at the mouth, so it never
        // bites; away from the mouth the hot dog simply drops.
        if (!focused && pointerId != NoFinger)
            LetGo(lastX);
    }

    void LetGo(float x)
    {
        pointerId = NoFinger;
        if (isLock)
            return;
        if (!onMouth)
        {
            rb2d.GravityScale = originGravertyScale;
            return;
        }
        rb2d.GravityScale = 0;
        float d = x - lastX;
        if (d <= BiteSwipe)
            return;
        float s = MathF.Max(0, d) * dragScale;
        bitten = true;
        var before = Node.Anchored;
        // Moves by s at once and draws the height a tenth of the way back to the mouth point.
        // Unless this ends the meal, the relative tween below adds s again: a swipe of 300 at
        // dragScale 1 carries it 600 in all, while the end test counts only the first 300.
        Node.Anchored = (before.x + s, Maths.Lerp(before.y, page.RightPointPos.y, 0.1f));
        if (before.x + s - page.RightPointPos.x > maxMoveDistance)
            Eaten();
        else
        {
            Node.KillTweens();
            Node.AnchorXTo(s, 0.1f).Relative();
            EatHotDogAnim();
            page.DebrisAnim(Rand.Int(13, 15));
        }
        _PlaySFX(string.Format("chi{0}", Rand.Int(1, 4)));
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
    }

    void EatHotDogAnim()
    {
        foreach (var part in new[] { rtFace, rtNose, rtMouth, rtHotDog })
            part.KillTweens();
        // Width and height factors are reciprocals (1.0526316 × 0.95 = 1), so the face, nose and
        // mouth squash without seeming to change size.
        rtFace.ScaleTo(1.0526316f, 0.95f, 0.1f).Ease(Ease.InOutSine).Then(rtFace.ScaleTo(1, 0.2f).Ease(Ease.InOutSine));
        rtNose.ScaleTo(0.85f, 1.1764705f, 0.1f).Ease(Ease.InOutSine).Then(rtNose.ScaleTo(1, 0.2f).Ease(Ease.InOutSine));
        rtMouth.ScaleTo(1.1494253f, 0.87f, 0.1f).Ease(Ease.InOutSine).Then(rtMouth.ScaleTo(1, 0.2f).Ease(Ease.InOutSine));
        rtHotDog.ScaleTo(1.04f, 0.82f, 0.1f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            // A shake killed by a quick second bite can leave a tilt, so the angle is cleared
            // before the next one.
            rtHotDog.LocalAngle = 0;
            rtHotDog.ShakeRotation(0.1f, (0, 0, 1), 10, 90, fadeOut: true);
            rtHotDog.ScaleTo(1, 0.1f).Ease(Ease.InOutSine);
        });
    }

    void Eaten()
    {
        // Stays set, which shuts out further input before Win is called, stops the puzzled check
        // and makes OnLateFrame aim for fully eaten.
        isLock = true;
        rtHuman["newmask"].Show();
        Node.AnchorTo((Node.X + 2400, page.RightPointPos.y), 0.3f).Linear();
        rtMouth.KillTweens();
        rtMouth.AnchorYTo(140, 0.2f).Relative().Linear();
        rtMouth.ScaleYTo(0.2f, 0.2f).Linear().OnComplete(() =>
        {
            page.DebrisAnim(Rand.Int(20, 30));
            // State 2 shows this eye again, and a puzzled spell may have left it shifted to (18,
            // 18).
            rtLeftEye["0"].LocalPosition = Vector3.Zero;
            rtNice.Scale = Vector2.Zero;
            rtNice.Show();
            rtNice.ScaleTo(1.2f, 0.15f).Ease(Ease.InOutSine).Then(rtNice.ScaleTo(1, 0.3f).Ease(Ease.InOutSine).Yoyo(-1));
            rtHuman.KillTweens();
            rtHuman.ScaleTo(1.0869565f, 0.92f, 0.1f).Ease(Ease.InOutSine)
                .Then(rtHuman.ScaleTo(0.97f, 1.0309278f, 0.13f).Ease(Ease.InOutSine))
                .Then(rtHuman.ScaleTo(1, 0.1f).Ease(Ease.InOutSine).OnStart(() =>
                {
                    _PlaySFX("Tank you_2");
                    Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
                }));
            ChangeHumanState(2);
            page.Win();
        });
    }

    /// <summary>The hot dog shows as going into the mouth: the part past the mouth point is hidden, however far the swipes have pushed it,
    /// and every bite takes an even share of it, so that the last swipe before it is gone leaves a stub.</summary>
    protected override void OnLateFrame()
    {
        if (!onMouth || length == 0)
            return;
        float pushed = MathF.Max(0, Node.X - page.RightPointPos.x);
        // With maxMoveDistance at 3600, a push of 1800 gives 1800 / 4500 = 0.4 eaten. The cap of
        // 0.9 holds until the last bite's lock raises the target to 1.
        float target = isLock && onRightPoint ? 1 : MathF.Min(pushed / (maxMoveDistance * 1.25f), 0.9f);
        eatenShown = Maths.MoveTowards(eatenShown, target, Time.Delta * 4);
        // The mouth point in the hot dog's own units: its right tip, when it was snapped in.
        float mouth = length / 2 - pushed;
        // Works out to -pushed, cancelling the Node's own travel, so the view stays at the mouth
        // while the picture slides inside it. With length 1000 and 0.4 eaten, the picture slides
        // 400 and 600 still shows.
        view.X = mouth - length / 2;
        rtHotDog.X = length * eatenShown;
        float shown = length * (1 - eatenShown);
        // The grip covers the part still showing and ends at the mouth point, but never gets
        // narrower than 200, so a short stub can still be grabbed.
        grip.X = mouth - MathF.Max(shown, 200) / 2;
        grip.Width = MathF.Max(shown, 200);
        biteEnd.Show(bitten && shown > 60);
        biteEnd.X = mouth - 5;
    }

    IEnumerator CheckHumanAnimState()
    {
        while (true)
        {
            if (onMouth && onRightPoint && !isLock)
            {
                if (!rtQuestion.Active && Time.Now - lastDragTime > PuzzledAfter)
                {
                    foreach (var eye in new[] { rtLeftEye, rtRightEye })
                        eye["0"].LocalPosition = (18, 18, 0);
                    rtQuestion.Scale = Vector2.Zero;
                    rtQuestion.Show();
                    rtQuestion.KillTweens();
                    rtQuestion.ScaleTo(1.1f, 0.2f).Ease(Ease.InOutSine).Then(rtQuestion.ScaleTo(1, 0.4f).Ease(Ease.InOutSine).Yoyo(-1));
                    rtQuestion.TurnTo(10, 0.2f).Ease(Ease.InOutSine).Then(rtQuestion.TurnTo(-10, 0.4f).Ease(Ease.InOutSine).Yoyo(-1));
                    _PlaySFX("nanhuh");
                    Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
                    ChangeHumanState(0);
                }
                else if (rtQuestion.Active && Time.Now - lastDragTime < 0.1f)
                {
                    ChangeHumanState(1);
                    rtQuestion.KillTweens();
                    rtQuestion.ScaleTo(0, 0.2f).Ease(Ease.InOutSine).OnComplete(() => rtQuestion.Hide());
                }
            }
            yield return null;
        }
    }

    protected override void OnCollisionStay(Collision hit)
    {
        // Runs for as long as contact lasts, so the shadow's own visibility serves as the "already
        // landed" mark. If the hot dog lands before the pick-up fade has hidden the shadow, a
        // later call brings it back.
        if (pointerId != NoFinger || onMouth || imgShadow.Active || !hit.Other.Node.Name.Contains("downCollider"))
            return;
        ChangeHumanState(-1);
        imgShadow.KillFades();
        imgShadow.Show();
        imgShadow.FadeTo(0.35f, 0.1f).Ease(Ease.InOutSine);
    }
}
