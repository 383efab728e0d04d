/*
 * Takes the sheep round a loop of states: SpawnSheep brings it in from below and starts
 * JumpAnimationLoop, FinishEntranceSmoothly opens play, the first press sets hasGameStarted, and a
 * trigger leads either to the win or through Die and Fall back to SpawnSheep. Node carries the
 * sheep over the ground while sheepImg hops inside it. The flags are the shared state:
 * hasGameStarted lets OnFrame move Node, isJumping picks Hop or Relax, and isDetectingCollision
 * gates both triggers.
 */
namespace Plinkaroo.Levels.HomeSheepHome;

/// <summary>The sheep: it hops in, waits for a button, then hops forward by itself while the buttons steer it sideways.</summary>
sealed class HomeSheepHomeController : Controller<HomeSheepHomePage>
{
    const float jumpPeriod = 0.35f;
    /// <summary>
    /// At the top of a hop the body is 1.16 wide and 1 / 1.16, about 0.86, high, so it keeps its
    /// area.
    /// </summary>
    const float jumpSquash = 1.16f;
    const float scaleAmplitude = 0.06f, scaleBias = 1;

    /// <summary>
    /// Paired by position with the children of "drops", so the order must match the tilts in the
    /// scene: two to the left, then two to the right.
    /// </summary>
    static readonly Vector2[] DropFlights = [(-1.5f, 1.3f), (-1.7f, 0.7f), (1.5f, 1.3f), (1.7f, 0.7f)];

    /// <summary>Sideways and forward, in world units a second.</summary>
    public Vector2 moveSpeed = (3, 3);
    public float jumpHeight = 1.5f;
    public LevelUIButtonCtrl btnL = null!;
    public LevelUIButtonCtrl btnR = null!;
    public bool canStart;

    Node sheepImg = null!;
    Limb[] limbs = [];
    bool isLeftPressed, isRightPressed, isJumping, hasGameStarted, isDetectingCollision;

    protected override void OnCreate()
    {
        sheepImg = Node["body"];
        limbs = [Leg("legR", 60), Leg("legL", -60), Arm("armR", -85), Arm("armL", 85)];
        btnL.OnButtonDown += () => isLeftPressed = true;
        btnL.OnButtonUp += () => isLeftPressed = false;
        btnR.OnButtonDown += () => isRightPressed = true;
        btnR.OnButtonUp += () => isRightPressed = false;
        btnL.RequirePointerUpOnSelf = btnR.RequirePointerUpOnSelf = false;
    }

    protected override void OnStart() => SpawnSheep(0.3f);

    protected override void OnFrame()
    {
        // Both buttons together cancel out to 0. One alone gives (3, 3), the 45 degrees of the
        // causeway's bends.
        int steering = (isRightPressed ? 1 : 0) - (isLeftPressed ? 1 : 0);
        if (hasGameStarted)
            Node.Anchored += new Vector2(steering * moveSpeed.x, moveSpeed.y) * Time.Delta;
        else if (canStart && (isLeftPressed || isRightPressed))
            hasGameStarted = isJumping = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isDetectingCollision && other.Node.Name == "winBox")
            StartRoutine(WinSequenceCoroutine());
    }

    protected override void OnTriggerExit(Collider other)
    {
        // The closest point lies on the edge just crossed, so comparing x with it tells the side
        // even on a slanted leg.
        if (isDetectingCollision && other.Node.Name == "line")
            Die(side: Node.Position.x >= other.ClosestPoint(Node.Position).x ? 1 : -1);
    }

    Limb Leg(string name, float wiggle) => new(sheepImg[name], sheepImg[name].LocalPosition, Bob: 0.2f, Splay: -0.3f, wiggle);

    Limb Arm(string name, float wiggle) => new(sheepImg[name], sheepImg[name].LocalPosition, Bob: 0.3f, Splay: 0.3f, wiggle);

    void SpawnSheep(float waitTime)
    {
        var bornPos = page.Node["bornPos"].Anchored;
        Node.Scaled(1).Turned(0).At(0, bornPos.y - 5);
        isJumping = true;
        StartRoutine(JumpAnimationLoop());
        Node.LocalMoveTo(bornPos, 1).Delay(waitTime).OnComplete(() => StartRoutine(FinishEntranceSmoothly()));
    }

    IEnumerator FinishEntranceSmoothly()
    {
        // Relax gets 0.15 seconds to settle the body before a press, or a button already held, can
        // start the run.
        isJumping = false;
        yield return 0.15f;
        canStart = isDetectingCollision = true;
    }

    IEnumerator WinSequenceCoroutine()
    {
        // With hasGameStarted off, OnFrame leaves Node to the tween below; with
        // isDetectingCollision off, leaving "line" can no longer kill the sheep. isJumping stays
        // on, so it hops all the way in.
        canStart = isDetectingCollision = hasGameStarted = false;
        page.Win();
        yield return Node.LocalMoveTo(page.Node["targetPos"].Anchored, 2);
        yield return FinishVictorySmoothly();
    }

    IEnumerator FinishVictorySmoothly()
    {
        isJumping = false;
        yield return 0.15f;
        ResetLimbPose();
    }

    IEnumerator JumpAnimationLoop()
    {
        float time = 0;
        while (true)
        {
            // The remainder gives the phase from 0 to 1: 0.42 seconds is 0.07 into the second hop,
            // phase 0.2. Time returns to 0 at rest, so the next hop starts from the ground.
            if (isJumping)
                Hop(time % jumpPeriod / jumpPeriod);
            else
                Relax(Maths.Clamp01(10 * Time.Delta));
            yield return null;
            time = isJumping ? time + Time.Delta : 0;
        }
    }

    void Hop(float phase)
    {
        float height = MathF.Sin(phase * MathF.PI);
        float stretch = Maths.Lerp(1, jumpSquash, height);
        Node["shadow"].Scaled(Maths.Lerp(1.5f, 2, height));
        sheepImg.At(0, height * jumpHeight).Scale = (stretch, 1 / stretch, 1);
        Node.Scaled(scaleBias + height * scaleAmplitude);
        foreach (var limb in limbs)
            limb.Node.At(limb.Rest + (0, limb.Bob * MathF.Sin((phase + limb.Bob) * MathF.Tau)));
    }

    /// <summary>
    /// Closes this share of the gap each frame, about a sixth at 60 frames a second. The caller's
    /// clamp makes a frame longer than 0.1 seconds land on the rest pose, not beyond it.
    /// </summary>
    void Relax(float share)
    {
        sheepImg.At(Vector2.Lerp(sheepImg.Anchored, Vector2.Zero, share)).Scale = Vector3.Lerp(sheepImg.Scale, Vector3.One, share);
        Node.Scale = Vector3.Lerp(Node.Scale, Vector3.One, share);
        foreach (var limb in limbs)
            limb.Node.At(Vector2.Lerp(limb.Node.Anchored, limb.Rest, share));
    }

    void ResetLimbPose()
    {
        foreach (var limb in limbs)
        {
            // Ends the endless swing begun by DoLimbWiggle, which would otherwise fight the turn
            // back to 0.
            limb.Node.KillTweens();
            limb.Node.LocalTurnTo(0, 0.2f);
            limb.Node.LocalMoveTo(limb.Rest, 0.2f);
        }
    }

    /// <param name="side">1 if it left the path to the right, -1 to the left.</param>
    void Die(int side)
    {
        canStart = isJumping = hasGameStarted = isDetectingCollision = false;
        // Must come before Fall is started, or it would end that too. It also ends the pose loop,
        // which would overwrite the limb tweens below.
        StopAllRoutines();
        Node.KillTweens();
        foreach (var limb in limbs)
        {
            limb.Node.LocalMoveYTo(limb.Rest.y + limb.Splay, 0.1f);
            DoLimbWiggle(limb.Node, limb.Wiggle);
        }
        StartRoutine(Fall(side));
    }

    static void DoLimbWiggle(Node limb, float angle) =>
        limb.LocalTurnTo(angle, 0.05f).OnComplete(() => limb.LocalTurnTo(0, 0.05f).Ease(Ease.InOutSine).Yoyo(-1));

    IEnumerator Fall(int side)
    {
        yield return Node.LocalMoveXTo(Node.X + 2 * side, 0.2f);
        Node.TurnTo(-60 * side, 0.3f).Ease(Ease.InOutCubic);
        Node.LocalMoveYTo(Node.Y - 0.8f, 0.3f).Ease(Ease.InSine);
        Splash();
        // Only this tween is waited for: its 0.5 seconds outlast the 0.3 of the turn and the
        // sinking. It ends at scale 0, which SpawnSheep sets back to 1.
        yield return Node.ScaleThrough(((1.3f, 1 / 1.3f), 0.1f), ((1 / 1.3f, 1.3f), 0.1f), ((0, 0), 0.3f));
        ResetLimbPose();
        SpawnSheep(1);
    }

    void Splash()
    {
        var ripple = Copy(page.Node["ripple"], sheepImg["pos"].Position);
        ripple.ScaleTo(2, 0.8f);
        ripple.FadeTo(0, 0.8f).OnComplete(() => ripple.Destroy());
        // The copy hangs from the page, so the sheep shrinking to nothing does not shrink it. The
        // drops are gone after 0.35 seconds, before the copy is destroyed at 0.5.
        var drops = Copy(Node["drops"], Node.Position);
        foreach (var (drop, flight) in drops.Children.Zip(DropFlights))
        {
            drop.LocalMoveTo(flight, 0.2f).Ease(Ease.OutCubic);
            drop.ScaleTo(0, 0.15f).Delay(0.2f).Ease(Ease.InCubic);
        }
        drops.Destroy(0.5f);
    }

    Node Copy(Node template, Vector2 at)
    {
        var copy = template.Clone(page.Node).At(at).Turned(0);
        copy.Active = true;
        return copy;
    }

    /// <summary>A hop lifts it by <c>Bob</c>, and as much of a cycle early. A fall moves it by <c>Splay</c> and waves it to <c>Wiggle</c> degrees.</summary>
    readonly record struct Limb(Node Node, Vector2 Rest, float Bob, float Splay, float Wiggle);
}
