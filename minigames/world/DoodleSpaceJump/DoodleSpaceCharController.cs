/*
 * Runs the astronaut from the first press to the moon. Either button starts the bouncing; after
 * that a platform collision calls Land and then Jump, while the fixed step steers him sideways.
 * Too fast a fall or a black hole leads through Dead to Reset, after which he waits for a new
 * press; touching the moon sets isok and wins. While isDead or isok is set, steering and contacts
 * are ignored, so one ending can't set off another.
 */
namespace Plinkaroo.Levels.DoodleSpaceJump;

/// <summary>The little astronaut. Its object lies between its feet.</summary>
sealed class DoodleSpaceCharController : Controller<DoodleSpaceJumpPage>
{
    /// <summary>Each limb's angle in the air and at rest; at 0 it points straight up.</summary>
    static readonly (string Name, float Jumping, float Resting)[] Limbs = [("legR", -123, -176), ("legL", 123, 176), ("armR", -65, -150), ("armL", 65, 150)];

    public Body rb = null!;
    public Collider collder = null!;
    public LevelUIButtonCtrl btnL = null!, btnR = null!;
    public Particles par = null!;
    public bool isDead, isJumpStarted, isok;

    /// <summary>World units a second: upwards at a jump, sideways, and the fall that is fatal.</summary>
    public float jumpForce = 16, moveSpeed = 6, fallDownVelocity = -30;

    Vector2 bornPos;
    bool isLeftPressed, isRightPressed, isGround;

    /// <summary>
    /// The "center" child, which has to stay first. Spinning it leaves the body and its collider
    /// unturned.
    /// </summary>
    Node Picture => Node[0];

    Node Figure => Node["center/char"];

    protected override void OnCreate()
    {
        bornPos = Node.Position;
        Listen(btnL, held => isLeftPressed = held);
        Listen(btnR, held => isRightPressed = held);
        RestLimbs();
    }

    protected override void OnFixedStep()
    {
        // Left wins when both buttons are held, and with neither he stops sideways at once.
        if (isJumpStarted && !isDead && !isok)
            rb.Velocity = rb.Velocity.WithX(isLeftPressed ? -moveSpeed : isRightPressed ? moveSpeed : 0);
    }

    protected override void OnFrame()
    {
        if (isDead || rb.Velocity.y >= fallDownVelocity)
            return;
        Dead();
        Spin();
        Node.After(1, Reset);
    }

    protected override void OnCollisionEnter(Collision hit)
    {
        if (isDead || isok || !hit.Node.Name.StartsWith("plat"))
            return;
        isGround = true;
        Land();
        if (isJumpStarted)
            Jump();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isDead || isok)
            return;
        if (other.Node.Name.StartsWith("hole"))
            FallInto(other.Node);
        else if (other.Node.Name.StartsWith("Moon"))
            LandOnMoon(other.Node);
    }

    void Listen(LevelUIButtonCtrl button, Action<bool> setHeld)
    {
        button.RequirePointerUpOnSelf = false;
        button.OnButtonDown += () => setHeld(true);
        // Added after the setHeld handler, so the first jump already steers towards the pressed
        // side.
        button.OnButtonDown += TryStartJump;
        button.OnButtonUp += () => setHeld(false);
    }

    void TryStartJump()
    {
        if (isJumpStarted)
            return;
        (page.isInResetTime, isJumpStarted) = (false, true);
        // Does nothing if he hasn't landed yet, but isJumpStarted is now set, so the coming
        // landing makes the jump.
        Jump();
    }

    void Jump()
    {
        if (!isGround)
            return;
        isGround = false;
        // Stops the squash that Land has just begun in the same collision, as it would fight this
        // one over the scale.
        Node.KillTweens();
        Node.ScaleTo(1.2f, 1 / 1.2f, 0.1f).OnComplete(() =>
        {
            foreach (var (name, jumping, _) in Limbs)
                StoppedLimb(name).LocalTurnTo(jumping, 0.1f);
            rb.Velocity = rb.Velocity.WithY(jumpForce);
            Node.ScaleTo(1, 0.1f);
        });
    }

    void Land()
    {
        par.Play();
        RestLimbs();
        Node.KillTweens();
        Node.Squash(1.2f, 0.1f, 0.1f);
    }

    void Dead()
    {
        isDead = true;
        // A jump that is still winding up would throw the body off again.
        Node.KillTweens();
        collder.Enabled = false;
        ShowFace(alive: false);
        foreach (var (name, jumping, resting) in Limbs)
            DoLimbWiggle(StoppedLimb(name), jumping, resting);
    }

    static void DoLimbWiggle(Node limb, float angle01, float angle02) =>
        limb.LocalTurnTo(angle01, 0.05f).OnComplete(() => limb.LocalTurnTo(angle02, 0.05f).Ease(Ease.InOutSine).Yoyo(-1));

    void Spin() => Picture.TurnBy(360 * Rand.Sign, 0.5f).Linear().Loops(-1);

    void FallInto(Node hole)
    {
        Dead();
        Freeze();
        Node.Squash(1.3f, 0.05f, 0.05f).OnComplete(() =>
        {
            Spin();
            Node.MoveTo(hole.Position, 1);
            Node.ScaleTo(0, 1);
        });
        // Leaves time for the squash and the one-second pull into the hole, about 1.1 seconds
        // together.
        Node.After(1.5f, Reset);
    }

    void LandOnMoon(Node moon)
    {
        isok = true;
        collder.Enabled = false;
        Freeze();
        Land();
        var outward = (Node.Position - moon.Position).XY.Normalized;
        Node.SetParent(moon, keepWorldPose: true);
        (Node.Angle, Node.Position) = (outward.Angle - 90, moon.Position.XY + outward * 1.8f);
        Node["flag"].Show(true);
        // The moon's turn that brings him on top. If he lands straight below a moon at angle 0,
        // his local angle is -90 and upright is 180; the moon swings to 200, back to 174 and
        // settles at 180.
        float upright = 90 - Node.LocalPosition.XY.Angle + moon.Angle;
        moon.TurnTo(upright + 20, 0.6f, beyond360: true).Ease(Ease.OutCubic)
            .Then(moon.TurnTo(upright - 6, 0.4f).Ease(Ease.InOutSine))
            .Then(moon.TurnTo(upright, 0.2f));
        LastCameraAnim(moon);
        page.Win();
    }

    void LastCameraAnim(Node moon)
    {
        var rig = page.followCam;
        rig.Target = moon;
        Tween.Value(rig.LensSize, 10.23f, 1, size => rig.LensSize = size).Link(Node);
    }

    void Reset()
    {
        page.isInResetTime = true;
        Freeze();
        RestLimbs();
        Node.KillTweens();
        Picture.KillTweens();
        (Node.Scale, Node.Position, Picture.LocalAngle) = (Vector3.One, bornPos, 0);
        ShowFace(alive: true);
        page.RestartGame();
        // Were the camera still up high at the next press, the platforms at the start would count as left behind.
        page.followCam.Snap();
        // isDead holds through this delay, so contacts still count for nothing. Afterwards he
        // drops from bornPos, and that landing sets isGround without a jump, because isJumpStarted
        // is false again.
        Node.After(0.1f, () =>
        {
            isJumpStarted = isGround = isDead = false;
            collder.Enabled = true;
            rb.Type = BodyType.Dynamic;
        });
    }

    void Freeze()
    {
        // Kinematic, so that gravity doesn't pull against the tweens and placements that move him
        // next.
        rb.Type = BodyType.Kinematic;
        rb.Stop();
    }

    void RestLimbs()
    {
        foreach (var (name, _, resting) in Limbs)
            StoppedLimb(name).LocalAngle = resting;
    }

    Node StoppedLimb(string name)
    {
        // The wiggle of a dead limb loops forever and would overwrite any new angle.
        Figure[name].KillTweens();
        return Figure[name];
    }

    void ShowFace(bool alive)
    {
        Figure["face01"].Show(alive);
        Figure["face02"].Show(!alive);
    }
}
