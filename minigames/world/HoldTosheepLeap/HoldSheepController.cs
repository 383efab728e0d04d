/*
 * Runs the sheep's leap from charge to landing, splash or win. While the page charges, it calls
 * UpdateSheepScale for the squash and ticks, then Jump on release; physics contacts lead to Land,
 * which settles her, ends the level or lets her slip off an edge. Touching water plays the splash
 * and later puts her back at the start. The page's ratio and isInAnim are shared: landing clears
 * both, and the page takes no new leap until then.
 */
namespace Plinkaroo.Levels.HoldTosheepLeap;

sealed class HoldSheepController : Controller<HoldTosheepLeapPage>
{
    public const string PlatformLayer = "Platform";
    public const float GravityScale = 5;

    /// <summary>With no platform this far below its middle, in world units, the sheep has come down on an edge.</summary>
    const float FootingDepth = 3;

    /// <summary>The charges at which a tick sounds.</summary>
    static readonly float[] ChargeSteps = [0, 0.15f, 0.3f, 0.45f, 0.6f];

    public Node mask = null!;
    /// <summary>
    /// Set once she stands on the last island but one and kept until a restart; from then on the
    /// camera stops at its right-hand limit.
    /// </summary>
    public bool isInLastState;

    Body rb = null!;
    BoxCollider box = null!;
    Node sheepImg = null!;
    Vector2 originPos;
    /// <summary>
    /// True until the first leap or loss of contact; landing leaves it false, and hadLanded tells
    /// whether she is down.
    /// </summary>
    bool isGrounded = true;
    bool isInDiedAnim;
    bool isFallingDown;
    bool isOK;
    bool hadLanded;
    int playedCount;
    float maxRotationAngle;

    /// <summary>
    /// A charge of 0.5 gives (10.5, 20); past 1 the impulse grows no more.
    /// </summary>
    public static Vector2 ImpulseAt(float ratio) => Vector2.Lerp((5, 10), (16, 30), Maths.Clamp01(ratio));

    protected override void OnCreate()
    {
        rb = Node.Get<Body>();
        box = Node.Get<BoxCollider>();
        sheepImg = Node[0];
        originPos = Node.Position;
    }

    protected override void OnFrame()
    {
        if (isGrounded || isInDiedAnim)
            return;
        page.UpdateCameraFollowingPos(Node.Position, 0.65f);
        // At rest the velocity has no direction worth leaning into.
        if (!hadLanded)
            sheepImg.TurnTowards(Maths.Clamp(Maths.Wrap180(rb.Velocity.Angle), -maxRotationAngle, maxRotationAngle), Time.Delta * 5);
    }

    protected override void OnCollisionEnter(Collision hit)
    {
        // Before the start she settles with isGrounded still true, which IsLanding would turn
        // down.
        if (!page.isStart || IsLanding(hit))
            Land();
    }

    /// <summary>A sheep that grazed a corner on its way up comes to rest without a new contact.</summary>
    protected override void OnCollisionStay(Collision hit)
    {
        if (!hadLanded && IsLanding(hit))
            Land();
    }

    protected override void OnCollisionExit(Collision hit) => isGrounded = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isInDiedAnim || !other.Node.Name.StartsWith("water", StringComparison.Ordinal))
            return;
        _PlaySFX("shuihua");
        Vibrate();
        page.BornWaterPar(other.ClosestPoint(Node.Position));
        isInDiedAnim = true;
        // Without the box nothing solid holds her up, so she sinks while the restart waits.
        Node.After(0.3f, () => box.Enabled = false).RealTime();
        Node.After(1.2f, ReStartGame).RealTime();
    }

    public void UpdateSheepScale()
    {
        if (isFallingDown || isOK)
            return;
        sheepImg.Scale = Vector3.Lerp(Vector3.One, (1.5f, 0.5f, 1), Maths.Clamp01(page.ratio));
        // playedCount is the index of the next tick: with two played, the third comes once the
        // ratio reaches 0.3.
        if (playedCount == ChargeSteps.Length || page.ratio < ChargeSteps[playedCount])
            return;
        _PlaySFX("xuli");
        Vibrate();
        playedCount++;
    }

    public void Jump()
    {
        if (isFallingDown || isOK)
            return;
        // isInDiedAnim stays set through a restart until here, so the camera and the lean hold
        // still until the next leap.
        isInDiedAnim = isGrounded = hadLanded = false;
        bool isStrong = page.ratio > 0.5f;
        _PlaySFX(isStrong ? "tanhuang01" : "tanhuang02");
        Vibrate(isStrong ? 20 : 15);
        Pose(flying: true);
        rb.AddImpulse(ImpulseAt(page.ratio));
        sheepImg.ScaleThrough(((0.8f, 1.2f), 0.2f), ((1, 1), 0.2f));
        maxRotationAngle = Maths.Lerp(10, 30, Maths.Clamp01(page.ratio));
    }

    /// <summary>
    /// The velocity limit turns down a contact made while she is still rising, such as a brushed
    /// corner.
    /// </summary>
    bool IsLanding(Collision hit) => hit.Other.Node.Name.StartsWith("plat", StringComparison.Ordinal) && !isGrounded && rb.Velocity.y < 0.1f;

    void Land()
    {
        OnLanded();
        // The ray starts at her middle, so it misses when she touches an island with her side or
        // overhangs its edge by more than half.
        if (Physics.Raycast(Node.Position, Vector2.Down, FootingDepth, layers: PlatformLayer) is not { } ground)
        {
            FallingDown();
            return;
        }
        _PlaySFX("caopinluodi");
        Vibrate(20);
        Node["ps_01"].Get<Particles>().Play();
        rb.FreezeRotation = true;
        string platform = ground.Node.Parent!.Name;
        isInLastState |= platform == "plat_penultimate";
        if (platform == "plat_last")
            Arrive();
    }

    void OnLanded()
    {
        if (hadLanded)
            return;
        hadLanded = true;
        playedCount = 0;
        Stand();
        sheepImg.ScaleThrough(((1.25f, 0.75f), 0.1f), ((1, 1), 0.1f)).OnComplete(() => (page.isInAnim, page.ratio) = (false, 0));
    }

    void Arrive()
    {
        isOK = true;
        _PlaySFX("yanghuanhu");
        // Home and dry: hearts over the sheep, and the hop button's work is done.
        Node["cheer"].Show(true).ScaleTo(2.2f, 0.3f).Ease(Ease.OutBack);
        page.Node["CanvasUI/hopButton"].Hide();
        page.Node["CanvasUI/hopRing"].Hide();
        page.Node["CanvasUI/raft"].Hide();
        var flag = page.Node["plats/flag"];
        flag.KillTweens();
        flag.LocalMoveYTo(-0.9f, 0.5f).Ease(Ease.OutBack).OnComplete(page.Win);
    }

    void FallingDown()
    {
        isFallingDown = true;
        rb.FreezeRotation = false;
        ShutEyes(true);
        Node.After(0.5f, () => box.Enabled = false);
    }

    /// <summary>
    /// The reset waits for the full veil, so that the jump of sheep and camera is hidden. hadLanded
    /// and isGrounded are cleared so that her drop onto the first island counts as a landing, which
    /// frees the input that isInAnim locks.
    /// </summary>
    void ReStartGame() => mask.FadeTo(1, 0.3f).OnComplete(() =>
    {
        isInLastState = isFallingDown = isGrounded = hadLanded = false;
        page.UpdateCameraFollowingPos(originPos, 0);
        page.waterCol.ResetWaters();
        mask.FadeTo(0, 0.3f);
        Node.KillTweens();
        sheepImg.KillTweens();
        rb.Stop();
        rb.FreezeRotation = true;
        Node.Angle = 0;
        Node.Position = originPos;
        box.Enabled = true;
        Stand();
        (page.isInAnim, page.ratio) = (true, 0);
    });

    void Stand()
    {
        Pose(flying: false);
        sheepImg.LocalAngle = 0;
    }

    void Pose(bool flying)
    {
        ShutEyes(flying);
        sheepImg["legL01"].LocalAngle = sheepImg["legL02"].LocalAngle = flying ? -66 : 0;
        sheepImg["legR01"].LocalAngle = sheepImg["legR02"].LocalAngle = flying ? 43 : 0;
    }

    void ShutEyes(bool shut)
    {
        sheepImg["closeEyes"].Show(shut);
        sheepImg["normalEyes"].Show(!shut);
    }
}
