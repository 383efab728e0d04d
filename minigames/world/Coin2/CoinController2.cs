/*
 * Each frame, rays cast downward choose the coin's pose and tell whether it hangs over the slot,
 * and that flag then steers the ground collider, the drawing order, the fixed-step nudges and the
 * drag. A press freezes the body, a drag places it between the walls, and a release restores
 * gravity and leaves the flick to the next frame. Meeting the slot on edge sets isPass, after
 * which the coin ignores the pointer and is soon destroyed.
 */
namespace Plinkaroo.Levels.Coin2;

/// <summary>A coin that lies flat on the machine, swings just above it, and stands on edge higher up. Only on edge does it fit the slot.</summary>
sealed class CoinController2 : Controller
{
    public const string GroundLayer = "Ground", HoleLayer = "Hole";

    /// <summary>The sorting order of the machine's front, which hides a coin in the slot.</summary>
    public const int FrontOrder = 5;

    /// <summary>World units above the ground from which the coin stands on edge.</summary>
    public const float UprightHeight = 3.2f;

    const float SwingAngle = 20;

    public Vector2 basicThrowForce;
    public float fallGravity;
    public Collider ground = null!;
    public Node leftWallTrans = null!;
    public Node rightWallTrans = null!;
    public Node groundTrans = null!;
    public Node holeTrans = null!;
    public Node coinShadow = null!;
    public bool canInteractive;
    public bool isPass;

    Body rb = null!;
    Pose pose = Pose.Swinging;
    Vector2 lastMousePosition;
    Vector2 posDelta;
    float restTime;
    bool isThrow;
    bool isAboveHole;

    enum Pose
    {
        Flat,
        Swinging,
        Vertical,
    }

    float Height => Node.Position.y - groundTrans.Position.y;

    float HoleX => holeTrans.Position.x;

    protected override void OnCreate()
    {
        rb = Node.Get<Body>();
        Node.Angle = -SwingAngle;
    }

    protected override void OnFrame()
    {
        if (isPass)
            return;
        // The pose is still last frame's, so a coin must already stand on edge before the ground
        // is switched off beneath it.
        isAboveHole = pose == Pose.Vertical && IsOver(HoleLayer);
        ground.Enabled = !isAboveHole;
        Node.Get<SpriteRenderer>().SortingOrder = FrontOrder + (isAboveHole ? -1 : 2);
        // The flag is tested first because the ground may be off and give its ray nothing to hit.
        // The shorter ray covers 0.64 to 0.91 below the centre, so a coin of radius 0.8 lying on
        // the ground counts as flat.
        if (isAboveHole || !IsOver(GroundLayer))
            Take(Pose.Vertical);
        else if (Physics.Raycast(Node.Position.XY - new Vector2(0, 0.64f), Vector2.Down, 0.27f, layers: GroundLayer) is null)
            Take(Pose.Swinging);
        else
            Rest();
        // The shadow shrinks as the coin rises, from 0.54 at height 0.8 to 0.06 at 3.2.
        coinShadow.Show(pose != Pose.Vertical).At(Node.Position.x, groundTrans.Position.y + 0.3f).Scaled(0.7f - 0.2f * Height);
        if (isThrow)
            Throw((Vector2)Input.World - lastMousePosition);
        lastMousePosition = Input.World;
    }

    protected override void OnFixedStep()
    {
        if (isPass)
            return;
        if (rb.Velocity.y < 0 && isAboveHole && Node.Position.y < -2)
            Node.Position = Node.Position.WithX(HoleX);
        // Sideways speed bleeds off above the slot, from 10 to 7 to 4.9 in two steps, so that the
        // coin drops in instead of drifting past.
        if (MathF.Abs(rb.Velocity.x) < 15 && MathF.Abs(Node.Position.x - HoleX) < 0.3f && Height > 2.5f)
            rb.Velocity = rb.Velocity.WithX(rb.Velocity.x * 0.7f);
    }

    protected override void OnPress()
    {
        // Taken before the guard, so that a press made too early still has its offset if the coin
        // becomes draggable while held.
        posDelta = Node.Position.XY - (Vector2)Input.World;
        if (!canInteractive || IsGameLevelPaused || isPass)
            return;
        _PlaySFX("Coinnaqi");
        Hold();
        if (pose == Pose.Swinging)
            RestartSwing();
        lastMousePosition = Input.World;
        isThrow = false;
    }

    protected override void OnPressDrag()
    {
        if (!canInteractive || IsGameLevelPaused || isPass)
            return;
        Hold();
        Node.Position = MousePositionRangeCheck((Vector2)Input.World + posDelta, isInHole: isAboveHole && Height < 2.5f);
    }

    protected override void OnPressRelease()
    {
        if (!canInteractive || isPass)
            return;
        isThrow = true;
        rb.GravityScale = fallGravity;
        rb.WakeUp();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isPass || pose != Pose.Vertical || other.Node != holeTrans)
            return;
        isPass = true;
        rb.GravityScale = fallGravity;
        rb.Velocity = rb.Velocity.WithX(0);
        Node.KillTweens();
        Node.Position = Node.Position.WithX(HoleX);
        Node.LocalAngle = -90;
        ground.Enabled = false;
        _PlaySFX("CoinMachine");
        Node.Destroy(0.5f);
    }

    protected override void OnCollisionEnter(Collision hit) => _PlaySFX($"CoinLuodi{Rand.Int(1, 4)}");

    bool IsOver(string layer) => Physics.Raycast(Node.Position, Vector2.Down, UprightHeight, layers: layer) is not null;

    /// <summary>
    /// The lower limit keeps a dragged coin of radius 0.8 at least 0.4 above the ground, clear of
    /// the slot's trigger, which reaches up to 0.3, so it has to be let go to score.
    /// </summary>
    Vector2 MousePositionRangeCheck(Vector2 mousePosition, bool isInHole) => new(
        isInHole ? HoleX : Maths.Clamp(mousePosition.x, leftWallTrans.Position.x + 0.5f, rightWallTrans.Position.x - 0.5f),
        MathF.Max(mousePosition.y, groundTrans.Position.y + 1.2f));

    void Hold()
    {
        rb.GravityScale = 0;
        rb.Stop();
    }

    void Rest()
    {
        canInteractive = true;
        Take(Pose.Flat);
        restTime += Time.Delta;
        if (restTime > 0.5f && MathF.Abs(rb.Velocity.x) < 1)
            rb.Stop();
    }

    /// <summary>
    /// OnFrame asks for a pose every frame, so an unchanged one must return early, or the turn and
    /// restTime would keep starting over.
    /// </summary>
    void Take(Pose next)
    {
        if (pose == next)
            return;
        (pose, restTime) = (next, 0);
        Node.KillTweens();
        if (next == Pose.Flat)
            Node.TurnTo(0, 0.2f);
        else if (next == Pose.Vertical)
            Node.TurnTo(-90, 0.25f).Linear();
        else
            Node.TurnTo(-SwingAngle, 0.25f).Linear().OnComplete(RestartSwing);
    }

    void RestartSwing()
    {
        Node.KillTweens();
        Node.Angle = -SwingAngle;
        Swing(SwingAngle);
    }

    void Swing(float to) => Node.TurnTo(to, 0.55f).Ease(Ease.OutSine).OnComplete(() => Swing(-to));

    /// <param name="flick">The pointer's way in the last frame, in world units.</param>
    void Throw(Vector2 flick)
    {
        isThrow = false;
        // A weaker flick just lets the coin drop. A direction of (0.6, 0.8) with a force of (8,
        // 16) gives an impulse of (4.8, 12.8).
        if (MathF.Abs(flick.x) >= 1 || MathF.Abs(flick.y) >= 0.1f)
            rb.AddImpulse(Vector2.Clamp(flick.Normalized * basicThrowForce, (-50, -50), (50, 50)));
    }
}
