/*
 * Moves the sheep through hops, landings, falls and the win as a chain of tweens, in which the end
 * of one step starts the next. The page calls Jump. Hitting a block leads to LandOn, which either
 * runs the squash, Bounce and Stand, after which the sheep may hop again, or calls KnockOff, as
 * OnFrame does after a sideways push. KnockOff leads through Swing to RsetGame, which also has the
 * page clear its blocks. Touching the ribbon goes to the page, whose GameWin calls the one here.
 */
namespace Plinkaroo.Levels.SheepJump;

/// <summary>The sheep: moved by tweens, stopped and pushed by the grass.</summary>
sealed class SheepJumpController : Controller<SheepJumpPage>
{
    public static readonly Vector2 WinPlace = (0, 26.5f);

    /// <summary>A block landed on nearer the middle than this, in world units, snaps to it.</summary>
    const float PerfectOffset = 1;

    /// <summary>A block landed on further out than this throws the sheep off.</summary>
    const float CrashOffset = 3;

    /// <summary>Pushed this far aside, the sheep has lost its footing.</summary>
    const float PushedOffset = 0.1f;

    public float changeDuration = 0.08f;
    /// <summary>
    /// True from the end of the take-off squash to the top of the bounce.
    /// </summary>
    public bool isJumping;
    /// <summary>
    /// False from the end of the take-off squash until Stand or RsetGame; the page ignores touches
    /// meanwhile.
    /// </summary>
    public bool isGrounded = true;
    public bool isLose;
    public TornRibbon ribbon = null!;
    public Node sheepParObj = null!;
    public Sprite[] sheepParSprites = [];

    Body rb = null!;
    BoxCollider boxCollider2D = null!;
    Trail trailRenderer = null!;
    /// <summary>
    /// Size at scale 1. With the sheep squashed to 0.7, a height of 3.6 is set to about 5.14, which
    /// still covers 3.6 in the world.
    /// </summary>
    Vector2 colliderSize;
    Vector3 sheepStartPos;

    /// <summary>The bounce touches the grass again, which must not count as another landing.</summary>
    bool hasLanded;

    protected override void OnCreate()
    {
        rb = Node.Get<Body>();
        boxCollider2D = Node.Get<BoxCollider>();
        trailRenderer = Node["Body"].Get<Trail>();
        colliderSize = boxCollider2D.Size;
        sheepStartPos = Node.Position;
    }

    protected override void OnFrame()
    {
        // Squashing is only for the eye: a collider that went with it would sink into the grass.
        boxCollider2D.Size = colliderSize / Node.Scale.XY;
        float x = Node.Position.x;
        // Once lost, the sheep flies far past the limit, and without the first test the hit would
        // sound again every frame.
        if (isLose || MathF.Abs(x) <= PushedOffset)
            return;
        PlayHit();
        // The throw carries on the way the block pushed: one coming from the right leaves x
        // negative, so the force is -1.
        KnockOff(x > 0, forceDir: x > 0 ? 1 : -1);
    }

    protected override void OnCollisionEnter(Collision hit)
    {
        if (isJumping && !hasLanded && hit.Other.Node.Name.StartsWith("Ground", StringComparison.Ordinal))
            LandOn(hit.Other.Node.Parent!);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!page.isWin && other.Node.Name.StartsWith("EndLine", StringComparison.Ordinal))
            page.GameWin();
    }

    public void Jump()
    {
        // A sideways push leaves isGrounded true, so the page still passes touches on; this is
        // what refuses them during the fall.
        if (isLose)
            return;
        _PlaySFX("tantiao");
        Node.KillTweens();
        Node.ScaleTo(1.3f, 0.5f, 0.03f).OnComplete(() =>
        {
            isJumping = true;
            isGrounded = hasLanded = false;
            Node.ScaleThrough(((1, 1), 0.03f), ((0.7f, 1.4f), changeDuration), ((1, 1), 2 * changeDuration));
        });
        // The fall aims 0.4 below the take-off height, so even with no new block the sheep meets
        // the one it left and lands. The rise of 6 also decides which block the ribbon can be
        // reached from.
        Rise(6, 0.2f).Ease(Ease.OutCubic).OnComplete(() => Rise(-6.4f, 0.25f).Ease(Ease.InCubic));
        TurnArms(80, -80, changeDuration);
        TurnLegs(195, -195, changeDuration);
        ShowFace(jumping: true);
    }

    public void GameWin()
    {
        _PlaySFX("yang");
        Node.KillTweens();
        Node.ScaleTo(1, 0.01f);
        // The tweens have to be stopped first, or the unfinished rise would carry the sheep off
        // this place.
        Node.Position = WinPlace;
        boxCollider2D.Enabled = false;
        Bring("King", 18).OnComplete(() => _PlaySFX("shengliyinyue"));
        // A negative distance starts the prize below its place, so it comes up.
        Bring("Gold", -18);
        var glasses = page.Node["Glasses"].Show(true).Scaled(0);
        glasses.Position = page.Node["GlassesEndPos"].Position;
        glasses.ScaleTo(1, 0.5f).Linear();
        // Two full turns and 10 degrees more, so the glasses end slightly tilted.
        glasses.TurnTo(730, 1.2f, beyond360: true).OnComplete(StarEffect);
    }

    void LandOn(Node grass)
    {
        hasLanded = true;
        _PlaySFX($"yezicila0{Rand.Int(1, 3)}");
        Vibrate();
        Node.Scaled(1);
        // Has to come before the switch: KnockOff then kills the squash started here, so Bounce
        // and Stand never run for a sheep that is thrown off.
        DownTween();
        float x = grass.Position.x;
        // Ends the block's slide where it was hit. The page's spawning routine waits on that
        // tween, so this also lets the next block come.
        grass.KillTweens();
        grass[1].KillTweens();
        grass[1].ScaleThrough(((1.3f, 0.8f), 0.06f), ((0.75f, 1.1f), 0.06f), ((1, 1), 0.04f));
        switch (MathF.Abs(x))
        {
            case > CrashOffset:
                PlayHit();
                // Thrown to the side away from the block: one resting at x = 4 gives a force of
                // -1, to the left.
                KnockOff(x > 0, forceDir: x > 0 ? -1 : 1);
                break;
            case > PerfectOffset and < CrashOffset:
                DownEffect(1, 1);
                break;
            case < PerfectOffset:
                // Later blocks stop at the middle too, so snapping keeps the tower straight.
                grass.MoveXTo(0, 0.02f);
                DownEffect(0, 0);
                break;
        }
    }

    void DownTween()
    {
        Node.KillTweens();
        TurnArms(120, -120, 0.15f);
        TurnLegs(180, -180, 0.15f);
        page.UpdateCameraFollowingPos();
        Node.ScaleTo(1.3f, 0.7f, 0.1f).OnComplete(Bounce);
    }

    void Bounce()
    {
        Node.ScaleTo(1, 0.7f * changeDuration);
        Rise(1.2f, 0.1f).OnComplete(() =>
        {
            TurnArms(90, -90, changeDuration);
            isJumping = false;
            // Aims 0.2 below where the bounce began, so that the sheep comes down onto the block
            // and is not left hovering.
            Rise(-1.4f, 0.1f).Ease(Ease.InQuad).OnComplete(Stand);
        });
    }

    void Stand()
    {
        ShowFace(jumping: false);
        TurnArms(45, -45, 0.15f);
        isGrounded = true;
    }

    /// <summary>
    /// Both factors are taken away, so a perfect landing, with 0 and 0, gets one more puff and
    /// starts each one a whole unit larger.
    /// </summary>
    void DownEffect(int countFactor, int scaleFactor)
    {
        for (int left = Rand.Int(4, 6) - countFactor; left > 0; left--)
        {
            var puff = sheepParObj.Clone(page.Node, Node.Position + new Vector3(Rand.Float(-2, 2), Rand.Float(-1, 1), 0));
            puff.Get<SpriteRenderer>().Sprite = Rand.Pick(sheepParSprites);
            puff.Scaled(Rand.Float(3, 4) - scaleFactor).Show(true);
            puff.Get<Body>().Velocity = (Rand.Float(-2, 2), Rand.Float(-4, -1));
            puff.ScaleTo(Rand.Float(0.8f, 1.2f), Rand.Float(0.3f, 0.5f)).OnComplete(() => puff.Destroy());
        }
    }

    void PlayHit()
    {
        _StopSFX("yang");
        _PlaySFX("zhuangji");
        _PlaySFX("yang").SetPitch(1.3f);
        Vibrate();
    }

    void KnockOff(bool rightPose, float forceDir)
    {
        if (isLose)
            return;
        isLose = true;
        // Lets the sheep drop past the blocks instead of landing on them again.
        boxCollider2D.Enabled = false;
        Node.KillTweens();
        Node.Scaled(1);
        ShowFace(jumping: false);
        TurnArms(rightPose ? 75 : 10, rightPose ? 10 : -75, 0.05f);
        TurnLegs(rightPose ? 120 : 90, rightPose ? -90 : -120, 0.05f).OnComplete(() => Swing(forceDir));
    }

    void Swing(float forceDir)
    {
        trailRenderer.Enabled = true;
        rb.GravityScale = 4;
        rb.AddImpulse(30 * forceDir, 25);
        page.CameraScale();
        Node.After(0.1f, () =>
        {
            Node["Ballons"].Show(true);
            TurnArms(65, -65, 0.05f);
            TurnLegs(180, -180, 0.05f);
            Node.TurnTo(-25, 1).Linear();
            CallAfter(1, RsetGame);
        }).RealTime();
    }

    void RsetGame()
    {
        // Stops the slow turn begun in Swing, which would otherwise go on tilting the sheep after
        // its angle is reset.
        Node.KillTweens();
        Node.Position = sheepStartPos;
        Node.Angle = 0;
        trailRenderer.Enabled = false;
        trailRenderer.Clear();
        rb.Stop();
        rb.GravityScale = 0;
        Node["Ballons"].Hide();
        ShowFace(jumping: false);
        TurnArms(45, -45, 0.01f);
        TurnLegs(180, -180, 0.01f);
        // The flags are cleared after this but in the same call, so the page's next frame no
        // longer sees a loss and leaves the new round running.
        page.RestGame();
        (isLose, isJumping, isGrounded) = (false, false, true);
        boxCollider2D.Enabled = true;
    }

    /// <summary>Slides a prize onto its place from so far above it.</summary>
    Tween Bring(string prize, float above)
    {
        var node = page.Node[prize].Show(true);
        var place = page.Node[$"{prize}EndPos"].Position;
        node.Position = place + new Vector3(0, above, 0);
        return node.MoveTo(place, 0.5f).Ease(Ease.OutQuart);
    }

    void StarEffect()
    {
        var star = Node["Star"].Show(true);
        star.Pulse(2, 0.1f, 0.1f);
        star.ColorTo(Color.White, 0.05f).Yoyo();
    }

    /// <summary>
    /// The target is worked out from the height at the moment of the call, so a following Rise must
    /// be started in OnComplete, not alongside.
    /// </summary>
    Tween Rise(float by, float seconds) => Node.MoveYTo(Node.Position.y + by, seconds);

    void ShowFace(bool jumping)
    {
        Node["Head"].ShowOnly(jumping ? "Head2" : "Head1");
        Node["Eye"].At(0, jumping ? 0.1f : 0);
    }

    void TurnArms(float left, float right, float seconds)
    {
        Node["Arm/LeftArm"].TurnTo(left, seconds);
        Node["Arm/RightArm"].TurnTo(right, seconds);
    }

    Tween TurnLegs(float left, float right, float seconds)
    {
        Node["Leg/LeftLeg"].TurnTo(left, seconds);
        // Both legs take the same time, so the right one's tween stands for the pair.
        return Node["Leg/RightLeg"].TurnTo(right, seconds);
    }
}
