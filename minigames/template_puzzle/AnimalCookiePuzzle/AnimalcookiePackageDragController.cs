/*
 * Runs the opening as a chain in which each step starts the next. A press turns the strip until it
 * tears, the strip flies off, the packet turns over and pours, and then it leaves the screen. Only
 * then do the biscuits and the folded paper answer to touch. Each of the two taps swaps one paper
 * for the next and sends the biscuits hopping to a wider layout.
 */
namespace Plinkaroo.Levels.AnimalCookiePuzzle;

/// <summary>Everything before the puzzle: a press tears the packet open, it pours itself out, and two taps unfold the paper.</summary>
sealed class AnimalcookiePackageDragController : Controller<AnimalCookiePuzzlePage>
{
    /// <summary>The strip's turn, in degrees, at which it tears off.</summary>
    public float tearThreshold = 15;
    /// <summary>
    /// Zero until the first step of the tear, then between 3 and tearThreshold.
    /// </summary>
    public float currentRotationZ;
    /// <summary>
    /// Set once when the strip tears and not cleared again, so the packet's animation starts only
    /// once.
    /// </summary>
    public bool isPackageAnimationPlaying;

    public Node packageHairImg = null!;
    public Node packageImg = null!;
    public Node paper1 = null!;
    public Node paper2 = null!;
    public Node paper3 = null!;

    /// <summary>The folded paper and then the biscuits. Each layout has one spot for each of them.</summary>
    public Node cookiesRT = null!;
    public Node targetPosRT1 = null!;
    public Node targetPosRT2 = null!;

    /// <summary>
    /// Reads paper1 and paper2, so the scene must have filled in the nodes before this runs.
    /// </summary>
    protected override void OnCreate() => InitClickEvent();

    public override void OnPointerDown(PointerEvent e)
    {
        if (packageHairImg.Active && !isPackageAnimationPlaying)
            StartRoutine(AutoTearPackage());
    }

    void InitClickEvent()
    {
        paper1.OnClick(() => Unfold(paper1, paper2, MoveCookiesInit));
        paper2.OnClick(() => Unfold(paper2, paper3, MoveCookies));
        AllowUnfolding(false);
    }

    void AllowUnfolding(bool allowed) => paper1.Get<Button>().Interactable = paper2.Get<Button>().Interactable = allowed;

    /// <summary>
    /// Turns the strip a little each frame. With the threshold at 15 the angle goes 3, 3.5, 4 and
    /// so on, reaching 15 on the 25th step.
    /// </summary>
    IEnumerator AutoTearPackage()
    {
        while (currentRotationZ < tearThreshold)
        {
            HandleLeftDrag(-5);
            yield return null;
        }
    }

    void HandleLeftDrag(float deltaX)
    {
        // The clamp below lifts the angle to at least 3, so this holds for the first step only and
        // the tearing sound plays once.
        if (currentRotationZ == 0)
            _CheckSFX(Rand.Pick("sisuliao01", "sisuliao02", "sisuliao03"), 1, 1);
        currentRotationZ = Maths.Clamp(currentRotationZ + MathF.Abs(deltaX) * 0.1f, 3, tearThreshold);
        packageHairImg.LocalAngle = currentRotationZ;
        if (currentRotationZ < tearThreshold || isPackageAnimationPlaying)
            return;
        isPackageAnimationPlaying = true;
        StartRoutine(PlayPackageAnim());
    }

    IEnumerator PlayPackageAnim()
    {
        yield return 0.5f;
        yield return packageHairImg.LocalMoveTo((-480, 660), 0.5f);
        yield return packageHairImg.FadeTo(0, 0.3f);
        packageHairImg.Hide();
        yield return packageImg.LocalTurnTo(180, 0.5f, beyond360: true);
        yield return packageImg.LocalMoveYTo(800, 0.5f);
        PourOutCookies();
        packageImg.ShakePosition(1.5f, 30, 10, 90).Loops(2);
    }

    /// <summary>
    /// Throws the folded paper and the biscuits into the pour area, each in its own time, and lets
    /// each hop on to its spot in the first layout.
    /// </summary>
    void PourOutCookies()
    {
        cookiesRT.Active = true;
        cookiesInteractController(false);
        _PlaySFX("douluosuhala").SetPitch(1.1f).SetVolume(1.2f);
        // Starts at the longest possible fall, so the minimum taken in the loop is the shortest
        // one drawn.
        float firstLanding = 1;
        foreach (var (cookie, spot) in cookiesRT.Children.Zip(targetPosRT1.Children))
        {
            float seconds = Rand.Float(0.5f, 1);
            firstLanding = MathF.Min(firstLanding, seconds);
            cookie.Scaled(1.2f).ScaleTo(1, 0.1f);
            cookie.LocalMoveTo(Rand.In(paper1[0].Rect), seconds).Ease(Ease.InQuint).OnComplete(() => Hop(cookie, spot, 50, 0.8f, 0.5f));
        }
        // If the quickest fall takes 0.6 seconds, the packet leaves at 0.8, while slower biscuits
        // may still be falling.
        CallAfter(firstLanding + 0.2f, PlayPackagingAnimation);
    }

    void PlayPackagingAnimation()
    {
        // Stops the shake first, so that it does not pull against the move off the screen.
        packageImg.KillTweens();
        packageImg.LocalMoveYTo(1800, 0.1f).OnComplete(() =>
        {
            packageImg.Hide();
            AllowUnfolding(true);
            cookiesInteractController(true);
        });
    }

    void cookiesInteractController(bool isEnable)
    {
        foreach (var cookie in cookiesRT.InChildrenAll<AnimalCookiePuzzlePieceController>())
            cookie.Enabled = isEnable;
    }

    /// <summary>
    /// Swaps the papers and pops the new one up and back. The biscuits make room at once, without
    /// waiting for the pop to end.
    /// </summary>
    void Unfold(Node folded, Node opened, Action makeRoom)
    {
        folded.Hide();
        opened.Active = true;
        opened.ScaleTo(1.1f, 0.08f).Ease(Ease.OutCubic).OnComplete(() =>
        {
            _PlaySFX("zhi");
            opened.ScaleTo(1, 0.06f);
        });
        makeRoom();
    }

    void MoveCookiesInit() => HopAllTo(targetPosRT1);

    void MoveCookies() => HopAllTo(targetPosRT2);

    void HopAllTo(Node layout)
    {
        Log.Info("弹开饼干");
        foreach (var (cookie, spot) in cookiesRT.Children.Zip(layout.Children))
            Hop(cookie, spot, 100, 0.3f, 0.2f);
    }

    /// <summary>
    /// Ends whatever the biscuit was still doing, so that a tap during an earlier hop sends it
    /// straight to the new spot. The small random tilt follows on landing.
    /// </summary>
    static void Hop(Node cookie, Node spot, float height, float seconds, float turnSeconds)
    {
        cookie.KillTweens();
        cookie.AnchorJumpTo(spot.Anchored, height, 1, seconds).Ease(Ease.OutQuad)
            .OnComplete(() => cookie.TurnTo(Rand.Int(-15, 15), turnSeconds).Ease(Ease.OutCubic));
    }
}
