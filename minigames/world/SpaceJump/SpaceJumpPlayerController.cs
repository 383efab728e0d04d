/*
 * Carries the astronaut from planet to planet until he meets the rocket. A tap makes the page
 * unparent him and call JumpForward, whose routines move him, swap his pictures and drop a trail
 * until a trigger ends the flight. A new planet takes him as its child, stones send him back to
 * the first planet, and the rocket starts the win.
 */
namespace Plinkaroo.Levels.SpaceJump;

sealed class SpaceJumpPlayerController : Controller<SpaceJumpPage>
{
    /// <summary>World units that each step of the flight covers.</summary>
    const float FlightStep = 0.5f;

    /// <summary>The standing picture, then the two rolling ones.</summary>
    public Sprite[] rollingSprites = [];
    public Node planeTrans = null!;
    public Node planeParObj = null!;
    public Sprite[] planeParSprites = [];
    public Node playerParObj = null!;
    public Sprite[] playerParSprites = [];
    public SpaceJumpSpaceController? currentSpace;
    /// <summary>
    /// True from the start of a hop until he is placed on a planet; the page ignores taps
    /// meanwhile. Boarding leaves it true.
    /// </summary>
    public bool isJumping;

    SpriteRenderer playerImg = null!;
    Body rb = null!;
    int currentFrame;
    /// <summary>
    /// Set from a stone hit until he is back on the first planet, so further triggers can't
    /// interrupt the return.
    /// </summary>
    bool isCollisionStone;
    bool isOk;

    protected override void OnCreate()
    {
        playerImg = Node.Get<SpriteRenderer>();
        rb = Node.Get<Body>();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isCollisionStone || isOk)
            return;
        if (other.Node.TryGet(out SpaceJumpSpaceController? space))
            HandleSpaceCollision(space, other);
        else if (other.Node.Name == "stones")
            HandleStoneCollision();
        else if (other.Node.Name == "plane")
            HandlePlaneCollision();
    }

    public void UpdatePlayerTransAndRotate(SpaceJumpSpaceController space, float angle)
    {
        Node.Position = Services.Geometry.GetPointOnCircle(space.radius, angle, space.Node.Position);
        // His flight runs along Node.Angle + 90, so this points him straight away from the planet:
        // at angle 90 he stands on top with Node.Angle 0 and leaves upward.
        Node.Angle = angle - 90;
        // As a child he turns with the planet, which is how his aim sweeps round.
        Node.SetParent(space.Node);
        currentSpace = space;
        isJumping = false;
    }

    public void JumpForward()
    {
        _PlaySFX($"bo0{Rand.Int(1, 4)}");
        StartRoutine(nameof(PlayerParCoroutine));
        StartRoutine(nameof(PlayerRollingAndMove));
        StartRoutine(nameof(PlayerRollingImgChange));
    }

    static float GetAngleToTarget(Vector2 targetPos, Vector2 centerPos) => (targetPos - centerPos).Angle;

    void HandleSpaceCollision(SpaceJumpSpaceController space, Collider rim)
    {
        Vibrate();
        // Touching the planet he is leaving must not land him again.
        if (space == currentSpace)
            return;
        Node["spacePs"].Get<Particles>().Play();
        _CheckSFX("xiangzi");
        StopRolling();
        // StopRolling may cut the squash short, so his size is restored by hand.
        Node.Scaled(1);
        // The direction from the planet's middle to the rim point nearest him makes him stand
        // where he touched.
        UpdatePlayerTransAndRotate(space, GetAngleToTarget(rim.ClosestPoint(Node.Position), space.Node.Position));
        space.Node.ScaleTo(1.2f, 0.15f).OnComplete(() =>
        {
            page.UpdateCameraFollowingPos(currentSpace!);
            space.Node.ScaleTo(1, 0.2f);
        });
    }

    void HandleStoneCollision()
    {
        isCollisionStone = true;
        Vibrate();
        CallAfter(0.1f, Relive);
    }

    void Relive()
    {
        StopRolling();
        playerImg.Enabled = false;
        _CheckSFX("fanqie");
        Node["boomPs"].Get<Particles>().Play();
        CallAfter(0.3f, () =>
        {
            Node.Scaled(1);
            playerImg.Enabled = true;
            page.PutOnFirstPlanet();
            isCollisionStone = false;
        });
    }

    void HandlePlaneCollision()
    {
        isOk = true;
        Vibrate();
        StopRolling();
        _CheckSFX("guanchemen01");
        playerImg.Enabled = false;
        planeTrans["1"].Hide();
        planeTrans["2"].Show(true);
        planeTrans.Pulse(1.3f, 0.15f, 0.2f).OnComplete(() =>
        {
            _CheckSFX("huojiansheng");
            page.Win();
            // The rocket rumbles with its crew aboard as it takes off.
            StartRoutine(nameof(PlaneParCoroutine));
            planeTrans.Rock(0.8f, degrees: 3);
            // The pad is turned by -90 and scaled by 0.12, so -100 along local x is 12 world units
            // upward in 10 seconds.
            planeTrans.LocalMoveXTo(-100, 10).OnComplete(() => StopRoutine(nameof(PlaneParCoroutine)));
        });
    }

    void StopRolling()
    {
        // The flight loops have no end of their own; without this he would roll on after landing.
        StopAllRoutines();
        Node.KillTweens();
        playerImg.Sprite = rollingSprites[0];
    }

    IEnumerator PlayerRollingAndMove()
    {
        isJumping = true;
        Node.ScaleThrough(((1.3f, 0.7f), 0.15f), ((0.9f, 1.1f), 0.05f));
        // He crouches in place before the first step.
        yield return 0.15f;
        while (true)
        {
            _CheckSFX("fangun1");
            rb.MovePosition(rb.Position + Vector2.FromAngle(Node.Angle + 90, FlightStep));
            yield return 0.01f;
        }
    }

    IEnumerator PlayerRollingImgChange()
    {
        yield return 0.2f;
        while (true)
        {
            playerImg.Sprite = rollingSprites[currentFrame];
            // The pictures run 0, 2, 1, 2, 1; the index is kept between hops, so later ones begin
            // on a rolling picture.
            currentFrame = currentFrame == 2 ? 1 : 2;
            yield return 0.06f;
        }
    }

    IEnumerator PlayerParCoroutine()
    {
        while (true)
        {
            GeneratePlayerPar();
            yield return 0.08f;
        }
    }

    IEnumerator PlaneParCoroutine()
    {
        while (true)
        {
            GeneratePar();
            yield return Rand.Float(0.03f, 0.1f);
        }
    }

    void GeneratePlayerPar() => Puff(playerParObj, playerParSprites, Node, 1.3f, Rand.Float(0.3f, 0.5f));

    void GeneratePar()
    {
        var puff = Puff(planeParObj, planeParSprites, planeTrans["pos"], Rand.Float(0.8f, 1.2f), Rand.Float(0.5f, 0.9f));
        puff.Scaled(Rand.Float(3, 4)).Get<Body>().Velocity = (Rand.Int(0, 2), Rand.Int(-4, 0));
    }

    Node Puff(Node template, Sprite[] sprites, Node at, float endScale, float seconds)
    {
        // Parented to the page, a puff stays behind instead of travelling with what shed it. The
        // template is hidden, so the clone has to be shown.
        var puff = template.Clone(page.Node, at.Position).Show(true);
        puff.Get<SpriteRenderer>().Sprite = Rand.Pick(sprites);
        puff.ScaleTo(endScale, seconds).OnComplete(() => puff.Destroy());
        return puff;
    }
}
